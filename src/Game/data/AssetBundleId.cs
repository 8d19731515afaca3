namespace Birchwick.Data;

/// <summary>Content packages a room's art may be downloaded in.</summary>
public enum AssetBundleId
{
    Nature = 1,
    Classic = 2,
    Modern = 3,
    Templates = 4,
    Decorations = 5,
}
