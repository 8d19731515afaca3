using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>Walks its child stars round a flat ellipse, as if circling a dazed head.</summary>
public class DizzyStarsHelper : Component
{
    public float radiusX = 90;
    public float radiusY = 28;
    /// <summary>Turns per second.</summary>
    public float speed = 0.6f;

    float angle;

    protected override void Update()
    {
        angle += Time.DeltaTime * speed * MathF.PI * 2;
        var stars = SceneObject.Children;
        for (int i = 0; i < stars.Count; i++)
        {
            float a = angle + i * MathF.PI * 2 / stars.Count;
            var t = stars[i].Transform;
            t.LocalPosition = new Vector2(MathF.Cos(a) * radiusX, MathF.Sin(a) * radiusY);
            // The far side of the ring is smaller, so the stars seem to go round behind.
            t.LocalScale = new Vector2(0.8f + 0.25f * MathF.Sin(a + MathF.PI));
        }
    }
}
