namespace Birchwick.SoundForge;

/// <summary>
/// Synthesizes every sound of the game into content/sounds (or the folder given), sets
/// each to a common loudness without letting any peak pass -1 dBFS, and prints the levels.
/// Exit code 1 when a file would clip.
/// </summary>
public static class Program
{
    const float PeakCeiling = 0.891f; // -1 dBFS
    const float EffectLoudness = 0.16f; // about -16 dBFS over the loudest 300 ms
    const float MusicLoudness = 0.13f; // about -18 dBFS at its fullest; the source's volume sets it under the effects

    // The file name is the sound id in lower case; the room is how much reverb it gets.
    static readonly (string id, Func<Signal> make, float room)[] Sounds =
    {
        ("BUTTON_WOODEN_CLICK", Effects.ButtonWoodenClick, 0.08f),
        ("POPUP_IN", Effects.PopupIn, 0.15f),
        ("POPUP_OUT", Effects.PopupOut, 0.15f),
        ("BEAVER_IN", Effects.BeaverIn, 0.18f),
        ("COLLECT_STAR", Effects.CollectStar, 0.3f),
        ("DAILY_REWARD_WON", Effects.DailyRewardWon, 0.3f),
        ("CARD_FLIP_1", () => Effects.CardFlip(0), 0.08f),
        ("CARD_FLIP_2", () => Effects.CardFlip(1), 0.08f),
        ("CARD_FLIP_3", () => Effects.CardFlip(2), 0.08f),
        ("CARD_SLIDE", () => Effects.CardSlide(), 0.08f),
        ("CARD_SHUFFLE", Effects.CardShuffle, 0.1f),
        ("DAILY_WOOD_SHAKE", Effects.DailyWoodShake, 0.15f),
        ("CARD_WRONG", Effects.CardWrong, 0.12f),
        ("CARD_MISSED", Effects.CardMissed, 0.18f),
        ("CARDS_ADDED", Effects.CardsAdded, 0.15f),
        ("JOKER_ADDED", Effects.JokerAdded, 0.3f),
        ("LEVEL_LOST", Effects.LevelLost, 0.3f),
        ("LEVEL_WON", Effects.LevelWon, 0.3f),
        ("POINTS_ADDED", Effects.PointsAdded, 0.2f),
        ("WAND", Effects.Wand, 0.35f),
        ("HURRICANE", Effects.Hurricane, 0.2f),
        ("HURRICANE_MIDDLE", Effects.HurricaneMiddle, 0.15f),
        ("COINS_BOUGHT", Effects.CoinsBought, 0.22f),
        ("CLOCK_HURRY_UP", Effects.ClockHurryUp, 0.12f),
        ("FREE_BOOSTER_ADDED", Effects.FreeBoosterAdded, 0.25f),
        ("WHEEL_SPIN", Effects.WheelSpin, 0.12f),
        ("WHEEL_LIGHTS", Effects.WheelLights, 0.28f),
    };

    public static int Main(string[] args)
    {
        string dir = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "content", "sounds");
        Directory.CreateDirectory(dir);
        Console.WriteLine($"{"file",-26} {"seconds",8} {"KiB",7} {"peak dBFS",10} {"RMS dBFS",9} {"loudest",8}");
        bool clipped = false;
        foreach (var (id, make, room) in Sounds)
        {
            var dry = make();
            // Quick card and button sounds sit in a smaller, drier room than the chimes.
            var wet = Reverb.Apply(dry, room, 1.0, room <= 0.15f ? 0.62f : 0.78f).TrimTail();
            clipped |= Write(dir, id, Level(wet, EffectLoudness));
        }
        clipped |= Write(dir, "MUSIC", Level(Music.Render(), MusicLoudness));
        if (clipped) Console.Error.WriteLine("some file clips");
        return clipped ? 1 : 0;
    }

    /// <summary>Scales to the loudness target, or less when the peak would pass the ceiling.</summary>
    static Signal Level(Signal s, float loudness)
    {
        float gain = Math.Min(loudness / Meter.LoudestRms(s), PeakCeiling / Meter.Peak(s));
        return s.Gain(gain);
    }

    static bool Write(string dir, string id, Signal s)
    {
        string path = Path.Combine(dir, id.ToLowerInvariant() + ".wav");
        WavFile.Write(path, s);
        float peak = Meter.Peak(s);
        Console.WriteLine($"{Path.GetFileName(path),-26} {s.Seconds,8:0.00} {new FileInfo(path).Length / 1024.0,7:0.0} {Meter.Db(peak),10:0.0} {Meter.Db(Meter.Rms(s)),9:0.0} {Meter.Db(Meter.LoudestRms(s)),8:0.0}");
        return peak >= 1f;
    }

    static string FindRepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Birchwick.slnx"))) return d.FullName;
        return Directory.GetCurrentDirectory();
    }
}
