namespace Birchwick.Engine;

/// <summary>The way from one key to the next: an easing curve, or a hold until the next key.</summary>
public readonly record struct KeyCurve(Ease Ease, bool Stepped = false)
{
    public static readonly KeyCurve Linear = new(Ease.Linear);

    /// <summary>"outQuad", "OutQuad" or "out-quad" alike, "stepped" for a hold; empty is linear. False for an unknown name.</summary>
    public static bool TryParse(string? name, out KeyCurve curve)
    {
        curve = Linear;
        if (string.IsNullOrWhiteSpace(name)) return true;
        var plain = name.Replace("-", "").Replace("_", "");
        if (plain.Equals("stepped", StringComparison.OrdinalIgnoreCase))
        {
            curve = new KeyCurve(Ease.Linear, Stepped: true);
            return true;
        }
        if (!Enum.TryParse(plain, ignoreCase: true, out Ease ease) || !Enum.IsDefined(ease) || int.TryParse(plain, out _)) return false;
        curve = new KeyCurve(ease);
        return true;
    }

    /// <summary>Share of the way covered at <paramref name="t"/> (0..1) between the two keys.</summary>
    public float Evaluate(float t) => Stepped ? (t >= 1f ? 1f : 0f) : Easing.Evaluate(Ease, t);
}
