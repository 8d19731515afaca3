using System.Numerics;

namespace Birchwick.Engine;

/// <summary>Facts about a sprite that layout needs (its own size), available in every host.</summary>
public static class SpriteInfo
{
    public static bool TryGetSize(string path, out Vector2 size)
    {
        var s = SvgLibrary.NativeSize(path);
        size = s ?? default;
        return s != null;
    }
}
