namespace Birchwick.Engine;

/// <summary>
/// Tweens one value from where it is when the tween starts (or from <see cref="From"/>)
/// to an end value, reading and writing it through a getter and a setter.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly Func<T, T, float, T> lerp;
    readonly Func<T, T>? endFromStart;
    bool hasFrom;

    public T StartValue { get; private set; }
    public T EndValue { get; private set; }

    /// <param name="endFromStart">for relative tweens: computes the end from the start value once it is known</param>
    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp, Func<T, T>? endFromStart = null)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.endFromStart = endFromStart;
        EndValue = end;
        Duration = Math.Max(0f, duration);
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once (also during the delay).</summary>
    public ValueTween<T> From(T value)
    {
        hasFrom = true;
        StartValue = value;
        setter(value);
        return this;
    }

    protected override void CaptureStart()
    {
        if (!hasFrom) StartValue = getter();
        if (endFromStart != null) EndValue = endFromStart(StartValue);
    }

    protected override void Apply(int pass, float eased) => setter(lerp(StartValue, EndValue, eased));
}
