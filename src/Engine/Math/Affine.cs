using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// A 2-D affine transform: x' = A·x + C·y + Tx, y' = B·x + D·y + Ty.
/// Reference units, x right and y up.
/// </summary>
public readonly record struct Affine(float A, float B, float C, float D, float Tx, float Ty)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine Translation(Vector2 t) => new(1, 0, 0, 1, t.X, t.Y);

    /// <summary>Translate, then rotate by <paramref name="degrees"/> (counter-clockwise), then scale.</summary>
    public static Affine Trs(Vector2 t, float degrees, Vector2 scale)
    {
        float r = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, t.X, t.Y);
    }

    public static Affine operator *(Affine p, Affine c) => new(
        p.A * c.A + p.C * c.B,
        p.B * c.A + p.D * c.B,
        p.A * c.C + p.C * c.D,
        p.B * c.C + p.D * c.D,
        p.A * c.Tx + p.C * c.Ty + p.Tx,
        p.B * c.Tx + p.D * c.Ty + p.Ty);

    public Vector2 Apply(Vector2 v) => new(A * v.X + C * v.Y + Tx, B * v.X + D * v.Y + Ty);

    public Vector2 ApplyVector(Vector2 v) => new(A * v.X + C * v.Y, B * v.X + D * v.Y);

    public float Determinant => A * D - B * C;

    /// <summary>The inverse, or null when the transform is degenerate (a card turned exactly edge-on).</summary>
    public Affine? Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-9f) return null;
        float ia = D / det, ib = -B / det, ic = -C / det, id = A / det;
        return new Affine(ia, ib, ic, id, -(ia * Tx + ic * Ty), -(ib * Tx + id * Ty));
    }

    /// <summary>Length of the transformed unit x axis; the scale a sprite is drawn at.</summary>
    public float ScaleX => MathF.Sqrt(A * A + B * B);
    public float ScaleY => MathF.Sqrt(C * C + D * D);
    public float RotationDegrees => MathF.Atan2(B, A) * 180f / MathF.PI;
}
