using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// A small note at the top of the screen when the record could not be written: shown once
/// per run of failures (again only after a save has succeeded in between), for a few
/// seconds, over whatever is on screen and without taking a tap. The store keeps retrying
/// and logs the reason; this only tells the player.
/// </summary>
public class SaveProblemNotice : Component
{
    public const string TEXT_KEY = "save_failed";
    const float CheckInterval = 0.5f, ShowSeconds = 6f, FadeSeconds = 0.5f;

    public SceneObject panel = null!;
    public Text text = null!;
    public CanvasGroup group = null!;

    float sinceCheck, showLeft;
    bool toldThisTime;

    /// <summary>Why saving fails; the game asks the player's record, tests may hand another source.</summary>
    internal Func<string?> problem = () => Facade.Instance?.PlayerDataManager.SaveProblem;

    public bool IsShowing => panel.ActiveSelf;

    /// <summary>Where the note sits: a strip under the top edge, clear of the HUD's corners.</summary>
    static readonly Place PanelPlace = Place.At("Panel", Place.Top, 0, -110, 1100, 150);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (showLeft > 0)
        {
            showLeft -= dt;
            group.Alpha = Math.Clamp(showLeft / FadeSeconds, 0f, 1f);
            if (showLeft <= 0) panel.SetActive(false);
        }
        sinceCheck += dt;
        if (sinceCheck < CheckInterval) return;
        sinceCheck = 0;
        if (problem() == null)
        {
            toldThisTime = false;
            return;
        }
        if (toldThisTime) return;
        toldThisTime = true;
        text.Content = Facade.Instance?.LanguageManager.GetText(TEXT_KEY, false) ?? TEXT_KEY;
        group.Alpha = 1;
        showLeft = ShowSeconds;
        panel.SetActive(true);
    }

    /// <summary>The note's object on the hub, above its other screens, taking no taps.</summary>
    public static SaveProblemNotice Build(SceneObject hub)
    {
        var root = new SceneObject(nameof(SaveProblemNotice), hub);
        root.Transform.Stretch();
        var panel = Theme.Panel(root, "Panel", 1100, 150);
        PanelPlace.ApplyTo(panel.Transform);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var text = Theme.Label(panel.SceneObject, "Text", "", Theme.Body, 1000, 110);
        var notice = root.AddComponent<SaveProblemNotice>();
        notice.panel = panel.SceneObject;
        notice.text = text;
        notice.group = group;
        notice.panel.SetActive(false);
        return notice;
    }
}
