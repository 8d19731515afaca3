using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>
/// Three sample info popups under ids that have no popup of their own, each a little lower
/// and to the right of the one before, so a stack of popups can be looked at and tested.
/// </summary>
public static class SamplePopups
{
    /// <summary>The ids the samples answer to, bottom first.</summary>
    public static readonly PopupIds[] SampleIds = { PopupIds.SHOP_POPUP, PopupIds.SALE_POPUP, PopupIds.WATCH_AD_FOR_CARDS_POPUP };

    public static readonly (string title, string message)[] Texts =
    {
        ("Welcome!", "The birch wood is waking up. Clear the table to help the friends of Birchwick."),
        ("Good to know", "Tap a card one higher or one lower than the open card."),
        ("Well done", "A third popup sits on top; the ones beneath stay dimmed."),
    };

    public static void Register(Runtime runtime)
    {
        for (int i = 0; i < SampleIds.Length; i++)
        {
            var offset = new Vector2(70 * i, -60 * i);
            PopupRegistry.Register(runtime, SampleIds[i], "popups/samples/" + SampleIds[i] + "/" + nameof(InfoPopup), root =>
            {
                InfoPopup.Build(root);
                root.Find("Panel")!.Transform.LocalPosition += offset;
            });
        }
    }

    /// <summary>Opens sample <paramref name="i"/> over the ones shown.</summary>
    public static void Show(PopupManager popups, int i)
    {
        if (popups.FindPopupById(SampleIds[i]) is not InfoPopup popup) return;
        popup.InitWithTexts(Texts[i].title, Texts[i].message);
        popups.ShowPopup(popup);
    }
}
