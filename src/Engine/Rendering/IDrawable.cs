namespace Birchwick.Engine;

/// <summary>A component that adds draw commands for its object (images, texts, particles, characters).</summary>
public interface IDrawable
{
    /// <param name="list">the frame's commands, in draw order</param>
    /// <param name="world">the object's local-to-reference transform</param>
    /// <param name="alpha">the product of the group alphas above</param>
    void Draw(DrawList list, in Affine world, float alpha);
}

/// <summary>Something whose opacity can be faded (images, texts, groups).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}
