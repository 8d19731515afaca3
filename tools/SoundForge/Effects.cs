using static Birchwick.SoundForge.Voices;

namespace Birchwick.SoundForge;

/// <summary>One recipe per sound effect. Each returns the dry sound; the forge adds the room and sets the level.</summary>
public static class Effects
{
    /// <summary>A card turned over: a crisp papery snap that rises, with a soft thump of the card landing.</summary>
    public static Signal CardFlip(int variant)
    {
        double[] from = { 1800, 2200, 1500 }, to = { 5200, 6400, 4600 };
        double[] length = { 0.085, 0.075, 0.095 };
        var s = new Signal(0.2);
        s.Mix(NoiseSweep(length[variant], from[variant], to[variant], 1.4, t => Envelope.Strike(t, 0.004, length[variant] / 3.5), 100 + variant), 0);
        s.Mix(Glide(0.05, 240 + 30 * variant, 140, t => Envelope.Strike(t, 0.002, 0.01), 0.14f), 0.055 + 0.008 * variant);
        s.Mix(Knock(3500, 0.004, 0.25f, 7 + variant), 0.058 + 0.008 * variant);
        return s;
    }

    /// <summary>A card gliding over the felt: a falling band of friction noise that swells and fades.</summary>
    public static Signal CardSlide(double seconds = 0.2, int seed = 31, float velocity = 1f)
    {
        var s = NoiseSweep(seconds, 5200, 1700, 0.9, t => Envelope.Swell(t, seconds, 0.3), seed, velocity);
        var lp = new Biquad(Biquad.Kind.LowPass, 6000);
        return lp.Apply(s);
    }

    /// <summary>A riffle of the deck: a quick, uneven run of short slides, squared up with a tap.</summary>
    public static Signal CardShuffle()
    {
        var s = new Signal(1.1);
        var random = new Random(41);
        double t = 0;
        for (int i = 0; i < 16; i++)
        {
            double length = 0.045 + random.NextDouble() * 0.03;
            float velocity = 0.55f + (float)random.NextDouble() * 0.35f;
            s.Mix(CardSlide(length, 50 + i, velocity), t);
            s.Mix(Knock(2600 + random.NextDouble() * 1200, 0.003, velocity * 0.3f, 70 + i), t + length * 0.8);
            t += 0.042 + random.NextDouble() * 0.018;
        }
        s.Mix(CardFlip(2), t + 0.04, 0.9f);
        return s;
    }

    /// <summary>Not that card: two soft, low, muffled bonks, the second a little lower.</summary>
    public static Signal CardWrong()
    {
        var s = new Signal(0.5);
        s.Mix(Glide(0.2, 230, 175, t => Envelope.Strike(t, 0.004, 0.05), 0.9f, 0.25f), 0);
        s.Mix(Glide(0.22, 190, 140, t => Envelope.Strike(t, 0.004, 0.06), 0.9f, 0.25f), 0.15);
        return new Biquad(Biquad.Kind.LowPass, 900).Apply(s);
    }

    /// <summary>A draw that found no match: a short whiff and a soft falling pair of wood notes.</summary>
    public static Signal CardMissed()
    {
        var s = new Signal(0.8);
        s.Mix(NoiseSweep(0.22, 2400, 700, 0.8, t => Envelope.Swell(t, 0.22, 0.25), 61, 0.5f), 0);
        s.Mix(Marimba(Note("E4"), 0.5f, 0.6), 0.05);
        s.Mix(Marimba(Note("C4"), 0.45f, 0.6), 0.2);
        return s;
    }

    /// <summary>Extra cards dealt: three quick slides climbing, capped with a light ding.</summary>
    public static Signal CardsAdded()
    {
        var s = new Signal(0.9);
        for (int i = 0; i < 3; i++) s.Mix(NoiseSweep(0.12, 2000 + 900 * i, 5000 + 1200 * i, 1.1, t => Envelope.Swell(t, 0.12, 0.35), 80 + i, 0.8f), 0.08 * i);
        s.Mix(Ding(Note("E6"), 0.25f, 0.5), 0.26);
        return s;
    }

    /// <summary>The joker appears: a card snap and a magical rising sparkle of bells.</summary>
    public static Signal JokerAdded()
    {
        var s = new Signal(1.4);
        s.Mix(CardFlip(0), 0);
        string[] notes = { "G5", "B5", "D6", "G6", "B6" };
        for (int i = 0; i < notes.Length; i++) s.Mix(Bell(Note(notes[i]), 0.4f, 0.9), 0.08 + 0.07 * i);
        s.Mix(Sparkle(0.7, 91, 0.18f), 0.15);
        return s;
    }

    /// <summary>High, glittering specks of noise: the shimmer under stars and magic.</summary>
    static Signal Sparkle(double seconds, int seed, float velocity)
    {
        var s = new Signal(seconds);
        var random = new Random(seed);
        for (double t = 0; t < seconds - 0.05; t += 0.018 + random.NextDouble() * 0.03)
        {
            double f = 2600 + random.NextDouble() * 2600;
            s.Mix(Ding(f, velocity * (float)(0.4 + random.NextDouble() * 0.6) * (float)(1 - t / seconds), 0.4), t);
        }
        return s;
    }

    /// <summary>Coins: bright metallic dings with a second coin close behind and a trickle of small ones.</summary>
    public static Signal CoinsBought()
    {
        var s = new Signal(1.2);
        s.Mix(Ding(1568, 0.9f, 0.9), 0);
        s.Mix(Ding(2093, 0.75f, 0.9), 0.075);
        var random = new Random(12);
        for (int i = 0; i < 5; i++) s.Mix(Ding(2400 + random.NextDouble() * 900, 0.25f, 0.3), 0.16 + 0.05 * i);
        return s;
    }

    /// <summary>A star: a rising sparkling arpeggio in C major with a glitter on top.</summary>
    public static Signal CollectStar()
    {
        var s = new Signal(1.6);
        string[] notes = { "C6", "E6", "G6", "C7" };
        for (int i = 0; i < notes.Length; i++) s.Mix(Bell(Note(notes[i]), 0.55f + 0.1f * i, 1.2), 0.065 * i);
        s.Mix(Sparkle(0.6, 17, 0.15f), 0.2);
        return s;
    }

    /// <summary>Points counted: a quick bright two-note plink.</summary>
    public static Signal PointsAdded()
    {
        var s = new Signal(0.6);
        s.Mix(Marimba(Note("G5"), 0.7f, 0.4), 0);
        s.Mix(Marimba(Note("D6"), 0.8f, 0.5), 0.06);
        s.Mix(Ding(Note("D7"), 0.12f, 0.3), 0.06);
        return s;
    }

    /// <summary>A popup rising into view: an airy whoosh sweeping up with a soft tone underneath.</summary>
    public static Signal PopupIn()
    {
        var s = new Signal(0.4);
        s.Mix(NoiseSweep(0.28, 500, 3200, 1.0, t => Envelope.Swell(t, 0.28, 0.55), 3, 0.8f), 0);
        s.Mix(Glide(0.22, 330, 620, t => Envelope.Swell(t, 0.22, 0.6), 0.22f, 0.1f), 0.04);
        return s;
    }

    /// <summary>A popup leaving: the same air, sweeping down and a little shorter.</summary>
    public static Signal PopupOut()
    {
        var s = new Signal(0.35);
        s.Mix(NoiseSweep(0.22, 3000, 450, 1.0, t => Envelope.Swell(t, 0.22, 0.35), 4, 0.8f), 0);
        s.Mix(Glide(0.18, 560, 300, t => Envelope.Swell(t, 0.18, 0.3), 0.2f, 0.1f), 0);
        return s;
    }

    /// <summary>The wand: a shimmering glissando of bells up a pentatonic run, with glitter.</summary>
    public static Signal Wand()
    {
        var s = new Signal(1.6);
        string[] run = { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7", "D7" };
        for (int i = 0; i < run.Length; i++) s.Mix(Bell(Note(run[i]), 0.28f + 0.02f * i, 0.8), 0.045 * i);
        s.Mix(Sparkle(1.0, 55, 0.14f), 0.1);
        s.Mix(NoiseSweep(0.6, 1500, 7000, 2.0, t => Envelope.Swell(t, 0.6, 0.7), 56, 0.15f), 0);
        return s;
    }

    /// <summary>The hurricane: wind that swells and howls, its pitch drifting, then dies away.</summary>
    public static Signal Hurricane()
    {
        const double seconds = 2.2;
        var s = new Signal(seconds);
        var bp = new Biquad(Biquad.Kind.BandPass, 500, 4.5);
        var howl = new Biquad(Biquad.Kind.BandPass, 900, 7);
        var lp = new Biquad(Biquad.Kind.LowPass, 1200, 0.7);
        var random = new Random(77);
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            if (i % 16 == 0)
            {
                bp.SetFrequency(420 + 380 * Math.Sin(2 * Math.PI * 0.9 * t) + 520 * (t / seconds));
                howl.SetFrequency(700 + 450 * Math.Sin(2 * Math.PI * 0.55 * t + 1) + 300 * (t / seconds));
            }
            float n = (float)(random.NextDouble() * 2 - 1);
            float env = Envelope.Swell(t, seconds, 0.45);
            s.Data[i] = (bp.Step(n) * 1.6f + howl.Step(n) * 1.2f + lp.Step(n) * 0.3f) * env;
        }
        return s;
    }

    /// <summary>One card whisked away in the wind: a short gust and a flutter of the card.</summary>
    public static Signal HurricaneMiddle()
    {
        var s = new Signal(0.6);
        s.Mix(NoiseSweep(0.45, 600, 1900, 1.5, t => Envelope.Swell(t, 0.45, 0.4), 78), 0);
        for (int i = 0; i < 5; i++) s.Mix(Knock(3000 - 200 * i, 0.006, 0.3f - 0.04f * i, 90 + i), 0.08 + 0.045 * i);
        return s;
    }

    /// <summary>Time is running out: a woodblock tick-tock, four beats.</summary>
    public static Signal ClockHurryUp()
    {
        var s = new Signal(2.0);
        for (int i = 0; i < 4; i++) s.Mix(Wood(i % 2 == 0 ? 1250 : 930, 0.9f, 0.03), 0.5 * i);
        return s;
    }

    /// <summary>The wheel spinning: ratchet clicks on the pegs, fast at first and slowing to a stop.</summary>
    public static Signal WheelSpin()
    {
        var s = new Signal(3.4);
        double t = 0, gap = 0.045;
        int i = 0;
        while (t < 3.2)
        {
            s.Mix(Wood(1500 + (i % 3) * 60, 0.75f, 0.012), t);
            s.Mix(Knock(4200, 0.002, 0.35f, 200 + i % 7), t);
            t += gap;
            gap *= 1.045;
            i++;
        }
        return s;
    }

    /// <summary>The wheel's lights: a soft twinkle of two alternating chimes.</summary>
    public static Signal WheelLights()
    {
        var s = new Signal(1.4);
        string[] notes = { "E6", "B6", "G6", "D7", "E6", "B6", "G6", "D7" };
        for (int i = 0; i < notes.Length; i++) s.Mix(Bell(Note(notes[i]), 0.3f, 0.5), 0.15 * i);
        return s;
    }

    /// <summary>A level won: a bright major fanfare on bells and marimba over a warm chord.</summary>
    public static Signal LevelWon()
    {
        var s = new Signal(3.0);
        string[] run = { "C5", "E5", "G5", "C6" };
        for (int i = 0; i < run.Length; i++)
        {
            s.Mix(Bell(Note(run[i]), 0.55f, 1.6), 0.13 * i);
            s.Mix(Marimba(Note(run[i]), 0.45f, 1.0), 0.13 * i);
        }
        foreach (var n in new[] { "C4", "G4", "E5" }) s.Mix(Pad(Note(n), 1.2, 0.22f, 0.12, 1.2, 2200), 0.45);
        foreach (var n in new[] { "E6", "G6" }) s.Mix(Bell(Note(n), 0.35f, 1.8), 0.56);
        s.Mix(Sparkle(0.8, 5, 0.1f), 0.55);
        return s;
    }

    /// <summary>A level lost: a gentle falling phrase in A minor, no harshness, ending on a soft chord.</summary>
    public static Signal LevelLost()
    {
        var s = new Signal(3.2);
        string[] phrase = { "E5", "D5", "C5", "B4", "A4" };
        double[] at = { 0, 0.28, 0.56, 0.84, 1.2 };
        for (int i = 0; i < phrase.Length; i++) s.Mix(Marimba(Note(phrase[i]), 0.6f, i == phrase.Length - 1 ? 1.8 : 1.0), at[i]);
        foreach (var n in new[] { "A3", "E4", "C5" }) s.Mix(Pad(Note(n), 1.3, 0.18f, 0.3, 1.2, 1200), 1.15);
        return s;
    }

    /// <summary>A wooden button: a short, hollow, friendly click.</summary>
    public static Signal ButtonWoodenClick()
    {
        var s = new Signal(0.25);
        s.Mix(Wood(820, 0.9f, 0.022), 0);
        s.Mix(Wood(1650, 0.3f, 0.012), 0.004);
        return s;
    }

    /// <summary>The beaver hops onto a level: a springy upward slide and a soft landing.</summary>
    public static Signal BeaverIn()
    {
        var s = new Signal(0.7);
        s.Mix(Glide(0.22, 280, 760, t => Envelope.Swell(t, 0.22, 0.7), 0.5f, 0.2f), 0);
        s.Mix(Marimba(Note("G5"), 0.6f, 0.5), 0.2);
        s.Mix(Glide(0.08, 180, 90, t => Envelope.Strike(t, 0.003, 0.02), 0.5f), 0.24);
        return s;
    }

    /// <summary>The daily reward: a cheerful chime run with coins glittering after it.</summary>
    public static Signal DailyRewardWon()
    {
        var s = new Signal(2.2);
        string[] run = { "G5", "C6", "E6", "G6" };
        for (int i = 0; i < run.Length; i++) s.Mix(Bell(Note(run[i]), 0.5f, 1.2), 0.1 * i);
        s.Mix(CoinsBought(), 0.45, 0.6f);
        return s;
    }

    /// <summary>A wooden box shaken: a quick rattle of small knocks.</summary>
    public static Signal DailyWoodShake()
    {
        var s = new Signal(0.8);
        var random = new Random(33);
        for (int i = 0; i < 14; i++)
        {
            double t = 0.035 * i + random.NextDouble() * 0.012;
            s.Mix(Wood(600 + random.NextDouble() * 500, 0.4f + 0.4f * (float)Math.Sin(Math.PI * i / 14), 0.018), t);
        }
        return s;
    }

    /// <summary>A free booster lands: a round pop and a clear ding.</summary>
    public static Signal FreeBoosterAdded()
    {
        var s = new Signal(1.0);
        s.Mix(Glide(0.07, 900, 300, t => Envelope.Strike(t, 0.002, 0.02), 0.7f, 0.1f), 0);
        s.Mix(Bell(Note("A6"), 0.5f, 0.9), 0.05);
        s.Mix(Bell(Note("E7"), 0.2f, 0.6), 0.1);
        return s;
    }
}
