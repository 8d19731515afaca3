using static Birchwick.SoundForge.Voices;

namespace Birchwick.SoundForge;

/// <summary>
/// The calm loop behind the whole game: sixteen bars in G major at 80 beats a minute
/// (48 seconds), a folk tune on marimba over plucked broken chords, a soft bass and a
/// pad. Every note is mixed around the loop, and the room runs over the loop twice, so
/// the end flows into the start without a seam.
/// </summary>
public static class Music
{
    const double Eighth = 60.0 / 80 / 2;
    const double Bar = Eighth * 8;

    static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = new[] { "G", "B", "D" },
        ["Em"] = new[] { "E", "G", "B" },
        ["C"] = new[] { "C", "E", "G" },
        ["D"] = new[] { "D", "F#", "A" },
        ["Am"] = new[] { "A", "C", "E" },
    };

    static readonly string[] Progression = { "G", "Em", "C", "D", "G", "Em", "Am", "D", "C", "G", "Am", "Em", "C", "G", "D", "G" };

    // One bar a line, notes with their length in eighths; "r" rests.
    static readonly string[] Tune =
    {
        "B4:2 D5:2 G5:3 F#5:1",
        "E5:2 D5:2 B4:4",
        "C5:2 E5:2 G5:2 E5:2",
        "F#5:2 E5:2 D5:4",
        "B4:2 D5:2 G5:2 A5:2",
        "B5:3 A5:1 G5:2 E5:2",
        "C5:2 E5:2 A5:2 G5:2",
        "F#5:4 D5:2 r:2",
        "E5:2 G5:2 C6:3 B5:1",
        "B5:2 G5:2 D5:4",
        "C5:2 E5:2 A5:3 G5:1",
        "G5:2 E5:2 B4:4",
        "C5:2 D5:2 E5:2 G5:2",
        "D5:2 B4:2 G4:4",
        "A4:2 D5:2 F#5:2 E5:2",
        "D5:4 r:4",
    };

    public static double Seconds => Bar * Progression.Length;

    public static Signal Render()
    {
        var loop = new Signal(new float[(int)Math.Round(Seconds * Signal.Rate)]);
        var random = new Random(2026);
        double Jitter() => (random.NextDouble() - 0.5) * 0.012;
        float Vary(float v) => v * (float)(0.9 + random.NextDouble() * 0.2);

        for (int bar = 0; bar < Progression.Length; bar++)
        {
            double start = bar * Bar;
            var chord = Chords[Progression[bar]];

            // Pad: the chord held through the bar, low and soft.
            foreach (var (name, octave) in new[] { (chord[0], 3), (chord[1], 4), (chord[2], 4) })
                loop.MixWrapped(Pad(Note(name + octave), Bar - 0.2, 0.09f, 0.9, 1.2, 1100), start);

            // Bass: root on the first beat, fifth on the third.
            loop.MixWrapped(Pluck(Note(chord[0] + 2), Vary(0.5f), 2.2, 0.35, 10 + bar), start + Jitter());
            loop.MixWrapped(Pluck(Note(chord[2] + (chord[2] is "A" or "B" ? 2 : 3)), Vary(0.38f), 1.6, 0.35, 40 + bar), start + 4 * Eighth + Jitter());

            // Broken chords on the eighths, like a guitar picked softly.
            string[] pattern = { chord[0] + 3, chord[2] + 3, chord[0] + 4, chord[1] + 4, chord[2] + 4, chord[1] + 4, chord[0] + 4, chord[2] + 3 };
            for (int e = 0; e < 8; e++)
                loop.MixWrapped(Pluck(Note(pattern[e]), Vary(e % 2 == 0 ? 0.2f : 0.14f), 1.1, 0.55, 100 + bar * 8 + e), start + e * Eighth + Jitter());

            // The tune.
            double at = start;
            foreach (var token in Tune[bar].Split(' '))
            {
                var parts = token.Split(':');
                int eighths = int.Parse(parts[1]);
                if (parts[0] != "r")
                {
                    double length = Math.Max(0.9, eighths * Eighth * 1.8);
                    loop.MixWrapped(Marimba(Note(parts[0]), Vary(0.62f), length), at + Jitter());
                }
                at += eighths * Eighth;
            }

            // In the second half a high bell answers at the start of every other bar.
            if (bar >= 8 && bar % 2 == 1)
                loop.MixWrapped(Bell(Note(chord[2] + 6), 0.12f, 2.0), start + 6 * Eighth);
        }

        var warm = new Biquad(Biquad.Kind.LowPass, 5200, 0.6).Apply(loop);
        return Reverb.ApplyLooped(warm, 0.32f, 0.8f);
    }
}
