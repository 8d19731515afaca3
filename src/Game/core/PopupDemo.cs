using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Developer aid, only with the command-line option "--popup-demo": three sample info
/// popups under ids that have no popup of their own, and keys to look at the stack
/// before any screen opens a popup. P opens the next sample over the ones shown, H
/// takes them all down. The shipped flow never adds this.
/// </summary>
public sealed class PopupDemo : Component
{
    public const string Option = "--popup-demo";

    /// <summary>The ids the samples answer to, bottom first.</summary>
    public static readonly PopupIds[] SampleIds = { PopupIds.SHOP_POPUP, PopupIds.SALE_POPUP, PopupIds.WATCH_AD_FOR_CARDS_POPUP };

    static readonly (string title, string message)[] Texts =
    {
        ("Welcome!", "The birch wood is waking up. Clear the table to help the friends of Birchwick."),
        ("Good to know", "Tap a card one higher or one lower than the open card."),
        ("Well done", "A third popup sits on top; the ones beneath stay dimmed."),
    };

    public static void Register(Runtime runtime, HostOptions options)
    {
        if (!options.Extra.Contains(Option)) return;
        for (int i = 0; i < SampleIds.Length; i++)
        {
            // Each sample sits a little lower and to the right, so the stack can be seen.
            var offset = new System.Numerics.Vector2(70 * i, -60 * i);
            PopupRegistry.Register(runtime, SampleIds[i], "popups/demo/" + SampleIds[i] + "/" + nameof(InfoPopup), root =>
            {
                InfoPopup.Build(root);
                root.Find("Panel")!.Transform.LocalPosition += offset;
            });
        }
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            if (attached || scene.Name != SceneIds.INIT) return;
            attached = true;
            var keys = new SceneObject(nameof(PopupDemo));
            keys.DontDestroyOnLoad();
            keys.AddComponent<PopupDemo>();
        };
    }

    protected override void Update()
    {
        var popups = Facade.Instance?.PopupManager;
        if (popups == null) return;
        if (Runtime.Input.GetKeyDown("P"))
        {
            int next = popups.VisiblePopupsCount;
            if (next >= SampleIds.Length) return;
            if (popups.FindPopupById(SampleIds[next]) is InfoPopup popup)
            {
                popup.InitWithTexts(Texts[next].title, Texts[next].message);
                popups.ShowPopup(popup);
            }
        }
        if (Runtime.Input.GetKeyDown("H")) popups.ForceHidePopups();
    }
}
