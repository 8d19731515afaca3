namespace Birchwick.Data;

/// <summary>Kinds of wheel spins; NONE is 0.</summary>
public enum SpinWheelId
{
    NONE = 0,
    NORMAL = 1,
}
