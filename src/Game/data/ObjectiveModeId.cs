namespace Birchwick.Data;

/// <summary>When an objective applies: always, or only inside a timed event.</summary>
public enum ObjectiveModeId
{
    NORMAL = 1,
    EVENT = 2,
}
