using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The pieces every round bar is made of: a wooden plaque fitted into its slot, a big
/// icon riding on the plaque's left end, and a cream recess holding a bold number.
/// </summary>
public static class HudArt
{
    public const string PlaqueSprite = "art/ui/hud/plaque.svg";
    public const float PlaqueBorder = 52;
    public const string WellSprite = "art/ui/hud/well.svg";
    public const float WellBorder = 34;
    public const string TrackSprite = "art/ui/hud/bar_track.svg";
    public const string FillSprite = "art/ui/hud/bar_fill.svg";
    public const float BarBorder = 28;
    public const string GlowSprite = "art/ui/hud/glow.svg";
    public const string StarSocketSprite = "art/ui/hud/star_socket.svg";
    public const string IconCards = "art/ui/hud/icon_cards.svg";
    public const string IconSpecialCards = "art/ui/hud/icon_special.svg";
    public const string IconClock = "art/ui/hud/icon_clock.svg";

    /// <summary>Numbers in the cream recess: dark ink, heavy, easy to read at a glance.</summary>
    public static readonly TextStyle Value = new(Fonts.ExtraBold, 60, Theme.Ink);
    /// <summary>Small captions on the wood ("LEVEL").</summary>
    public static readonly TextStyle Caption = new(Fonts.ExtraBold, 30, Theme.Cream, Theme.WoodDark, 4);

    /// <summary>
    /// A plaque inside <paramref name="slot"/>, built <paramref name="height"/> tall and
    /// fitted to the slot's rectangle (see <see cref="HudFitHelper"/>) so the scene decides
    /// where and how big each bar sits; <paramref name="minWidth"/> is the narrowest it
    /// gets before it shrinks as a whole.
    /// </summary>
    public static SceneObject Plaque(SceneObject slot, float minWidth, float height)
    {
        var plaque = new SceneObject("Plaque", slot);
        plaque.Transform.SetSize(minWidth, height);
        // The wood is a child, so effects added before it can shine from behind the plaque.
        var board = new SceneObject("Board", plaque);
        board.Transform.Stretch();
        var img = board.AddComponent<Image>();
        img.Sprite = PlaqueSprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = PlaqueBorder;
        var fit = slot.AddComponent<HudFitHelper>();
        fit.content = plaque.Transform;
        fit.naturalHeight = height;
        fit.minWidth = minWidth;
        fit.Fit();
        return plaque;
    }

    /// <summary>The bar's icon, centred on the plaque's left end and a little larger than it.</summary>
    public static Image Icon(SceneObject plaque, string sprite, float size)
    {
        var icon = Theme.Picture(plaque, "Icon", sprite, size, size);
        icon.Transform.Anchor(0f, 0.5f);
        icon.Transform.LocalPosition = new Vector2(size * 0.32f, 4);
        return icon;
    }

    /// <summary>
    /// A cream recess with a number in it, held at <paramref name="inset"/> from the
    /// plaque's right end (or, when <paramref name="fromLeft"/>, its left end); returns the number's text.
    /// </summary>
    public static Text Number(SceneObject parent, float inset, float width, float height, string content, bool fromLeft = false)
    {
        var well = new SceneObject("Well", parent);
        well.Transform.Anchor(fromLeft ? 0f : 1f, 0.5f);
        well.Transform.SetSize(width, height);
        well.Transform.LocalPosition = new Vector2(fromLeft ? inset + width / 2 : -inset - width / 2, 0);
        var img = well.AddComponent<Image>();
        img.Sprite = WellSprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = WellBorder;
        var text = Theme.Label(well, "Text", content, Value.WithSize(height * 0.66f), width - 36, height - 14);
        text.Transform.LocalPosition = new Vector2(0, -2);
        return text;
    }
}
