/*
 * Recolours a language button to show whether it is the one in use; GameSettingsPopup applies it
 * to every language button on each language change.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>The chosen language's button is green, the others quiet wood.</summary>
public static class LanguageButtonLook
{
    public static void Apply(Button button, bool chosen)
    {
        var color = chosen ? ButtonColor.Green : ButtonColor.Wood;
        if (button.GetComponent<Image>() is { } image) image.Sprite = Theme.ButtonSprite(color, false);
        if (button.GetComponent<PressedLookHelper>() is { } look)
        {
            // The helper holds its own sprites for both looks, so they have to change along with
            // the image.
            look.normalSprite = Theme.ButtonSprite(color, false);
            look.pressedSprite = Theme.ButtonSprite(color, true);
        }
    }
}
