using Birchwick.Data;
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The loading screen: a warm full-screen card with the game's sign and a turning ring
/// of leaves. It swallows every tap while shown and sits above the scene content.
/// </summary>
public static class PreloaderLayout
{
    public const string Name = "Preloader";
    const string BackgroundSprite = "art/ui/preloader_bg.svg", SpinnerSprite = "art/ui/leaf_ring.svg";

    /// <summary>The loading screen's art, readied while the window opens.</summary>
    public static readonly FirstScreenArt Art = new(BackgroundSprite, new[] { MainMenuLayout.SignSprite, Theme.RibbonSprite, SpinnerSprite }, new[] { Fonts.ExtraBold });

    public static Preloader Build(SceneObject parent)
    {
        var root = new SceneObject(Name, parent);
        root.Transform.Stretch();
        root.AddComponent<Blocker>();
        Theme.Backdrop(root, "Background", BackgroundSprite);

        var sign = Theme.Picture(root, "TitleSign", MainMenuLayout.SignSprite, 980, 420);
        sign.Transform.LocalPosition = new Vector2(0, 120);
        MainMenuLayout.AddTitle(sign.SceneObject, 0.94f);

        var ring = Theme.Picture(root, "Spinner", SpinnerSprite, 150, 150);
        ring.Transform.LocalPosition = new Vector2(0, -230);
        ring.SceneObject.AddComponent<LeafSpinnerHelper>();

        var text = Theme.Label(root, "LoadingText", "", Theme.Title.WithSize(48), 600, 70);
        TranslationHelper.Bind(text, UiTexts.LOADING);
        text.OutlineWidth = 6;
        text.Transform.LocalPosition = new Vector2(0, -360);

        root.SetActive(false);
        return root.AddComponent<Preloader>();
    }
}
