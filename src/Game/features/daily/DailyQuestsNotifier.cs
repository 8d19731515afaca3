/*
 * Shows a short sign on the hub's overlay when the quest event is raised. Build makes the object
 * off screen, and Start hides it and begins to listen. OnShow then slides it in and sets a timer
 * that ends in Hide, which a tap can also call early. Both slides act on the same transform and
 * share one pending timer, so each stops what the other left running.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The little sign that slides in from the left edge when a quest completes, over any
/// screen, and slides out again after a moment (or when tapped). Lives with the service hub.
/// </summary>
public class DailyQuestsNotifier : HubComponent
{
    public const string NAME = "QuestNotifier";
    /// <summary>
    /// The pivot is the right edge, so these are positions of that edge: at 550 the 600-wide sign
    /// has its left end 50 units past the screen's edge, and at -50 it is wholly outside.
    /// </summary>
    public const float ShownX = 550, HiddenX = -50, ShowSeconds = 1.5f;
    public static readonly Vector2 Size = new(600, 130);

    public Transform rectTransform = null!;
    public Text description = null!;
    DelayedCall? hideLater;

    /// <summary>Builds the notifier on the hub's overlay, above the popups.</summary>
    public static DailyQuestsNotifier Build(SceneObject hub)
    {
        var o = new SceneObject(NAME, hub);
        o.Transform.Anchor(0f, 0.72f);
        o.Transform.Pivot = new Vector2(1f, 0.5f);
        o.Transform.SetSize(Size.X, Size.Y);
        o.Transform.LocalPosition = new Vector2(HiddenX, 0);
        var back = o.AddComponent<Image>();
        back.Sprite = DailyArt.Notifier;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 50;
        var icon = Theme.Picture(o, "Icon", DailyArt.Quests, 96, 96);
        icon.Transform.LocalPosition = new Vector2(-215, 4);
        var view = o.AddComponent<DailyQuestsNotifier>();
        view.rectTransform = o.Transform;
        view.description = Theme.Label(o, "Description", "", Theme.ButtonLabel.WithSize(44), 400, 70);
        view.description.Transform.LocalPosition = new Vector2(50, 4);
        o.AddComponent<Button>().OnClick += view.OnHideButton;
        return view;
    }

    protected override void Start()
    {
        SceneObject.SetActive(false);
        if (ServiceHub is { } hub) Listen(hub.CustomActionManager.OnShowDailyQuestNotifier, OnShow);
    }

    void OnShow(Player.PlayerDailyQuestData? _)
    {
        if (ServiceHub is not { } hub) return;
        if (hub.PlayerDataManager.CurrentLevel < hub.GameDataManager.gameData.general.minLevelToShowDailyQuests) return;
        SceneObject.SetActive(true);
        SceneObject.BringToFront();
        // A second quest within the 1.5 seconds restarts the wait, so the first one's timer does
        // not cut it short.
        hideLater?.Cancel();
        hideLater = Invoke(ShowSeconds, Hide);
        description.Content = hub.LanguageManager.GetText("quest_completed", true);
        // Stops a slide-out still under way, whose end would switch the sign off again.
        rectTransform.KillTweens();
        rectTransform.MoveXTo(ShownX, 0.3f).SetEase(Ease.OutBack);
    }

    public void OnHideButton() => Hide();

    public void Hide()
    {
        // After a tap the timer must not start a second slide-out.
        hideLater?.Cancel();
        hideLater = null;
        rectTransform.KillTweens();
        rectTransform.MoveXTo(HiddenX, 0.3f).SetEase(Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rectTransform?.KillTweens();
    }
}
