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
    public const int Entries = 8;
    static readonly Vector2 EntrySize = new(780, 134);
    static readonly float[] Columns = { -398, 398 };
    static readonly float[] Rows = { 96, -50, -196, -342 };
    static readonly Vector2 BarAt = new(-60, 262), BarSize = new(1160, 48);
    static readonly Vector2 HalfAt = new(-60, 262), FullAt = new(520, 262);
    static readonly Vector2 MilestonesTextAt = new(-400, 330);
    static readonly Vector2 RewardPanelSize = new(640, 560);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DailyQuestsPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        popup.milestonesText = Theme.Label(panel, "MilestonesText", "", Theme.Body.WithSize(34).WithColor(Theme.Wood), 600, 50);
        popup.milestonesText.FontName = Fonts.ExtraBold;
        popup.milestonesText.Transform.LocalPosition = MilestonesTextAt;
        popup.progressBar = BuildBar(panel, "ProgressBar", BarAt, BarSize);
        popup.halfProgress = BuildMilestone(panel, "HalfProgress", DailyQuestsPopup.HalfRewardButtonName, DailyArt.ChestSmall, HalfAt, popup, false);
        popup.fullProgress = BuildMilestone(panel, "FullProgress", DailyQuestsPopup.FullRewardButtonName, DailyArt.ChestBig, FullAt, popup, true);

        for (int i = 0; i < Entries; i++)
            popup.items.Add(BuildEntry(panel, i + 1, new Vector2(Columns[i / 4], Rows[i % 4])));
        BuildRewardPanel(panel, popup);
    }

    /// <summary>A progress bar: the track with a green fill growing from its left end.</summary>
    static DailyBarHelper BuildBar(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        const float inset = 6, border = 14;
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(size.X, size.Y);
        o.Transform.LocalPosition = at;
        var track = o.AddComponent<Image>();
        track.Sprite = Goals.LevelPopupArt.Badge;
        track.Type = ImageType.Sliced;
        track.SliceBorder = 22;
        var fill = new SceneObject("Fill", o);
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
        bar.fullWidth = size.X - 2 * inset;
        bar.minWidth = 2 * border;
        bar.Value = 0;
        return bar;
    }

    static DailyQuestsPopupProgressHelper BuildMilestone(SceneObject panel, string name, string buttonName, string chest, Vector2 at, DailyQuestsPopup popup, bool full)
    {
        var o = new SceneObject(name, panel);
        o.Transform.SetSize(220, 220);
        o.Transform.LocalPosition = at;
        var view = o.AddComponent<DailyQuestsPopupProgressHelper>();
        view.progressContainer = o;
        view.progressIcon = Theme.Picture(o, "Chest", chest, full ? 150 : 124, full ? 150 : 124);
        view.progressIcon.Transform.LocalPosition = new Vector2(0, 10);
        view.progressText = Theme.Label(o, "Progress", "", Theme.Number.WithSize(40), 160, 50);
        view.progressText.Transform.LocalPosition = new Vector2(0, -76);
        view.checkmark = Theme.Picture(o, "Check", DailyArt.Check, 70, 70);
        view.checkmark.Transform.LocalPosition = new Vector2(46, -30);
        var button = Theme.Button(o, buttonName, "", ButtonColor.Orange, 190, 76);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        button.Transform.LocalPosition = new Vector2(0, -80);
        button.OnClick += () => popup.OnShowClaimProgressContainer(full);
        view.progressButton = button;
        view.buttonText = button.SceneObject.Find("Label")!.GetComponent<Text>()!;
        return view;
    }

    static DailyQuestItem BuildEntry(SceneObject panel, int n, Vector2 at)
    {
        var o = new SceneObject("Quest_" + n, panel);
        o.Transform.SetSize(EntrySize.X, EntrySize.Y);
        o.Transform.LocalPosition = at;
        var view = o.AddComponent<DailyQuestItem>();
        view.background = o.AddComponent<Image>();
        view.background.Sprite = DailyArt.QuestRow;
        view.background.Type = ImageType.Sliced;
        view.background.SliceBorder = 36;

        var iconGroup = new SceneObject("IconGroup", o);
        iconGroup.Transform.SetSize(100, 100);
        iconGroup.Transform.LocalPosition = new Vector2(-320, 2);
        view.iconGroup = iconGroup.AddComponent<CanvasGroup>();
        Theme.Picture(iconGroup, "Slot", "art/ui/level/reward_slot.svg", 110, 110);
        view.icon = Theme.Picture(iconGroup, "Icon", DailyArt.Quests, 72, 72);

        view.title = Theme.Label(o, "Title", "", Theme.Body.WithSize(32).WithColor(Theme.Wood), 380, 42);
        view.title.FontName = Fonts.ExtraBold;
        view.title.Align = TextAlign.Left;
        view.title.Transform.LocalPosition = new Vector2(-65, 38);
        view.description = Theme.Label(o, "Description", "", Theme.Body.WithSize(27), 380, 38);
        view.description.Align = TextAlign.Left;
        view.description.Transform.LocalPosition = new Vector2(-65, 2);
        view.progressBar = BuildBar(o, "Progress", new Vector2(-65, -40), new Vector2(380, 34));
        view.progressText = Theme.Label(view.progressBar.SceneObject, "Text", "", Theme.Number.WithSize(28), 200, 34);

        var ribbon = new SceneObject("Reward", o);
        ribbon.Transform.SetSize(150, 50);
        ribbon.Transform.LocalPosition = new Vector2(245, 36);
        view.ribbon = ribbon;
        view.coinsIcon = Theme.Picture(ribbon, "Coin", Theme.IconCoin, 46, 46);
        view.coinsIcon.Transform.LocalPosition = new Vector2(-46, 0);
        view.coinsText = Theme.Label(ribbon, "Amount", "", Theme.Number.WithSize(38), 100, 46);
        view.coinsText.Transform.LocalPosition = new Vector2(22, 0);

        var claim = Theme.Button(o, "ClaimButton", "", ButtonColor.Orange, 190, 74);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.Transform.LocalPosition = new Vector2(245, -26);
        claim.OnClick += view.OnClaimButton;
        view.claimButton = claim;
        view.claimText = claim.SceneObject.Find("Label")!.GetComponent<Text>()!;
        view.checkmark = Theme.Picture(o, "Check", DailyArt.Check, 90, 90);
        view.checkmark.Transform.LocalPosition = new Vector2(250, 0);
        view.arrow = Theme.Picture(o, "Arrow", Theme.IconArrow, 70, 70).SceneObject;
        view.arrow.Transform.LocalPosition = DailyQuestItem.ArrowAt;
        view.arrow.Transform.Rotation = 180;
        return view;
    }

    static void BuildRewardPanel(SceneObject panel, DailyQuestsPopup popup)
    {
        var veil = new SceneObject(DailyQuestsPopup.RewardPanelName, panel);
        veil.Transform.Stretch(16, 16, 16, 16);
        var dim = veil.AddComponent<Image>();
        dim.Color = Color.FromHex("#1b120b80");
        dim.RaycastTarget = true;
        var card = Theme.Panel(veil, "Card", RewardPanelSize.X, RewardPanelSize.Y);
        card.RaycastTarget = true;
        var rays = Theme.Picture(card.SceneObject, "Rays", DailyArt.Rays, 460, 460);
        rays.Transform.LocalPosition = new Vector2(0, 60);
        rays.SceneObject.AddComponent<RaysSpinHelper>();
        popup.rewardTitleText = Theme.Label(card.SceneObject, "Title", "", Theme.Body.WithSize(40).WithColor(Theme.Wood), 520, 60);
        popup.rewardTitleText.FontName = Fonts.ExtraBold;
        popup.rewardTitleText.Transform.LocalPosition = new Vector2(0, 220);

        var coins = new SceneObject("Coins", card.SceneObject);
        coins.Transform.SetSize(420, 300);
        coins.Transform.LocalPosition = new Vector2(0, 40);
        popup.halfCoinsIcon = Theme.Picture(coins, "HalfChest", DailyArt.ChestSmall, 210, 210);
        popup.fullCoinsIcon = Theme.Picture(coins, "FullChest", DailyArt.ChestBig, 230, 230);
        var coin = Theme.Picture(coins, "Coin", Theme.IconCoin, 80, 80);
        coin.Transform.LocalPosition = new Vector2(-60, -120);
        popup.rewardCoinsText = Theme.Label(coins, "Amount", "", Theme.Number.WithSize(64), 180, 80);
        popup.rewardCoinsText.Transform.LocalPosition = new Vector2(50, -120);
        popup.rewardCoinsContainer = coins;

        var claim = Theme.Button(card.SceneObject, "ClaimButton", "", ButtonColor.Orange, 320, 110);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.Transform.LocalPosition = new Vector2(0, -200);
        claim.OnClick += popup.OnClaimProgressReward;
        popup.rewardClaimText = claim.SceneObject.Find("Label")!.GetComponent<Text>()!;
        var close = Theme.CloseButton(card.SceneObject, 96);
        close.SceneObject.Name = "RewardCloseButton";
        close.Transform.Anchor(1f, 1f);
        close.Transform.LocalPosition = new Vector2(-20, -20);
        close.OnClick += popup.OnCloseRewardProgressContainer;
        popup.rewardProgressContainer = veil;
        veil.SetActive(false);
    }
}
