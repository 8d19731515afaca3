using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// What a player sees while the window of a running round is in the background: the table
/// dimmed under a "Paused" plaque. When the window comes back the plaque fades out, and it
/// keeps taking taps for a moment so the click that brought the window back does not land
/// on a card.
/// </summary>
public sealed class PausedLookHelper : Component
{
    public const string NAME = "PausedLook";
    public const string TEXT_KEY = UiTexts.PAUSED;

    /// <summary>Above the round and its HUD, under the popups (the hub's layer).</summary>
    const int SortOrder = PopupLayout.HubSortOrder - 10;
    const float ResumeSeconds = 0.3f;

    SceneObject? look;
    CanvasGroup? group;

    public bool IsShown => look != null && look.ActiveSelf;

    public void Show()
    {
        if (look == null) Build();
        Tweens.Kill(group!);
        group!.Alpha = 1f;
        look!.SetActive(true);
    }

    public void Hide()
    {
        if (look == null || !look.ActiveSelf) return;
        Tweens.Kill(group!);
        group!.FadeTo(0f, ResumeSeconds).OnComplete(() => look?.SetActive(false));
    }

    void Build()
    {
        look = new SceneObject(NAME);
        look.AddComponent<Canvas>().SortOrder = SortOrder;
        look.Transform.Stretch();
        group = look.AddComponent<CanvasGroup>();
        var dim = new SceneObject("Dim", look);
        dim.Transform.Stretch();
        dim.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.5f);
        dim.AddComponent<Blocker>();
        var plaque = Theme.Panel(look, "Plaque", 640, 220);
        plaque.Transform.LocalPosition = Vector2.Zero;
        Theme.Label(plaque.SceneObject, "Text", UiTexts.Upper(TEXT_KEY), Theme.Title.WithSize(96), 560, 150);
    }

    protected override void OnDestroy()
    {
        if (look != null) look.Destroy();
    }
}
