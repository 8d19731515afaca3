using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The popups a game run has, in registration order. Each feature registers its popup
/// template here while the game is set up; the popup canvas builds them all, and the
/// manager's <see cref="PopupManager.popups"/> list answers by id in the same order.
/// </summary>
public sealed class PopupRegistry
{
    readonly List<(PopupIds id, string template)> entries = new();

    public IReadOnlyList<(PopupIds id, string template)> Entries => entries;

    /// <summary>The registry of one runtime (a fresh game gets a fresh one).</summary>
    public static PopupRegistry For(Runtime runtime)
    {
        var registry = runtime.Services.Get<PopupRegistry>();
        if (registry == null) runtime.Services.Set(registry = new PopupRegistry());
        return registry;
    }

    /// <summary>
    /// Registers a popup template built in code. The template's object is named after the
    /// last part of <paramref name="templatePath"/>, which by convention is the popup component's name.
    /// </summary>
    public static void Register(Runtime runtime, PopupIds id, string templatePath, Action<SceneObject> build)
    {
        runtime.Templates.Register(templatePath, build);
        For(runtime).entries.Add((id, templatePath));
    }
}
