using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// A progress bar whose rounded fill grows from the left end of its track: the fill's width
/// follows the value, so its round ends keep their shape at any amount.
/// </summary>
public class DailyBarHelper : Component
{
    public Image fill = null!;
    public float fullWidth;
    public float minWidth;
    float value;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0f, 1f);
            fill.SceneObject.SetActive(this.value > 0);
            var size = fill.Transform.SizeDelta;
            fill.Transform.SizeDelta = new System.Numerics.Vector2(MathF.Max(minWidth, fullWidth * this.value), size.Y);
        }
    }
}
