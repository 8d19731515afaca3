using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Turns its object steadily while it is shown (the loading screen's ring of leaves).</summary>
public sealed class LeafSpinnerHelper : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    public float speed = 150f;

    protected override void Update() => Transform.Rotation = (Transform.Rotation - speed * Runtime.Clock.DeltaTime) % 360f;
}
