using System.Globalization;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>
/// One day of the calendar: its title and prize, and one of three looks. Days already
/// claimed in the run carry a check; today stands out, larger, with turning rays and the
/// claim button while its gift can be claimed; later days wait behind a padlock.
/// </summary>
public class DailyRewardDayHelper : Component
{
    public const float TodayScale = 1.2f;
    public static readonly Vector2 RewardRest = new(0, 10);

    public Text dayTitle = null!;
    public BoosterIconHelper rewardIcon = null!;
    public SceneObject rewardList = null!;
    public Text comeBackTomorrowText = null!;
    public Button claimButton = null!;
    public Text claimText = null!;
    public SceneObject rays = null!;
    public SceneObject greyFurniture = null!;
    public SceneObject checkmark = null!;
    public SceneObject padlock = null!;
    public Image card = null!;
    public DailyRewardData? data;
    Action<DailyRewardData, DailyRewardDayHelper>? onClaim;

    public int Day { get; private set; }

    public void Init(int day, int today, bool canClaim, bool claimedToday, Action<DailyRewardData, DailyRewardDayHelper> claimCallback)
    {
        var hub = Facade.Instance!;
        Day = day;
        onClaim = claimCallback;
        SceneObject.SetActive(true);
        dayTitle.Content = hub.LanguageManager.GetText("day", true) + " " + day.ToString(CultureInfo.InvariantCulture);
        comeBackTomorrowText.Content = hub.LanguageManager.GetText("come_back_tomorrow", false);
        claimText.Content = hub.LanguageManager.GetText("claim", true);
        data = DailyRewardManager.RewardOfDay(day);
        if (data != null) FillRewards(data);

        rays.Transform.KillTweens();
        bool isToday = day == today;
        Transform.LocalScale = Vector2.One * (isToday ? TodayScale : 1f);
        card.Sprite = isToday ? DailyArt.DayCardToday : DailyArt.DayCard;
        checkmark.SetActive(day < today || (isToday && claimedToday));
        padlock.SetActive(day > today);
        comeBackTomorrowText.SceneObject.SetActive(day > today);
        claimButton.SceneObject.SetActive(isToday && canClaim);
        rays.SetActive(isToday && canClaim);
        SetRewardAlpha(day > today ? 0.9f : day < today ? 0.55f : 1f);
        if (isToday && canClaim)
        {
            rays.Transform.LocalScale = Vector2.Zero;
            rays.Transform.Rotation = 0;
            rays.Transform.ScaleTo(0.55f * RaysBase, 0.3f).SetEase(Ease.OutBack);
            rays.Transform.RotateTo(-360, 5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }
    }

    /// <summary>The rays' own size is drawn at this scale of the card, so 0.55 of it is a halo around the prize.</summary>
    public const float RaysBase = 1.8f;

    void SetRewardAlpha(float alpha)
    {
        foreach (var g in rewardList.GetComponentsInChildren<Graphic>(includeInactive: true)) g.Alpha = alpha;
    }

    /// <summary>The prize's picture and amount; the house-item day shows a covered piece of furniture, or the coins paid instead.</summary>
    public void FillRewards(DailyRewardData entry)
    {
        var kind = DailyRewardManager.KindOf(entry);
        rewardIcon.id = entry.id;
        rewardIcon.currency = entry.additionalCurrency.type;
        int amount = entry.additionalCurrency.amount > 0 ? entry.additionalCurrency.amount : entry.amount;
        greyFurniture.SetActive(false);
        rewardIcon.icon.SceneObject.SetActive(true);
        if (kind == DailyRewardKind.HOUSE_ITEM)
        {
            if (Facade.Instance!.DailyRewardManager.DrawHouseRewardItem() != null)
            {
                rewardIcon.icon.SceneObject.SetActive(false);
                greyFurniture.SetActive(true);
                amount = 1;
            }
            else
            {
                rewardIcon.icon.Sprite = Theme.IconCoin;
                amount = DailyRewardManager.ALL_ITEMS_DECORATED_REWARD;
            }
        }
        else rewardIcon.icon.Sprite = DailyArt.Prize(entry.id, kind == DailyRewardKind.BOOSTER || kind == DailyRewardKind.HEARTS ? Currencies.NONE : entry.additionalCurrency.type);
        rewardIcon.amountText!.Content = (kind is DailyRewardKind.COINS or DailyRewardKind.DIAMONDS ? "" : "x") + amount.ToString(CultureInfo.InvariantCulture);
        if (kind == DailyRewardKind.HOUSE_ITEM && greyFurniture.ActiveSelf) rewardIcon.amountText.Content = "";
    }

    public void OnClaim()
    {
        if (data == null) return;
        claimButton.SceneObject.SetActive(false);
        onClaim?.Invoke(data, this);
    }

    /// <summary>The prize hops up, drops back a few times as it is counted in, and settles with a bounce.</summary>
    public void StartRewardAnim()
    {
        Facade.Instance?.SoundManager.PlaySound(SoundIds.COINS_BOUGHT, false);
        var t = rewardList.Transform;
        t.KillTweens();
        t.LocalPosition = RewardRest;
        var seq = Tweens.Sequence().Append(t.MoveTo(RewardRest + new Vector2(0, 60), 0.2f).SetEase(Ease.InBack));
        for (int i = 0; i < 3; i++)
        {
            seq.Append(t.MoveTo(RewardRest + new Vector2(0, -10), 0.12f).SetEase(Ease.InQuad))
               .Append(t.MoveTo(RewardRest + new Vector2(0, 40 - i * 12), 0.12f).SetEase(Ease.OutQuad));
        }
        seq.Append(t.MoveTo(RewardRest, 0.2f).SetEase(Ease.OutBack));
        t.LocalScale = Vector2.One;
        t.ScaleTo(1.15f, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    protected override void OnDestroy()
    {
        rays?.Transform.KillTweens();
        rewardList?.Transform.KillTweens();
    }
}
