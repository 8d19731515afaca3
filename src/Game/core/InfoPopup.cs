using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// A plain message with one confirming button: the simplest popup, for notices that
/// need no more than a title, a line or two of text and "OK".
/// </summary>
public class InfoPopup : BasePopup
{
    public const string TemplatePath = "popups/InfoPopup";

    public Text messageText = null!;

    const string Message = "Message", OkButton = "OkButton";

    static readonly PlaceTable Places = new(nameof(InfoPopup),
        Place.At(Message, Place.Centre, 0, 40, 840, 260),
        Place.At(OkButton, Place.Centre, 0, -200, 380, 130));

    /// <summary>Fills the texts before the popup is shown.</summary>
    public void InitWithTexts(string title, string message)
    {
        if (titleText != null) titleText.Content = title;
        messageText.Content = message;
    }

    /// <summary>The confirming button: an ordinary hide, not a close.</summary>
    public void OnOkButton() => Hide(false);

    /// <summary>The template: the shared frame, the message and the button.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<InfoPopup>();
        var panel = PopupFrame.Build(root, popup, 1040, 620);

        var message = Places.Add(panel, Message);
        popup.messageText = message.AddComponent<Text>();
        popup.messageText.FontName = Fonts.SemiBold;
        popup.messageText.FontSize = 46;
        popup.messageText.Wrap = true;
        popup.messageText.Color = Color.FromHex("#5a3a1e");

        var ok = PopupFrame.AddButton(popup, panel, Places[OkButton], "OK");
        ok.OnClick += popup.OnOkButton;
    }
}
