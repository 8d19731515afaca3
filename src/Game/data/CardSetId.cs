namespace Birchwick.Data;

/// <summary>The card designs; every set but the default is completed with puzzle pieces.</summary>
public enum CardSetId
{
    DEFAULT = 1,
    TIMBER_TOWN = 2,
    ADVENTURE = 3,
    VINTAGE = 4,
}
