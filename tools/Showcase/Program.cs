/*
 * Starts the game with its usual set-up and adds developer showcases picked on the command line.
 * Main builds one parser from the game's options plus the ones listed here, and hands Register to
 * EngineApp.Run as a callback. Register sets up the game and the sample popups, then hooks in the
 * showcases that the parsed options name. The key showcases and the style sheet wait for
 * SceneLoaded, so their objects don't exist until the right scene has loaded.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>
/// The game with its developer showcases: the shipped set-up plus the sample popups, and
/// the keys of whichever showcase the command line names.
/// </summary>
public static class Program
{
    public const string StyleSheetOption = "--style-sheet", PopupsOption = "--popups", PopupStackOption = "--popup-stack", LevelPopupsOption = "--level-popups", HudOption = "--hud";

    static readonly OptionSpec[] Options =
    {
        new(StyleSheetOption, null, "every piece of the Theme on one sheet over the main menu (docs/style.md)"),
        new(PopupsOption, null, "N opens the next registered popup with sample data (each in turn), H hides it"),
        new(PopupStackOption, null, "P opens the next of three sample popups over the others, H takes them all down"),
        new(LevelPopupsOption, null, "I intro, W won outro, L lost outro, E event outro, U opens the next level"),
        new(HudOption, null, "the round's bars over the main menu on a sample timed level: C card, D draw, B bonus time, U undo, L leave"),
    };

    public static int Main(string[] args)
    {
        var commandLine = new GameCommandLine(GameOptions.All.Concat(Options).ToList(), LanguageManager.LanguageIds, GameOptions.IconSprite);
        return EngineApp.Run(args, commandLine, Register, SceneIds.INIT);
    }

    static void Register(Runtime runtime, HostOptions options)
    {
        GameSetup.Register(runtime, options);
        SamplePopups.Register(runtime);
        // The checks are independent, so options combine: with --popups and --popup-stack
        // together, one press of H reaches both components.
        if (options.Extra.Contains(PopupsOption)) KeepFromStart<PopupTourKeys>(runtime);
        if (options.Extra.Contains(PopupStackOption)) KeepFromStart<PopupStackKeys>(runtime);
        if (options.Extra.Contains(LevelPopupsOption)) KeepFromStart<LevelPopupKeys>(runtime);
        if (options.Extra.Contains(HudOption)) HudSample.Register(runtime);
        if (options.Extra.Contains(StyleSheetOption)) StyleSheet.Register(runtime);
    }

    /// <summary>The showcase's keys live from the hub's start to the end of the run.</summary>
    static void KeepFromStart<T>(Runtime runtime) where T : Component, new()
    {
        // The handler below captures this flag, so every call has its own. Without it a second
        // load of INIT would add another T, and one key press would act twice.
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            if (attached || scene.Name != SceneIds.INIT) return;
            attached = true;
            var keys = new SceneObject(typeof(T).Name);
            // Lets the keys outlive INIT when another scene replaces it.
            keys.DontDestroyOnLoad();
            keys.AddComponent<T>();
        };
    }
}
