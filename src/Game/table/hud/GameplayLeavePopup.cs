using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// Asks before the player walks out of a round, since leaving costs a heart like a loss.
/// Leaving hides it normally and then reports <c>OnLeaveGame</c>; staying, the close
/// button and a forced hide all count as a close and leave the round as it was.
/// </summary>
public sealed class GameplayLeavePopup : BasePopup
{
    public const string TemplatePath = "popups/GameplayLeavePopup";
    public const string LeaveButtonName = "LeaveButton", StayButtonName = "StayButton";
    public const string ButtonRedSprite = "art/ui/popup/button_red.svg";
    public const string BrokenHeartSprite = "art/ui/hud/heart_broken.svg";

    public string targetSceneId = "";
    public Text messageText = null!;
    public Text leaveText = null!;
    public Text stayText = null!;

    const string BrokenHeart = "BrokenHeart", MinusOne = "MinusOne", Message = "Message";

    static readonly PlaceTable Places = new(nameof(GameplayLeavePopup),
        Place.At(BrokenHeart, Place.Centre, 0, 110, 190, 166),
        Place.At(MinusOne, Place.Centre, 104, -44, 120, 84),      // on the heart's lower right
        Place.At(Message, Place.Centre, 0, -60, 820, 150),
        Place.At(LeaveButtonName, Place.Centre, -210, -225, 360, 130),
        Place.At(StayButtonName, Place.Centre, 210, -225, 360, 130));

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.GAMEPLAY_LEAVE_POPUP, TemplatePath, Build);

    public void InitWithData(string targetScene) => targetSceneId = targetScene;

    public override void Show()
    {
        OnLangChanged();
        base.Show();
    }

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } facade) return;
        var lang = facade.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("leave_level", true);
        messageText.Content = lang.GetText("leave_level_question", false);
        leaveText.Content = lang.GetText("leave", true);
        stayText.Content = lang.GetText("stay", true);
    }

    public void OnLeaveButton() => Hide(false);

    public void OnStayButton() => Hide(true);

    public override void Hidden()
    {
        if (!hideByCloseButton && Facade.Instance is { } facade)
        {
            // Before the house is introduced a leaving player still sees the outro.
            bool withOutroPopup = facade.PlayerDataManager.CurrentLevel < facade.GameDataManager.gameData.general.minLevelToShowHouse;
            facade.CustomActionManager.OnLeaveGame.Raise(withOutroPopup, targetSceneId);
        }
        base.Hidden();
    }

    /// <summary>The template: the shared frame, a broken heart with the warning, and the two choices.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<GameplayLeavePopup>();
        var panel = PopupFrame.Build(root, popup, 1000, 700);

        var heart = Theme.Picture(panel, Places[BrokenHeart], BrokenHeartSprite);
        Theme.Label(heart.SceneObject, Places[MinusOne], "-1", Theme.Number.WithSize(68).WithColor(Theme.Red));

        var message = Places.Add(panel, Message);
        popup.messageText = message.AddComponent<Text>();
        Theme.Body.WithSize(44).ApplyTo(popup.messageText);
        popup.messageText.Wrap = true;

        var leave = PopupFrame.AddButton(popup, panel, Places[LeaveButtonName], "");
        leave.SceneObject.GetComponent<Image>()!.Sprite = ButtonRedSprite;
        leave.Label.OutlineColor = Color.FromHex("#7e2315");
        leave.OnClick += popup.OnLeaveButton;
        popup.leaveText = leave.Label;

        var stay = PopupFrame.AddButton(popup, panel, Places[StayButtonName], "");
        stay.OnClick += popup.OnStayButton;
        popup.stayText = stay.Label;
    }
}
