using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// Builds a puzzle piece view: the tap area (the piece's body), the glow behind the picture,
/// the picture with a gleam sweeping over its middle, and the tutorial arrow above it.
/// </summary>
public static class PuzzlePieceTemplate
{
    public const string Name = "PuzzlePiece";
    static readonly Color GlowColor = Color.FromHex("#fff1b8");

    /// <summary>A piece whose picture box is <paramref name="size"/> wide; its tap area is the body.</summary>
    public static PuzzlePiece Build(SceneObject parent, string name, float size)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(size * PuzzlePieceArt.BodyShare, size * PuzzlePieceArt.BodyShare);
        var piece = o.AddComponent<PuzzlePiece>();
        piece.rectTransform = o.Transform;

        var glow = new SceneObject("Outline", o);
        glow.Transform.SetSize(size, size);
        piece.outline = glow.AddComponent<Image>();
        piece.outline.Color = GlowColor.WithAlpha(0.9f);

        var picture = new SceneObject("Image", o);
        picture.Transform.SetSize(size, size);
        piece.image = picture.AddComponent<Image>();

        // The gleam stays on the body's middle, clear of the cut-outs along the edges.
        var mask = new SceneObject("Blink", picture);
        float inner = size * PuzzlePieceArt.BodyShare * 0.62f;
        mask.Transform.SetSize(inner, inner);
        mask.AddComponent<RectMask>();
        var shine = Theme.Picture(mask, "Shine", PuzzlePieceArt.Shine, inner * 0.45f, inner * 1.6f);
        shine.Color = Color.White.WithAlpha(0.75f);
        var blink = mask.AddComponent<BlinkAnimHelper>();
        blink.blinkRectTransform = shine.Transform;
        blink.startAnimPosition = new Vector2(-inner, 0);
        blink.endAnimPosition = new Vector2(inner, 0);
        blink.loop = true;
        blink.delay = 1.5f;
        blink.duration = 0.7f;
        mask.SetActive(false);
        piece.blink = blink;

        var arrow = Theme.Picture(o, "Arrow", Theme.IconArrow, 110, 110);
        arrow.Transform.Rotation = -90;
        piece.tutorialArrow = arrow.SceneObject;
        arrow.SceneObject.SetActive(false);

        piece.button = o.AddComponent<Button>();
        piece.button.DimWhenDisabled = false;
        piece.button.OnClick += piece.OnClick;
        return piece;
    }
}
