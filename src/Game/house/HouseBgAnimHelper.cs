using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// The house intro the first time the house opens: the cottage by the birches from outside,
/// then the view moves in through the door and fades into the room. When its "Show" state is
/// over it switches itself off and asks for the room's next story.
/// </summary>
public class HouseBgAnimHelper : Component
{
    public const string ShowState = "Show", DoneEvent = "Done";
    public const float Seconds = 2.6f;

    public Animator animatorController = null!;
    /// <summary>What the house does next when no story follows the intro.</summary>
    public Action? onDone;

    public void Play() => animatorController.Play(ShowState);

    public void Hide()
    {
        SceneObject.SetActive(false);
        if (Facade.Instance is not { } hub) return;
        if (!hub.NarrativeManager.CheckNarrativeToShow(hub.PlayerDataManager.CurrentHouseId, hub.PlayerDataManager.CurrentRoomId)) onDone?.Invoke();
    }

    /// <summary>Registers the intro object's template at the picture's path (once per runtime).</summary>
    public static void Ensure(Runtime runtime, string path)
    {
        if (runtime.Templates.Exists(path)) return;
        runtime.Templates.Register(path, root => Build(root, path));
    }

    static void Build(SceneObject root, string picture)
    {
        root.Name = "HouseIntro";
        root.Transform.Stretch();
        root.AddComponent<CanvasGroup>();
        var blocker = root.AddComponent<Image>();
        blocker.Color = Color.FromHex("#1b120b");
        blocker.RaycastTarget = true;
        var view = new SceneObject("Outside", root);
        view.Transform.Stretch();
        view.AddComponent<Image>().Sprite = picture;
        var helper = root.AddComponent<HouseBgAnimHelper>();
        // The cottage's door sits just below the picture's centre.
        var door = new Vector2(0, -110);
        var clip = new AnimationClip(Seconds)
            .Key("Outside", AnimProperty.Scale, 0f, 1f)
            .Key("Outside", AnimProperty.Scale, 0.5f, 1f)
            .Key("Outside", AnimProperty.Scale, Seconds - 0.3f, 3.2f, Ease.InCubic)
            .Key("Outside", AnimProperty.Position, 0.5f, Vector2.Zero)
            .Key("Outside", AnimProperty.Position, Seconds - 0.3f, -door * 2.2f, Ease.InCubic)
            .Key("", AnimProperty.Alpha, 0f, 1f)
            .Key("", AnimProperty.Alpha, 1.6f, 1f)
            .Key("", AnimProperty.Alpha, Seconds, 0f, Ease.InQuad)
            .Event(Seconds, DoneEvent);
        helper.animatorController = root.AddComponent<Animator>().AddState(ShowState, clip);
        helper.animatorController.Bind(DoneEvent, helper.Hide);
    }
}
