/*
 * Builds the object tree of the quests popup and wires it to the components that run it. Build
 * adds the popup component, then the chest strip, the eight rows and last the reward panel, and
 * stores the pieces in the public fields of DailyQuestsPopup, DailyQuestItem and
 * DailyQuestsPopupProgressHelper. Positions come from the place tables, looked up by name, while
 * the helpers add components and connect clicks to methods of the popup and the rows. Labels start
 * empty here, because the Init methods and OnLangChanged fill them later.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The quests popup's look: the chests' strip across the top of the panel (a bar filling
/// as quests are claimed, the small chest at its middle, the big one at its end), the
/// quests in two columns of four under it, and the chest's reward panel over everything.
/// </summary>
public static class DailyQuestsLayout
{
    public const float PanelWidth = 1660, PanelHeight = 960;
    /// <summary>
    /// Upper limit of quests shown: the popup hides rows beyond the day's count, and quests past
    /// the eighth get no row.
    /// </summary>
    public const int Entries = 8;
    const int EntryRows = 4;
    /// <summary>
    /// Keys of the place tables below. A place taken by its key also names the object built from
    /// it, unless Named or Shifted gives another name.
    /// </summary>
    const string MilestonesText = "MilestonesText", ProgressBar = "ProgressBar", HalfProgress = "HalfProgress", FullProgress = "FullProgress", FirstQuest = "FirstQuest";
    const string Chest = "Chest", BigChest = "BigChest", Progress = "Progress", Check = "Check", Button = "Button";
    const string IconGroup = "IconGroup", Slot = "Slot", Icon = "Icon", Title = "Title", Description = "Description", Reward = "Reward", Coin = "Coin", Amount = "Amount";
    const string ProgressText = "Text", ClaimButton = "ClaimButton", Arrow = "Arrow", Card = "Card", Rays = "Rays", Coins = "Coins", HalfChest = "HalfChest", FullChest = "FullChest", RewardCloseButton = "RewardCloseButton";

    /// <summary>
    /// The two chests follow the bar: it is 1160 wide around x -60, so its middle is at -60 and its
    /// right end at -60 + 580 = 520. Moving or widening the bar means moving HalfProgress and
    /// FullProgress too.
    /// </summary>
    static readonly PlaceTable Places = new(nameof(DailyQuestsLayout),
        // The chests' strip: the bar with the small chest at its middle and the big one at its end.
        Place.At(MilestonesText, Place.Centre, -400, 330, 600, 50),
        Place.At(ProgressBar, Place.Centre, -60, 262, 1160, 48),
        Place.At(HalfProgress, Place.Centre, -60, 262, 220, 220),
        Place.At(FullProgress, Place.Centre, 520, 262, 220, 220),
        // The quests: two columns of four, the first at the top left.
        Place.At(FirstQuest, Place.Centre, -398, 96, 780, 134),
        Place.Inset(DailyQuestsPopup.RewardPanelName, 16, 16, 16, 16));
    /// <summary>
    /// From one quest to the next: 796 across is the row's width of 780 and a gap of 16, and -146
    /// down is its height of 134 and a gap of 12.
    /// </summary>
    static readonly Vector2 QuestStep = new(796, -146);

    /// <summary>A chest on the strip: the chest, its progress, the tick once claimed and the claim button.</summary>
    static readonly PlaceTable MilestonePlaces = new("Milestone",
        Place.At(Chest, Place.Centre, 0, 10, 124, 124),
        Place.At(BigChest, Place.Centre, 0, 10, 150, 150),
        Place.At(Progress, Place.Centre, 0, -76, 160, 50),
        Place.At(Check, Place.Centre, 46, -30, 70, 70),
        Place.At(Button, Place.Centre, 0, -80, 190, 76));

    /// <summary>A quest's row: the icon on the left, the title, the text and the bar in the middle, the reward and the claim on the right.</summary>
    static readonly PlaceTable QuestPlaces = new("Quest",
        Place.At(IconGroup, Place.Centre, -320, 2, 100, 100),
        Place.At(Slot, Place.Centre, 0, 0, 110, 110),
        Place.At(Icon, Place.Centre, 0, 0, 72, 72),
        Place.At(Title, Place.Centre, -65, 38, 380, 42),
        Place.At(Description, Place.Centre, -65, 2, 380, 38),
        Place.At(Progress, Place.Centre, -65, -40, 380, 34),
        Place.At(ProgressText, Place.Centre, 0, 0, 200, 34),     // on the bar
        Place.At(Reward, Place.Centre, 245, 36, 150, 50),
        Place.At(Coin, Place.Centre, -46, 0, 46, 46),            // in the reward
        Place.At(Amount, Place.Centre, 22, 0, 100, 46),
        Place.At(ClaimButton, Place.Centre, 245, -26, 190, 74),
        Place.At(Check, Place.Centre, 250, 0, 90, 90),
        Place.At(Arrow, Place.Centre, DailyQuestItem.ArrowAt.X, DailyQuestItem.ArrowAt.Y, 70, 70));

    /// <summary>The chest's reward card over the quests.</summary>
    static readonly PlaceTable RewardPlaces = new("ChestReward",
        Place.At(Card, Place.Centre, 0, 0, 640, 560),
        Place.At(Rays, Place.Centre, 0, 60, 460, 460),
        Place.At(Title, Place.Centre, 0, 220, 520, 60),
        Place.At(Coins, Place.Centre, 0, 40, 420, 300),
        Place.At(HalfChest, Place.Centre, 0, 0, 210, 210),      // in the coins' group
        Place.At(FullChest, Place.Centre, 0, 0, 230, 230),
        Place.At(Coin, Place.Centre, -60, -120, 80, 80),
        Place.At(Amount, Place.Centre, 50, -120, 180, 80),
        Place.At(ClaimButton, Place.Centre, 0, -200, 320, 110),
        Place.At(RewardCloseButton, Place.TopRight, -20, -20, 96, 96));

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DailyQuestsPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        popup.milestonesText = Theme.Label(panel, Places[MilestonesText], "", Theme.Body.WithSize(34).WithColor(Theme.Wood));
        popup.milestonesText.FontName = Fonts.ExtraBold;
        popup.progressBar = BuildBar(panel, Places[ProgressBar]);
        popup.halfProgress = BuildMilestone(panel, Places[HalfProgress], DailyQuestsPopup.HalfRewardButtonName, DailyArt.ChestSmall, popup, false);
        popup.fullProgress = BuildMilestone(panel, Places[FullProgress], DailyQuestsPopup.FullRewardButtonName, DailyArt.ChestBig, popup, true);

        // Fills the left column from top to bottom, then the right: the whole division gives the
        // column and the remainder the row. Index 5 is column 1, row 1, so Quest_6 is centred at
        // -398 + 796 = 398 and 96 - 146 = -50.
        for (int i = 0; i < Entries; i++)
            popup.items.Add(BuildEntry(panel, Places[FirstQuest].Shifted("Quest_" + (i + 1), QuestStep * new Vector2(i / EntryRows, i % EntryRows))));
        BuildRewardPanel(panel, popup);
    }

    /// <summary>A progress bar: the track with a green fill growing from its left end.</summary>
    static DailyBarHelper BuildBar(SceneObject parent, Place place)
    {
        // The inset is the rim of the track left free around the fill, and the border is the
        // unstretched cap at each end of the fill's sliced sprite.
        const float inset = 6, border = 14;
        var size = place.Size;
        var o = new SceneObject(place.Name, parent);
        place.ApplyTo(o.Transform);
        var track = o.AddComponent<Image>();
        track.Sprite = Goals.LevelPopupArt.Badge;
        track.Type = ImageType.Sliced;
        track.SliceBorder = 22;
        var fill = new SceneObject("Fill", o);
        // Anchor and pivot both lie on the left edge, so a change of width moves only the right
        // end.
        fill.Transform.Anchor(0f, 0.5f);
        fill.Transform.Pivot = new Vector2(0f, 0.5f);
        fill.Transform.SetSize(0, size.Y - 2 * inset);
        fill.Transform.LocalPosition = new Vector2(inset, 1);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = Goals.CollectibleArt.BarFill;
        fillImage.Type = ImageType.Sliced;
        fillImage.SliceBorder = border;
        var bar = o.AddComponent<DailyBarHelper>();
        bar.fill = fillImage;
        // The fill's width at a full bar: the strip's 1160 gives 1160 - 12 = 1148, a quest row's
        // 380 gives 368.
        bar.fullWidth = size.X - 2 * inset;
        // Two borders, 28 units, leave room for both end caps of the sliced fill even when little
        // is done.
        bar.minWidth = 2 * border;
        bar.Value = 0;
        return bar;
    }

    /// <summary>
    /// Builds either chest of the strip; full picks the bigger place and is handed to the popup on
    /// a click, telling it which reward to offer.
    /// </summary>
    static DailyQuestsPopupProgressHelper BuildMilestone(SceneObject panel, Place place, string buttonName, string chest, DailyQuestsPopup popup, bool full)
    {
        var o = new SceneObject(place.Name, panel);
        place.ApplyTo(o.Transform);
        var view = o.AddComponent<DailyQuestsPopupProgressHelper>();
        view.progressContainer = o;
        view.progressIcon = Theme.Picture(o, MilestonePlaces[full ? BigChest : Chest].Named(Chest), chest);
        view.progressText = Theme.Label(o, MilestonePlaces[Progress], "", Theme.Number.WithSize(40));
        view.checkmark = Theme.Picture(o, MilestonePlaces[Check], DailyArt.Check);
        var button = Theme.Button(o, MilestonePlaces[Button].Named(buttonName), "", ButtonColor.Orange);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        button.OnClick += () => popup.OnShowClaimProgressContainer(full);
        view.progressButton = button;
        view.buttonText = button.Label;
        return view;
    }

    static DailyQuestItem BuildEntry(SceneObject panel, Place place)
    {
        var o = new SceneObject(place.Name, panel);
        place.ApplyTo(o.Transform);
        var view = o.AddComponent<DailyQuestItem>();
        view.background = o.AddComponent<Image>();
        view.background.Sprite = DailyArt.QuestRow;
        view.background.Type = ImageType.Sliced;
        view.background.SliceBorder = 36;

        // The canvas group lets the row dim the slot and the icon together with one alpha.
        var iconGroup = QuestPlaces.Add(o, IconGroup);
        view.iconGroup = iconGroup.AddComponent<CanvasGroup>();
        Theme.Picture(iconGroup, QuestPlaces[Slot], "art/ui/level/reward_slot.svg");
        view.icon = Theme.Picture(iconGroup, QuestPlaces[Icon], DailyArt.Quests);

        view.title = Theme.Label(o, QuestPlaces[Title], "", Theme.Body.WithSize(32).WithColor(Theme.Wood));
        view.title.FontName = Fonts.ExtraBold;
        view.title.Align = TextAlign.Left;
        view.description = Theme.Label(o, QuestPlaces[Description], "", Theme.Body.WithSize(27));
        view.description.Align = TextAlign.Left;
        view.progressBar = BuildBar(o, QuestPlaces[Progress]);
        // The label is a child of the bar, so its place is measured from the bar's centre and it
        // disappears with the bar.
        view.progressText = Theme.Label(view.progressBar.SceneObject, QuestPlaces[ProgressText], "", Theme.Number.WithSize(28));

        // Coin and amount sit in one object, so the row can hide the whole reward by switching the
        // ribbon off.
        var ribbon = QuestPlaces.Add(o, Reward);
        view.ribbon = ribbon;
        view.coinsIcon = Theme.Picture(ribbon, QuestPlaces[Coin], Theme.IconCoin);
        view.coinsText = Theme.Label(ribbon, QuestPlaces[Amount], "", Theme.Number.WithSize(38));

        var claim = Theme.Button(o, QuestPlaces[ClaimButton], "", ButtonColor.Orange);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.OnClick += view.OnClaimButton;
        view.claimButton = claim;
        view.claimText = claim.Label;
        view.checkmark = Theme.Picture(o, QuestPlaces[Check], DailyArt.Check);
        view.arrow = Theme.Picture(o, QuestPlaces[Arrow], Theme.IconArrow).SceneObject;
        // Half a turn, for an arrow that stands to the right of the claim button, at x 370 against
        // 245.
        view.arrow.Transform.Rotation = 180;
        return view;
    }

    static void BuildRewardPanel(SceneObject panel, DailyQuestsPopup popup)
    {
        var veil = Places.Add(panel, DailyQuestsPopup.RewardPanelName);
        var dim = veil.AddComponent<Image>();
        dim.Color = Color.FromHex("#1b120b80");
        // The veil takes the presses, so that the rows and chests under it cannot be used while
        // the panel is open.
        dim.RaycastTarget = true;
        var card = Theme.Panel(veil, RewardPlaces[Card]);
        card.RaycastTarget = true;
        var rays = Theme.Picture(card.SceneObject, RewardPlaces[Rays], DailyArt.Rays);
        rays.SceneObject.AddComponent<RaysSpinHelper>();
        popup.rewardTitleText = Theme.Label(card.SceneObject, RewardPlaces[Title], "", Theme.Body.WithSize(40).WithColor(Theme.Wood));
        popup.rewardTitleText.FontName = Fonts.ExtraBold;

        // The coins get their own group because the popup scales them in and out as well as the
        // veil.
        var coins = RewardPlaces.Add(card.SceneObject, Coins);
        // Both chests share one centre; the popup shows the one being claimed and hides the other.
        popup.halfCoinsIcon = Theme.Picture(coins, RewardPlaces[HalfChest], DailyArt.ChestSmall);
        popup.fullCoinsIcon = Theme.Picture(coins, RewardPlaces[FullChest], DailyArt.ChestBig);
        Theme.Picture(coins, RewardPlaces[Coin], Theme.IconCoin);
        popup.rewardCoinsText = Theme.Label(coins, RewardPlaces[Amount], "", Theme.Number.WithSize(64));
        popup.rewardCoinsContainer = coins;

        var claim = Theme.Button(card.SceneObject, RewardPlaces[ClaimButton], "", ButtonColor.Orange);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.OnClick += popup.OnClaimProgressReward;
        popup.rewardClaimText = claim.Label;
        var close = Theme.CloseButton(card.SceneObject, RewardPlaces[RewardCloseButton].Size.X);
        // Put is given only the button, so the name set here has to be its key in the table.
        close.SceneObject.Name = RewardCloseButton;
        RewardPlaces.Put(close);
        close.OnClick += popup.OnCloseRewardProgressContainer;
        popup.rewardProgressContainer = veil;
        veil.SetActive(false);
    }
}
