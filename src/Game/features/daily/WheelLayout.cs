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
    const float RimSize = 700, ItemRadius = 205, BulbRadius = 372f * RimSize / 820f;
    const string Stand = "Stand", Wheel = "Wheel", InnerWheel = "InnerWheel", Rim = "Rim", Bulb = "Bulb", Hub = "Hub", Pointer = "Pointer";
    const string Character = "Character", CharacterStill = "CharacterStill", SpinText = "SpinText", WonText = "WonText", Button = "Button";
    const string Segment = "Segment", Icon = "Icon", Amount = "Amount";

    static readonly PlaceTable Places = new(nameof(WheelLayout),
        // The wheel on its stand, the pointer over the rim's top.
        Place.At(Stand, Place.Centre, -240, -345, 460, 177),
        Place.At(Wheel, Place.Centre, -240, -10, RimSize, RimSize),
        Place.At(InnerWheel, Place.Centre, 0, 0, 654, 654),         // in the wheel
        Place.At(Rim, Place.Centre, 0, 0, RimSize, RimSize),
        Place.At(Bulb, Place.Centre, 0, 0, 58, 58),                // round the rim, BulbRadius from the middle
        Place.At(Hub, Place.Centre, 0, 0, 130, 130),
        Place.At(Pointer, Place.Centre, -240, 318, 104, 126),
        // The beaver's origin is its feet; the still beaver stands in the same place.
        Place.At(Character, Place.Centre, 420, -230),
        Place.At(CharacterStill, Place.Centre, 420, -230),
        Place.At(SpinText, Place.Centre, 420, 250, 520, 150),
        Place.At(WonText, Place.Centre, 420, 250, 520, 120),
        Place.At(Button, Place.Centre, 420, -330, 440, 140));      // spin and continue take turns here

    /// <summary>A segment of the disc, ItemRadius from the middle: its prize and the amount under it.</summary>
    static readonly PlaceTable SegmentPlaces = new(Segment,
        Place.At(Segment, Place.Centre, 0, 0, 150, 190),
        Place.At(Icon, Place.Centre, 0, 28, 104, 104),
        Place.At(Amount, Place.Centre, 0, -52, 140, 56));

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<WheelPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        Theme.Picture(panel, Places[Stand], DailyArt.WheelStand);

        var wheel = Places.Add(panel, Wheel);
        var disc = Theme.Picture(wheel, Places[InnerWheel], DailyArt.WheelDisc);
        popup.innerWheelTransform = disc.Transform;
        for (int k = 1; k <= Segments; k++) popup.rewardHelpers.Add(BuildSegment(disc.SceneObject, k));
        Theme.Picture(wheel, Places[Rim], DailyArt.WheelRim);
        for (int i = 0; i < Bulbs; i++)
        {
            float a = i * 360f / Bulbs * MathF.PI / 180f;
            var bulb = Theme.Picture(wheel, Places[Bulb] with { Name = "Bulb_" + (i + 1), Position = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * BulbRadius }, DailyArt.Bulb);
            bulb.Color = new Color(1, 1, 1, 0);
            popup.lightsOn.Add(bulb);
        }
        Theme.Picture(wheel, Places[Hub], DailyArt.WheelHub);
        Theme.Picture(panel, Places[Pointer], DailyArt.WheelPointer);

        var beaver = Places.Add(panel, Character);
        beaver.Transform.LocalScale = Vector2.One * 0.95f;
        popup.character = beaver.AddComponent<CharacterView>();
        popup.character.Character = "beaver";
        // The still beaver: the same character on its idle pose, never animated.
        var still = Places.Add(panel, CharacterStill);
        still.Transform.LocalScale = Vector2.One * 0.95f;
        still.AddComponent<CharacterView>().Character = "beaver";
        popup.characterImage = still;

        popup.spinText = Theme.Label(panel, Places[SpinText], "", Theme.Body.WithSize(40));
        popup.spinText.Wrap = true;
        popup.spinText.FontName = Fonts.ExtraBold;
        popup.spinText.Color = Theme.Wood;
        popup.wonText = Theme.Label(panel, Places[WonText], "", Theme.Title.WithSize(76));

        var spin = Theme.Button(panel, Places[Button].Named(WheelPopup.SpinButtonName), "", ButtonColor.Orange);
        spin.SceneObject.AddComponent<PlaySoundHelper>();
        spin.OnClick += popup.OnSpinButton;
        popup.spinButton = spin;
        popup.spinButtonText = spin.Label;

        var next = Theme.Button(panel, Places[Button].Named(WheelPopup.ContinueButtonName), "", ButtonColor.Green);
        next.SceneObject.AddComponent<PlaySoundHelper>();
        next.OnClick += popup.OnContinueButton;
        popup.continueButton = next;
        popup.continueButtonText = next.Label;
    }

    /// <summary>Segment k sits (k - 1) × 45 degrees anticlockwise from the top, its prize facing outwards.</summary>
    static WheelRewardHelper BuildSegment(SceneObject disc, int k)
    {
        int angle = (k - 1) * 360 / Segments;
        float a = angle * MathF.PI / 180f;
        var o = SegmentPlaces.Put(new SceneObject("Segment_" + k, disc), Segment);
        o.Transform.LocalPosition = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * ItemRadius;
        o.Transform.Rotation = angle;
        var view = o.AddComponent<WheelRewardHelper>();
        view.angle = angle;
        view.icon = Theme.Picture(o, SegmentPlaces[Icon], Core.Theme.IconCoin);
        view.amountText = Theme.Label(o, SegmentPlaces[Amount], "", Theme.Number.WithSize(46));
        return view;
    }
}
