using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The wheel popup's look: the wheel on its stand on the left of the panel (a turning disc of
/// eight segments under a wooden rim of sixteen bulbs and a red pointer at the top), the
/// beaver and the buttons on the right.
/// </summary>
public static class WheelLayout
{
    public const float PanelWidth = 1500, PanelHeight = 940;
    public const int Segments = 8, Bulbs = 16;
    static readonly Vector2 WheelAt = new(-240, -10);
    const float RimSize = 700, DiscSize = 654, ItemRadius = 205, BulbRadius = 372f * RimSize / 820f;
    static readonly Vector2 StandAt = new(-240, -345), PointerAt = new(-240, 318);
    static readonly Vector2 CharacterFeetAt = new(420, -230), SpinTextAt = new(420, 250), WonTextAt = new(420, 250);
    static readonly Vector2 ButtonAt = new(420, -330), ButtonSize = new(440, 140);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<WheelPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        var stand = Theme.Picture(panel, "Stand", DailyArt.WheelStand, 460, 177);
        stand.Transform.LocalPosition = StandAt;

        var wheel = new SceneObject("Wheel", panel);
        wheel.Transform.SetSize(RimSize, RimSize);
        wheel.Transform.LocalPosition = WheelAt;
        var disc = Theme.Picture(wheel, "InnerWheel", DailyArt.WheelDisc, DiscSize, DiscSize);
        popup.innerWheelTransform = disc.Transform;
        for (int k = 1; k <= Segments; k++) popup.rewardHelpers.Add(BuildSegment(disc.SceneObject, k));
        Theme.Picture(wheel, "Rim", DailyArt.WheelRim, RimSize, RimSize);
        for (int i = 0; i < Bulbs; i++)
        {
            float a = i * 360f / Bulbs * MathF.PI / 180f;
            var bulb = Theme.Picture(wheel, "Bulb_" + (i + 1), DailyArt.Bulb, 58, 58);
            bulb.Transform.LocalPosition = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * BulbRadius;
            bulb.Color = new Color(1, 1, 1, 0);
            popup.lightsOn.Add(bulb);
        }
        Theme.Picture(wheel, "Hub", DailyArt.WheelHub, 130, 130);
        var pointer = Theme.Picture(panel, "Pointer", DailyArt.WheelPointer, 104, 126);
        pointer.Transform.LocalPosition = PointerAt;

        var beaver = new SceneObject("Character", panel);
        beaver.Transform.LocalPosition = CharacterFeetAt;
        beaver.Transform.LocalScale = Vector2.One * 0.95f;
        popup.character = beaver.AddComponent<CharacterView>();
        popup.character.Character = "beaver";
        // The still beaver: the same character on its idle pose, never animated.
        var still = new SceneObject("CharacterStill", panel);
        still.Transform.LocalPosition = CharacterFeetAt;
        still.Transform.LocalScale = Vector2.One * 0.95f;
        still.AddComponent<CharacterView>().Character = "beaver";
        popup.characterImage = still;

        popup.spinText = Theme.Label(panel, "SpinText", "", Theme.Body.WithSize(40), 520, 150);
        popup.spinText.Wrap = true;
        popup.spinText.FontName = Fonts.ExtraBold;
        popup.spinText.Color = Theme.Wood;
        popup.spinText.Transform.LocalPosition = SpinTextAt;
        popup.wonText = Theme.Label(panel, "WonText", "", Theme.Title.WithSize(76), 520, 120);
        popup.wonText.Transform.LocalPosition = WonTextAt;

        var spin = Theme.Button(panel, WheelPopup.SpinButtonName, "", ButtonColor.Orange, ButtonSize.X, ButtonSize.Y);
        spin.SceneObject.AddComponent<PlaySoundHelper>();
        spin.Transform.LocalPosition = ButtonAt;
        spin.OnClick += popup.OnSpinButton;
        popup.spinButton = spin;
        popup.spinButtonText = spin.SceneObject.Find("Label")!.GetComponent<Text>()!;

        var next = Theme.Button(panel, WheelPopup.ContinueButtonName, "", ButtonColor.Green, ButtonSize.X, ButtonSize.Y);
        next.SceneObject.AddComponent<PlaySoundHelper>();
        next.Transform.LocalPosition = ButtonAt;
        next.OnClick += popup.OnContinueButton;
        popup.continueButton = next;
        popup.continueButtonText = next.SceneObject.Find("Label")!.GetComponent<Text>()!;
    }

    /// <summary>Segment k sits (k - 1) × 45 degrees anticlockwise from the top, its prize facing outwards.</summary>
    static WheelRewardHelper BuildSegment(SceneObject disc, int k)
    {
        int angle = (k - 1) * 360 / Segments;
        var o = new SceneObject("Segment_" + k, disc);
        o.Transform.SetSize(150, 190);
        float a = angle * MathF.PI / 180f;
        o.Transform.LocalPosition = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * ItemRadius;
        o.Transform.Rotation = angle;
        var view = o.AddComponent<WheelRewardHelper>();
        view.angle = angle;
        view.icon = Theme.Picture(o, "Icon", Core.Theme.IconCoin, 104, 104);
        view.icon.Transform.LocalPosition = new Vector2(0, 28);
        view.amountText = Theme.Label(o, "Amount", "", Theme.Number.WithSize(46), 140, 56);
        view.amountText.Transform.LocalPosition = new Vector2(0, -52);
        return view;
    }
}
