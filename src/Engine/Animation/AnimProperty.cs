namespace Birchwick.Engine;

/// <summary>What a track of an animation clip drives on its object.</summary>
public enum AnimProperty
{
    /// <summary>Local position (a vector).</summary>
    Position,
    PositionX,
    PositionY,
    /// <summary>Local scale (a vector, or one number for both axes).</summary>
    Scale,
    /// <summary>Rotation in the screen plane, degrees.</summary>
    Rotation,
    /// <summary>Rotation about the vertical axis (card flip), degrees.</summary>
    RotationY,
    /// <summary>Opacity of the object's first component that has one.</summary>
    Alpha,
    /// <summary>The object's active flag; it switches at its keys rather than blending.</summary>
    Active,
}
