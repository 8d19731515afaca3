namespace Birchwick.SoundForge;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-passes (the
/// classic Schroeder layout). Enough to put the dry recipes in a warm wooden space.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombDelays = { 557, 593, 641, 677 };
    static readonly int[] AllPassDelays = { 277, 211 };

    readonly float[][] combs = CombDelays.Select(d => new float[d]).ToArray();
    readonly float[] combStore = new float[CombDelays.Length];
    readonly float[][] allPasses = AllPassDelays.Select(d => new float[d]).ToArray();
    readonly int[] combIndex = new int[CombDelays.Length];
    readonly int[] allPassIndex = new int[AllPassDelays.Length];
    readonly float feedback, damp;
    // Low notes would set the combs humming; a small wooden room hardly holds the bass.
    readonly Biquad send = new(Biquad.Kind.HighPass, 280);

    public Reverb(float room = 0.78f, float damp = 0.35f)
    {
        feedback = room;
        this.damp = damp;
    }

    float Step(float x)
    {
        float input = send.Step(x) * 0.25f, sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var buf = combs[c];
            int i = combIndex[c];
            float y = buf[i];
            combStore[c] = y * (1 - damp) + combStore[c] * damp;
            buf[i] = input + combStore[c] * feedback;
            combIndex[c] = (i + 1) % buf.Length;
            sum += y;
        }
        for (int a = 0; a < allPasses.Length; a++)
        {
            var buf = allPasses[a];
            int i = allPassIndex[a];
            float b = buf[i];
            buf[i] = sum + b * 0.5f;
            sum = b - sum;
            allPassIndex[a] = (i + 1) % buf.Length;
        }
        return sum;
    }

    /// <summary>Dry plus <paramref name="wet"/> of the room, with <paramref name="tailSeconds"/> added for the room to ring out.</summary>
    public static Signal Apply(Signal s, float wet, double tailSeconds = 1.2, float room = 0.78f)
    {
        var r = new Reverb(room);
        var o = new Signal(s.Seconds + tailSeconds);
        for (int i = 0; i < o.Length; i++)
        {
            float x = i < s.Length ? s.Data[i] : 0;
            o.Data[i] = x + wet * r.Step(x);
        }
        return o;
    }

    /// <summary>The room for a loop: run it over two passes and keep the second, so the tail of the end rings on into the start.</summary>
    public static Signal ApplyLooped(Signal s, float wet, float room = 0.78f)
    {
        var r = new Reverb(room);
        for (int i = 0; i < s.Length; i++) r.Step(s.Data[i]);
        var o = new Signal(new float[s.Length]);
        for (int i = 0; i < s.Length; i++) o.Data[i] = s.Data[i] + wet * r.Step(s.Data[i]);
        return o;
    }
}
