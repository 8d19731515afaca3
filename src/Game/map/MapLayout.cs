using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Player;

namespace Birchwick.Map;

/// <summary>
/// The event map scene: the event's own map (loaded from its template) scrolling in the
/// content layer, and a HUD with the event's badge and time left, hearts and coins, the
/// settings and the way back to the house.
/// </summary>
public static class MapLayout
{
    /// <summary>The scene's root object, the name scripts wait for.</summary>
    public const string NAME = "MapScene";
    public const string SettingsButtonName = "MapSettingsButton";
    public const string IconHouse = "art/ui/icon_house.svg";

    public static readonly Place[] Places =
    {
        Place.Fill("MapCanvas"),
        Place.Band("HudTop", 1, -75, 150),
        Place.At("EventInfoButton", Place.TopLeft, 130, -110, 190, 190),
        Place.At("HudHearts", Place.Centre, -170, 0),
        Place.At("HudCoins", Place.Centre, 190, 0),
        Place.At(SettingsButtonName, Place.TopRight, -95, -75),
        Place.At(HudHouseButton.NAME, Place.BottomLeft, 110, 110),
        Place.At("WheelSlot", Place.TopRight, -100, -270, 150, 150),
        Place.At("DailyQuestsSlot", Place.TopRight, -100, -470, 150, 150),
    };

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.MAP, _ => Build());

    static void Build()
    {
        var frame = ScreenFrame.Build(NAME, Places).FollowWindowShape();
        var controller = frame.Controller<MapController>();
        // Behind the map while it loads: the cloth every event screen shares.
        Theme.Backdrop(frame.Layer(ScreenFrame.Background), "Backdrop", "art/bg/event_generic_bg.svg");
        controller.canvas = frame.Add(ScreenFrame.Content, "MapCanvas");

        var top = frame.Add(ScreenFrame.Hud, "HudTop");
        var hearts = WalletHudLayout.BuildHearts(top, Vector2.Zero);
        hearts.SceneObject.Name = "HudHearts";
        frame.Put(hearts.SceneObject);
        var coins = WalletHudLayout.BuildCoins(top, Vector2.Zero);
        coins.SceneObject.Name = "HudCoins";
        frame.Put(coins.SceneObject);

        var info = EventInfoButton.Build(frame.Layer(ScreenFrame.Hud));
        frame.Put(info.SceneObject.Parent!);

        var settings = frame.Put(Theme.IconButton(frame.Layer(ScreenFrame.Hud), SettingsButtonName, Theme.IconGear, 120));
        settings.OnClick += () => Facade.Instance?.PopupManager.ShowSettingsPopup(true);

        // The daily features that live on every screen of the meta-game.
        controller.wheelButton = HudWheelButton.Build(frame.Add(ScreenFrame.Hud, "WheelSlot"));
        controller.hudDailyQuestsButton = HudDailyQuestsButton.Build(frame.Add(ScreenFrame.Hud, "DailyQuestsSlot"));

        var house = frame.Put(Theme.IconButton(frame.Layer(ScreenFrame.Hud), HudHouseButton.NAME, IconHouse, 150));
        var houseButton = house.SceneObject.AddComponent<HudHouseButton>();
        houseButton.originScene = SceneIds.MAP;
        house.OnClick += () => houseButton.OnClick(SceneIds.MAP);
    }
}
