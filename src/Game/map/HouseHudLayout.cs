/*
 * Registers a builder for the house scene and, when that scene is built, creates its canvas,
 * backdrop and HUD in code. Build puts HouseHudController on the root and hands it the level bar
 * and the next-level button, the two parts its Init goes on to start. The remaining HUD pieces are
 * only placed here and are not passed to the controller.
 */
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

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.HOUSE, _ => Build());

    static void Build()
    {
        var root = new SceneObject(SceneIds.HOUSE);
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        Theme.Backdrop(root, "Room", RoomSprite);
        var controller = root.AddComponent<HouseHudController>();

        var top = new SceneObject("HudTop", root);
        top.Transform.Anchor(0.5f, 1f);
        top.Transform.SetSize(1920, 150);
        // Half the strip's height of 150, downwards from the top anchor, so a strip centred there
        // touches the canvas's upper edge.
        top.Transform.LocalPosition = new Vector2(0, -75);
        var slot = new SceneObject("HudLevelBar", top);
        slot.Transform.SetSize(HudLevelBar.MinWidth, HudLevelBar.Height);
        // Measured from the middle of the 1920 wide strip: 960 - 760 leaves the slot's centre 200
        // from the left end.
        slot.Transform.LocalPosition = new Vector2(-760, 0);
        controller.levelBar = HudLevelBar.Attach(slot);
        WalletHudLayout.BuildHearts(top, new Vector2(-300, 0));
        WalletHudLayout.BuildCoins(top, new Vector2(60, 0));

        var settings = Theme.IconButton(root, SettingsButtonName, Theme.IconGear, 120);
        settings.Transform.Anchor(1f, 1f);
        settings.Transform.LocalPosition = new Vector2(-95, -75);
        // The facade is looked up at the click, not while building, and without one the click does
        // nothing. True tells the popup that the player is outside a round.
        settings.OnClick += () => Facade.Instance?.PopupManager.ShowSettingsPopup(true);

        controller.nextLevelButton = BuildNextLevelButton(root);
        Birchwick.Features.DailyHud.BuildColumn(root);
    }

    static NextLevelButton BuildNextLevelButton(SceneObject root)
    {
        var button = Theme.Button(root, NextLevelButton.NAME, "", ButtonColor.Green, 460, 150);
        button.Transform.Anchor(1f, 0f);
        button.Transform.LocalPosition = new Vector2(-290, 120);
        var next = button.SceneObject.AddComponent<NextLevelButton>();
        next.button = button;
        // Inactive children are searched too, so the label is found even if it is hidden while its
        // text is empty.
        next.label = button.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        var arrow = Theme.Picture(button.SceneObject, "Arrow", Theme.IconArrow, 100, 100);
        next.arrow = arrow.SceneObject;
        arrow.SceneObject.SetActive(false);
        button.OnClick += next.OnGoToLevel;
        return next;
    }
}
