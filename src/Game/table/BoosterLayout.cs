/*
 * Builds the scene objects of the booster buttons, the hurricane and the wand's spell, and wires
 * them to the components that run them. BuildButtons makes each button through BuildButton, stores
 * it in a GameManager field and connects its presses, while BuildHurricane and BuildWand hand back
 * a helper component for the caller to keep. Nothing here reads the player's data: counts, locks
 * and unlock texts hold placeholders until BoosterButton.Init runs. The class keeps no state
 * beyond its constants and the place table, so the built objects are reached through the fields
 * filled here.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The gameplay scene's booster parts: the five buttons beside the stock (counter, buy badge,
/// padlock with its unlock note, free-mode rays and blink, tutorial arrow, the wand's toggle)
/// and the two effect layers, the hurricane's sweep and the wand's spell.
/// </summary>
public static class BoosterLayout
{
    public const string RaysSprite = "art/table/booster_rays.svg";
    public const string ShineSprite = "art/table/booster_shine.svg";
    public const string BuySprite = "art/table/booster_buy.svg";
    public const string ArmedSprite = "art/table/booster_armed.svg";
    public const string WandSprite = "art/table/effects/wand.svg";
    public const string HurricaneSprite = "art/table/effects/hurricane.svg";
    public const string SparkleSprite = "art/table/effects/sparkle.svg";
    public const string LeafSprite = "art/table/effects/leaf.svg";
    public const string WandToggleName = "WandToggle";
    /// <summary>
    /// Also the size of the lock container. The unlock note sits clear of it: centred 118 up and 70
    /// high, its lower edge is at 83, while the button ends at 75.
    /// </summary>
    public const float ButtonSize = 150;
    /// <summary>
    /// These names are keys into ButtonPlaces, and Icon must also match the child that
    /// Theme.IconButton creates, because BuildButton looks it up by name.
    /// </summary>
    const string Rays = "Rays", Icon = "Icon", Blink = "Blink", Shine = "Shine", Counter = "Counter", CounterShadow = "CounterShadow", Amount = "Amount";
    const string BuyButton = "BuyButton", BuyButtonShadow = "BuyButtonShadow", EffectValue = "EffectValue", Locked = "Locked", Padlock = "Padlock";
    const string UnlocksInfo = "UnlocksInfo", UnlocksAt = "UnlocksAt", Arrow = "Arrow", Armed = "Armed";

    /// <summary>
    /// A booster button's insides: the rays behind it (in their holder), the icon with its
    /// free-mode shine, the stock or buy badge on the upper right over a soft shadow, the
    /// padlock, the "unlocks at" note above the button, the pointing arrow and the wand's glow.
    /// </summary>
    static readonly PlaceTable ButtonPlaces = new(nameof(BoosterButton),
        Place.At(Rays, Place.Centre, 0, 0, 360, 360),
        Place.At(Icon, Place.Centre, 0, 0, 104, 104),              // the size only; the icon button places it
        Place.At(Blink, Place.Centre, 0, 0, 104, 104),
        Place.At(Shine, Place.Centre, 0, 0, 50, 130),
        Place.At(CounterShadow, Place.Centre, 54, 48, 62, 62),
        Place.At(Counter, Place.Centre, 52, 52, 62, 62),
        Place.At(Amount, Place.Centre, 0, 1, 50, 44),              // in the counter
        Place.At(BuyButtonShadow, Place.Centre, 54, 48, 62, 62),
        Place.At(BuyButton, Place.Centre, 52, 52, 62, 62),
        Place.At(EffectValue, Place.Centre, -48, -50, 70, 44),
        Place.At(Locked, Place.Centre, 0, 0, ButtonSize, ButtonSize),
        Place.At(Padlock, Place.Centre, 50, 48, 62, 62),
        Place.At(UnlocksInfo, Place.Centre, 0, 118, 300, 70),
        Place.At(UnlocksAt, Place.Centre, 0, 4, 270, 50),          // in the note
        Place.At(Arrow, Place.Centre, 0, 0, 90, 90),
        Place.At(Armed, Place.Centre, 0, 0, 210, 210));

    /// <summary>
    /// Creates one button for each entry of GameplayLayout.Boosters, all at height y with their own
    /// x.
    /// </summary>
    public static void BuildButtons(SceneObject root, GameManager manager, float y)
    {
        foreach (var (name, id, icon, x) in GameplayLayout.Boosters)
        {
            // The handlers below capture this variable, which is new in each pass, so every button
            // reports itself.
            var booster = BuildButton(root, name, id, icon, new Vector2(x, y));
            switch (id)
            {
                case BoosterIds.Undo: manager.undoButton = booster; break;
                case BoosterIds.Joker: manager.jokerButton = booster; break;
                case BoosterIds.Wand: manager.wandButton = booster; break;
                case BoosterIds.Hurricane: manager.hurricaneButton = booster; break;
                // Any id without its own case lands in addCardsButton, so a sixth booster added to
                // the list needs a case here or it would replace that button.
                default: manager.addCardsButton = booster; break;
            }
            booster.button.OnClick += () => manager.OnBoosterButton(booster);
            // The buy badge shares the button's handler: OnBoosterButton opens the buy popup
            // itself when neither a free use nor stock is left.
            booster.buyButton.OnClick += () => manager.OnBoosterButton(booster);
            // OnWandButton reads manager.wandButton, so this has to follow the switch that assigns
            // it. Only the wand has a toggle; for the others the field stays null.
            if (booster.toggle != null) booster.toggle.OnValueChanged += _ => manager.OnWandButton();
        }
    }

    /// <summary>
    /// Assembles one button and fills the fields of its BoosterButton. Init and the view methods
    /// use most of them without a null check, so each part must be assigned before Init; only
    /// effectValueText and toggle may stay null.
    /// </summary>
    static BoosterButton BuildButton(SceneObject root, string name, BoosterIds id, string icon, Vector2 at)
    {
        // The rays turn behind the button, so they sit in a holder drawn before it.
        var holder = new SceneObject(name + "Rays", root);
        // The holder is a sibling of the button, not its child, so it needs the same position set
        // by hand; moving one without the other would pull the rays off centre.
        holder.Transform.LocalPosition = at;
        var rays = Theme.Picture(holder, ButtonPlaces[Rays], RaysSprite);
        // ShowFreeMode switches the rays on and grows them from zero to RaysScale, so their 360
        // units show as about 198.
        rays.SceneObject.SetActive(false);

        var button = Theme.IconButton(root, name, icon, ButtonSize);
        button.Transform.LocalPosition = at;
        var o = button.SceneObject;
        var booster = o.AddComponent<BoosterButton>();
        booster.id = id;
        booster.button = button;
        booster.boosterTransform = button.Transform;
        booster.rays = rays;
        booster.icon = o.Find(Icon)!.GetComponent<Image>()!;
        booster.icon.Transform.SizeDelta = ButtonPlaces.SizeOf(Icon);

        // A highlight sweeps over the icon's disc in free mode.
        var shineMask = ButtonPlaces.Add(o, Blink);
        // Clips the shine to the icon's 104 by 104 area, so the highlight is seen only while it
        // crosses the icon.
        shineMask.AddComponent<RectMask>();
        var shine = Theme.Picture(shineMask, ButtonPlaces[Shine], ShineSprite);
        var blink = shineMask.AddComponent<BlinkAnimHelper>();
        blink.blinkRectTransform = shine.Transform;
        // The sweep starts and ends out of sight: half the mask (52) plus half the shine (25) is
        // 77, less than 100. A wider shine or a shorter path could leave a strip visible at rest.
        blink.startAnimPosition = new Vector2(-100, 0);
        blink.endAnimPosition = new Vector2(100, 0);
        blink.loop = true;
        blink.delay = 1.2f;
        blink.duration = 0.6f;
        shineMask.SetActive(false);
        booster.blink = blink;

        // The shadow is added before the counter so that it is drawn beneath it, and its place
        // lies 2 to the right and 4 lower.
        booster.counterShadow = Badge(o, CounterShadow, "art/table/count_badge.svg", 0.25f);
        booster.counter = Badge(o, Counter, "art/table/count_badge.svg", 1f);
        booster.amountText = Theme.Label(booster.counter, ButtonPlaces[Amount], "0", Theme.Number.WithSize(38));

        booster.buyButtonShadow = Badge(o, BuyButtonShadow, BuySprite, 0.25f);
        var buy = Badge(o, BuyButton, BuySprite, 1f);
        booster.buyButton = buy.AddComponent<Button>();
        // Needs both buyButton and buyButtonShadow assigned, so it comes after them. UpdateView
        // brings the pair back when the stock is zero.
        booster.HideBuyButton();

        // Init writes "+" and the configured effect value here, for example "+5" for a value of 5.
        if (id == BoosterIds.AddCards)
        {
            booster.effectValueText = Theme.Label(o, ButtonPlaces[EffectValue], "", Theme.Number.WithSize(36));
        }

        // Left switched on; SetLocked, called from Init, decides whether it shows.
        var locked = ButtonPlaces.Add(o, Locked);
        Theme.Picture(locked, ButtonPlaces[Padlock], Theme.IconLock);
        booster.lockedContainer = locked;

        var note = ButtonPlaces.Add(o, UnlocksInfo);
        var noteBack = note.AddComponent<Image>();
        noteBack.Sprite = Theme.ButtonSprite(ButtonColor.Wood, false);
        noteBack.Type = ImageType.Sliced;
        noteBack.SliceBorder = Theme.ButtonBorder;
        booster.unlocksAtText = Theme.Label(note, ButtonPlaces[UnlocksAt], "", Theme.Number.WithSize(30));
        note.SetActive(false);
        booster.unlocksContainer = note;

        // The place supplies only the size that lasts: ShowArrow moves the arrow to 130 above the
        // centre and bobs it up to 150.
        var arrow = Theme.Picture(o, ButtonPlaces[Arrow], Theme.IconArrow);
        arrow.Transform.Rotation = -90;
        booster.arrow = arrow.SceneObject;
        arrow.SceneObject.SetActive(false);

        if (id == BoosterIds.Wand)
        {
            // The toggle takes no taps of its own (it is kept switched off): the button's press,
            // which checks the stock, flips it.
            var toggleObject = new SceneObject(WandToggleName, o);
            var glow = Theme.Picture(o, ButtonPlaces[Armed], ArmedSprite);
            // First among the button's children, so the glow is drawn behind the icon and badges
            // although it is created last.
            glow.SceneObject.SetSiblingIndex(0);
            var toggle = toggleObject.AddComponent<Toggle>();
            toggle.OnGraphic = glow.SceneObject;
            glow.SceneObject.SetActive(false);
            booster.toggle = toggle;
            toggleObject.SetActive(false);
        }
        return booster;
    }

    /// <summary>
    /// Adds a badge image at its named place. An alpha below 1 tints the sprite black, so the same
    /// picture serves as its own shadow; an alpha of 1 keeps its colours.
    /// </summary>
    static SceneObject Badge(SceneObject parent, string name, string sprite, float alpha)
    {
        var badge = ButtonPlaces.Add(parent, name);
        var image = badge.AddComponent<Image>();
        image.Sprite = sprite;
        if (alpha < 1) image.Color = Color.Black.WithAlpha(alpha);
        return badge;
    }

    /// <summary>The hurricane: a funnel that sweeps across the table left to right with leaves in its wake.</summary>
    public static HurricaneAnimationHelper BuildHurricane(SceneObject root, Vector2 tableCentre)
    {
        var layer = new SceneObject("HurricaneAnim", root);
        layer.Transform.Stretch();
        var funnel = Theme.Picture(layer, "Funnel", HurricaneSprite, 400, 560);
        // A child of the funnel, so the emitter travels with it, while SimulateInWorld below lets
        // leaves already released stay behind as a trail.
        var leavesObject = new SceneObject("Leaves", funnel.SceneObject);
        leavesObject.Transform.LocalPosition = new Vector2(0, -120);
        var leaves = leavesObject.AddComponent<ParticleEmitter>();
        leaves.Sprite = LeafSprite;
        leaves.Size = 46;
        leaves.EndSize = 20;
        leaves.LifetimeMin = 0.8f;
        leaves.LifetimeMax = 1.6f;
        leaves.SpeedMin = 260;
        leaves.SpeedMax = 520;
        leaves.Direction = 120;
        leaves.Spread = 120;
        leaves.Gravity = new Vector2(-200, 160);
        leaves.RotationSpeedMin = -360;
        leaves.RotationSpeedMax = 360;
        leaves.EmitRadius = 120;
        leaves.Rate = 40;
        leaves.SimulateInWorld = true;

        // The last keys and the complete event follow this length, but the times between are
        // fixed, the latest at 4.2 seconds; a shorter clip would leave them past its end.
        const float length = 4.8f;
        float y = tableCentre.Y;
        // The keys find their target by the name "Funnel" given above, so the two must change
        // together. After crossing to the right by 3.4 seconds, the funnel swings back up and out
        // to the left while it shrinks and fades.
        var clip = new AnimationClip(length)
            .Key("Funnel", AnimProperty.Position, 0, new Vector2(-900, y))
            .Key("Funnel", AnimProperty.Position, 0.6f, new Vector2(-560, y + 20), Ease.OutQuad)
            .Key("Funnel", AnimProperty.Position, 3.4f, new Vector2(560, y - 20), Ease.InOutSine)
            .Key("Funnel", AnimProperty.Position, length, new Vector2(-1100, y + 520), Ease.InQuad)
            .Key("Funnel", AnimProperty.Scale, 0, 0.2f)
            .Key("Funnel", AnimProperty.Scale, 0.6f, 1.15f, Ease.OutBack)
            .Key("Funnel", AnimProperty.Scale, 3.8f, 1.15f)
            .Key("Funnel", AnimProperty.Scale, length, 0.4f, Ease.InQuad)
            .Key("Funnel", AnimProperty.Alpha, 0, 0f)
            .Key("Funnel", AnimProperty.Alpha, 0.3f, 1f)
            .Key("Funnel", AnimProperty.Alpha, 4.2f, 1f)
            .Key("Funnel", AnimProperty.Alpha, length, 0f);
        // The funnel sways as it spins its way over the cards.
        for (int i = 0; i <= 12; i++) clip.Key("Funnel", AnimProperty.Rotation, i * length / 12, i % 2 == 0 ? -7f : 7f, Ease.InOutSine);
        // Leaves stop at 3.9 seconds, before the funnel starts to fade at 4.2. GameManager keeps
        // touches blocked until its completion callback has swept the cards, so the complete event
        // must stay in the clip.
        clip.Event(0.2f, HurricaneAnimationHelper.LeavesOnEvent)
            .Event(3.9f, HurricaneAnimationHelper.LeavesOffEvent)
            .Event(length, HurricaneAnimationHelper.CompleteEvent);

        var animator = layer.AddComponent<Animator>().AddState(HurricaneAnimationHelper.ShowState, clip);
        var helper = layer.AddComponent<HurricaneAnimationHelper>();
        helper.hurricaneAnimatorController = animator;
        helper.leaves = leaves;
        layer.SetActive(false);
        return helper;
    }

    /// <summary>The wand's spell: a veil that dims the table under the card, the wand itself and its sparks.</summary>
    public static WandAnimationHelper BuildWand(SceneObject root, SceneObject table)
    {
        // Parented to the table instead of the effect layer, so the veil takes its place in the
        // table's drawing order and a card can lie above it.
        var mask = new SceneObject("WandMask", table);
        mask.Transform.SetSize(4000, 3000);
        mask.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.45f);
        mask.SetActive(false);

        var layer = new SceneObject("WandAnim", root);
        layer.Transform.Stretch();
        var home = new SceneObject("WandHome", layer);
        var wand = Theme.Picture(home, "Wand", WandSprite, 160, 320);
        var sparks = new SceneObject("Sparks", layer);
        var particles = sparks.AddComponent<ParticleEmitter>();
        particles.Sprite = SparkleSprite;
        particles.Size = 44;
        particles.EndSize = 6;
        particles.LifetimeMin = 0.4f;
        particles.LifetimeMax = 0.9f;
        particles.SpeedMin = 180;
        particles.SpeedMax = 460;
        particles.EmitRadius = 60;
        particles.RotationSpeedMin = -180;
        particles.RotationSpeedMax = 180;
        particles.SimulateInWorld = true;

        // The wand waves (its own tweens, as it travels outside this layer); the card goes on the second flick.
        var clip = new AnimationClip(1.5f)
            .Key("", AnimProperty.Alpha, 0, 1f)
            .Event(0.05f, WandAnimationHelper.WoshEvent)
            .Event(0.55f, WandAnimationHelper.HideCardEvent)
            .Event(1.0f, WandAnimationHelper.HideWandEvent)
            .Event(1.5f, WandAnimationHelper.CompleteEvent);
        // The clip is mainly a timetable. GameManager starts the spell with two callbacks, one
        // that scores and destroys the card and one that frees its lock partner and finishes the
        // move, so the hide-card event at 0.55 has to stay ahead of the complete event at 1.5.
        var animator = layer.AddComponent<Animator>().AddState(WandAnimationHelper.ShowState, clip);
        var helper = layer.AddComponent<WandAnimationHelper>();
        helper.wandAnimatorController = animator;
        helper.wand = wand.Transform;
        helper.mask = mask;
        helper.particles = particles;
        layer.SetActive(false);
        return helper;
    }
}
