using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// A few fireflies drifting over the meadow: each wanders on its own slow loop and
/// glows on and off. Seeded, so every start of the menu looks the same.
/// </summary>
public sealed class FireflyHelper : Component
{
    public int count = 14;
    public Rect area = new(-900, -520, 1800, 560);
    readonly List<(Image image, Vector2 home, Vector2 reach, float speed, float phase)> flies = new();

    protected override void Awake()
    {
        var random = new RandomGenerator(7);
        for (int i = 0; i < count; i++)
        {
            var o = new SceneObject("Firefly", SceneObject);
            float size = 26 + random.Range(0, 18);
            o.Transform.SetSize(size, size);
            var img = o.AddComponent<Image>();
            img.Sprite = "art/ui/firefly.svg";
            var home = new Vector2(area.X + random.Value * area.Width, area.Y + random.Value * area.Height);
            var reach = new Vector2(30 + random.Value * 60, 20 + random.Value * 40);
            flies.Add((img, home, reach, 0.25f + random.Value * 0.35f, random.Value * MathF.Tau));
        }
        Place();
    }

    protected override void Update() => Place();

    void Place()
    {
        float t = Runtime.Clock.Time;
        foreach (var (image, home, reach, speed, phase) in flies)
        {
            float a = t * speed + phase;
            image.Transform.LocalPosition = home + new Vector2(MathF.Sin(a) * reach.X, MathF.Sin(a * 1.7f + 1f) * reach.Y);
            image.Alpha = 0.25f + 0.75f * MathF.Pow(0.5f + 0.5f * MathF.Sin(a * 2.3f + phase), 2);
        }
    }
}
