/*
 * Plays sounds through the real game's sound manager and checks the voices that arrive at a
 * recording device. `Run` starts the game, puts the device and any saved mute settings in place,
 * and only then runs the first frames. Tests trigger sounds, mutes, focus changes or popups and
 * compare the clips, volumes and stopped states of the recorded voices. Stopped voices stay in
 * `Voices`, while `SoundingOf` gives those still playing.
 */
using Birchwick.Tests.Shared;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Showcase;

namespace Birchwick.Game.Tests.Core;

/// <summary>The sound manager of the real game, its sources playing on a recording device.</summary>
public class SoundManagerTests
{
    sealed record SavedMutes(bool MuteMusic, bool MuteSounds) : ISavedMuteSettings;

    sealed class Run : IDisposable
    {
        public GameRun Game { get; }
        public RecordingAudioBackend Device { get; } = new();

        /// <summary>
        /// The device and the saved mutes must be set before the frames run, so that the music
        /// starts on this device and at the saved volume.
        /// </summary>
        public Run(ISavedMuteSettings? saved = null, bool samplePopups = false)
        {
            Game = samplePopups ? GameRun.With(SamplePopups.Register) : new GameRun();
            AudioBackends.Install(Game.Runtime, Device);
            Sounds.savedMuteSettings = saved;
            Game.Frames(3);
        }

        public SoundManager Sounds => Facade.Instance!.SoundManager;

        /// <summary>
        /// Fails unless there is exactly one music voice, so each use also checks that the music
        /// was not started a second time.
        /// </summary>
        public RecordingAudioBackend.Voice Music => Assert.Single(Device.Voices, v => v.Clip.Name == "music");

        public void Dispose() => Game.Dispose();
    }

    const float Music = SoundLayout.MusicVolume, Effect = SoundLayout.EffectVolume;

    [Fact]
    public void Every_id_has_a_shipped_clip_and_the_music_loops_from_the_start()
    {
        using var run = new Run();
        Assert.Equal(Enum.GetValues<SoundIds>().Length, run.Sounds.sounds.Count);
        Assert.All(run.Sounds.sounds, s => Assert.NotNull(s.audio.Clip));
        Assert.Equal(SoundIds.MUSIC, Assert.Single(run.Sounds.sounds, s => s.groupId == SoundGroupIds.MUSIC).id);
        Assert.True(run.Music.Loop);
        Assert.Equal(Music, run.Music.Volume);
    }

    [Fact]
    public void A_repeated_effect_restarts_and_a_duplicate_one_overlaps()
    {
        using var run = new Run();
        run.Sounds.PlaySound(SoundIds.CARD_SLIDE, false);
        run.Game.Frames();
        run.Sounds.PlaySound(SoundIds.CARD_SLIDE, false);
        // Two voices were recorded but one still sounds: the second play stopped the first. With
        // `true` below, both go on sounding.
        Assert.Equal(2, run.Device.Voices.Count(v => v.Clip.Name == "card_slide"));
        Assert.Single(run.Device.SoundingOf("card_slide"));

        run.Sounds.PlaySound(SoundIds.COINS_BOUGHT, true);
        run.Game.Frames();
        run.Sounds.PlaySound(SoundIds.COINS_BOUGHT, true);
        Assert.Equal(2, run.Device.SoundingOf("coins_bought").Count());

        // One stop ends both overlapping plays.
        run.Sounds.StopSound(SoundIds.COINS_BOUGHT);
        Assert.Empty(run.Device.SoundingOf("coins_bought"));
    }

    [Fact]
    public void Muting_a_group_silences_only_that_group_and_unmuting_resumes_without_a_restart()
    {
        using var run = new Run();
        run.Sounds.PlaySound(SoundIds.WAND, false);
        run.Sounds.Mute(SoundGroupIds.SOUND, true);
        // An effect started while its group is muted still plays, at volume 0, instead of being
        // skipped.
        run.Sounds.PlaySound(SoundIds.CARD_FLIP_1, false);
        Assert.Equal(0f, run.Device.SoundingOf("wand").Single().Volume);
        Assert.Equal(0f, run.Device.SoundingOf("card_flip_1").Single().Volume);
        Assert.Equal(Music, run.Music.Volume);

        run.Sounds.Mute(SoundGroupIds.MUSIC, true);
        run.Sounds.Mute(SoundGroupIds.MUSIC, false);
        Assert.Equal(Music, run.Music.Volume);
        Assert.False(run.Music.Stopped); // the same play goes on
        // Unmuting the music leaves the effects muted, so the groups hold their states apart.
        Assert.Equal(0f, run.Device.SoundingOf("wand").Single().Volume);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Saved_mutes_apply_at_start_and_again_after_focus_returns_while_the_background_is_silent(bool muteMusic, bool muteSounds)
    {
        using var run = new Run(new SavedMutes(muteMusic, muteSounds));
        float music = muteMusic ? 0f : Music, effect = muteSounds ? 0f : Effect;
        Assert.Equal(music, run.Music.Volume);
        run.Sounds.PlaySound(SoundIds.CLOCK_HURRY_UP, false);
        Assert.Equal(effect, run.Device.SoundingOf("clock_hurry_up").Single().Volume);

        // Losing focus takes every voice to 0 without stopping it. When focus returns, the volumes
        // must go back to the saved mutes: with only music muted, music stays at 0 and the effect
        // returns to `Effect`.
        run.Game.Runtime.SetFocus(false);
        Assert.Equal(0f, run.Music.Volume);
        Assert.Equal(0f, run.Device.SoundingOf("clock_hurry_up").Single().Volume);

        run.Game.Runtime.SetFocus(true);
        Assert.Equal(music, run.Music.Volume);
        Assert.Equal(effect, run.Device.SoundingOf("clock_hurry_up").Single().Volume);
        Assert.False(run.Music.Stopped);
    }

    [Fact]
    public void A_random_pick_reaches_each_of_the_three_flips()
    {
        using var run = new Run();
        var flips = new List<SoundIds> { SoundIds.CARD_FLIP_1, SoundIds.CARD_FLIP_2, SoundIds.CARD_FLIP_3 };
        // With equal chances, 60 picks miss a given flip with probability (2/3)^60, about 3 in 100
        // billion, so a failure here is practically never bad luck.
        for (int i = 0; i < 60; i++) run.Sounds.PlaySound(flips, false);
        var played = run.Device.Voices.Select(v => v.Clip.Name).Where(n => n.StartsWith("card_flip", StringComparison.Ordinal)).ToHashSet();
        Assert.Equal(new HashSet<string> { "card_flip_1", "card_flip_2", "card_flip_3" }, played);
    }

    [Fact]
    public void A_popup_whooshes_in_and_out_and_its_close_button_clicks()
    {
        using var run = new Run(null, samplePopups: true);
        var popups = Facade.Instance!.PopupManager;
        popups.ShowPopupById(SamplePopups.SampleIds[0]);
        run.Game.RunFor(0.5);
        Assert.Single(run.Device.Voices, v => v.Clip.Name == "popup_in");

        popups.FindPopupById(SamplePopups.SampleIds[0])!.closeButton!.Click();
        // No frame runs after the click, so both sounds must start within the click itself.
        Assert.Single(run.Device.Voices, v => v.Clip.Name == "button_wooden_click");
        Assert.Single(run.Device.Voices, v => v.Clip.Name == "popup_out");
    }
}
