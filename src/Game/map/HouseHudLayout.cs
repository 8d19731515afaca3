using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Map;

/// <summary>
/// The house scene as a room with its HUD: hearts and coins along the top, the level plaque,
/// the settings button, and the next-level button at the bottom right.
/// </summary>
public static class HouseHudLayout
{
    public const string SettingsButtonName = "HouseSettingsButton";
    public const string RoomSprite = "art/bg/house_room.svg";

    /// <summary>The room behind, the level plaque in the top left corner, the wallet in the middle of the top edge, settings top right, the next level bottom right.</summary>
    public static readonly Place[] Places =
    {
        Place.Band(HudTopName, 1, -75, 150),
        Place.At("HudLevelBar", Place.Left, 200, 0, HudLevelBar.MinWidth, HudLevelBar.Height),
        Place.At("HudHeartsBar", Place.Centre, -300, 0),
        Place.At("HudCoinsBar", Place.Centre, 60, 0),
        Place.At(SettingsButtonName, Place.TopRight, -95, -75),
        Place.At(NextLevelButton.NAME, Place.BottomRight, -290, 120),
    };
    public const string HudTopName = "HudTop";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.HOUSE, _ => Build());

    static void Build()
    {
        var frame = ScreenFrame.Build(SceneIds.HOUSE, Places);
        Theme.Backdrop(frame.Layer(ScreenFrame.Background), "Room", RoomSprite);
        var controller = frame.Controller<HouseHudController>();

        var top = frame.Add(ScreenFrame.Hud, HudTopName);
        controller.levelBar = HudLevelBar.Attach(frame.Put(new SceneObject("HudLevelBar", top)));
        frame.Put(WalletHudLayout.BuildHearts(top, Vector2.Zero));
        frame.Put(WalletHudLayout.BuildCoins(top, Vector2.Zero));

        var settings = frame.Put(Theme.IconButton(frame.Layer(ScreenFrame.Hud), SettingsButtonName, Theme.IconGear, 120));
        settings.OnClick += () => Facade.Instance?.PopupManager.ShowSettingsPopup(true);

        controller.nextLevelButton = BuildNextLevelButton(frame);
    }

    static NextLevelButton BuildNextLevelButton(ScreenFrame frame)
    {
        var button = frame.Put(Theme.Button(frame.Layer(ScreenFrame.Hud), NextLevelButton.NAME, "", ButtonColor.Green, 460, 150));
        var next = button.SceneObject.AddComponent<NextLevelButton>();
        next.button = button;
        next.label = button.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        var arrow = Theme.Picture(button.SceneObject, "Arrow", Theme.IconArrow, 100, 100);
        next.arrow = arrow.SceneObject;
        arrow.SceneObject.SetActive(false);
        button.OnClick += next.OnGoToLevel;
        return next;
    }
}
