using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The pressed state of a chunky button: while held, the face drops onto its darker lip
/// (the pressed sprite) and the label sinks with it.
/// </summary>
public sealed class PressedLookHelper : Component
{
    public Button button = null!;
    public Image image = null!;
    public string normalSprite = "";
    public string pressedSprite = "";
    public Transform? label;
    public float sink = 6f;
    bool shownPressed;
    Vector2 labelRest;

    protected override void Start()
    {
        if (label != null) labelRest = label.LocalPosition;
    }

    protected override void Update()
    {
        bool pressed = button.IsPressed;
        if (pressed == shownPressed) return;
        shownPressed = pressed;
        image.Sprite = pressed ? pressedSprite : normalSprite;
        if (label != null) label.LocalPosition = pressed ? labelRest - new Vector2(0, sink) : labelRest;
    }
}
