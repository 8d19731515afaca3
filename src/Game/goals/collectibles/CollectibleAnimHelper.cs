using System.Collections;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// Carries a won reward from where it was won to the HUD element it feeds: a burst at the
/// source, the icon's flight, a burst at the target, then the HUD and the booster button
/// (in free mode) are refreshed. A second reward won during a flight only refreshes them.
/// </summary>
public class CollectibleAnimHelper : HubComponent
{
    public const float FlightSeconds = 0.55f;
    public const int BurstCount = 24;
    static readonly Vector2 BarShift = new(56, 0);

    /// <summary>The layer the effects are placed in; positions arrive in reference space.</summary>
    public SceneObject animLayer = null!;
    public List<CollectibleItemAnimHelper> itemAnimHelpers = new();
    public SceneObject? coinsBar;
    public SceneObject? heartsBar;
    /// <summary>Height over width of the screen; the reference canvas is letterboxed, so 1080 / 1920 unless a host says otherwise.</summary>
    public Func<float> screenAspect = () => 1080f / 1920f;

    public CollectibleItemAnimHelper? itemAnimHelper;
    public Vector2 targetPosition;
    public Vector2 recountedPosition;
    public bool isAnimating;
    public bool hideHudBars;

    protected override void Start()
    {
        if (ServiceHub is { } hub)
        {
            Listen(hub.CustomActionManager.OnStartCollectibleAnim, OnStartCollectibleAnim);
        }
        foreach (var entry in itemAnimHelpers)
        {
            entry.sourceParticles.Clear();
            entry.targetParticles.Clear();
            entry.flyingIcon?.SetActive(false);
        }
    }

    public void Init(bool isEventLevel) => hideHudBars = isEventLevel && screenAspect() > 0.7f;

    CollectibleItemAnimHelper? Find(BoosterIds boosterId, Currencies currencyId) => boosterId == BoosterIds.None
        ? itemAnimHelpers.FirstOrDefault(e => e.currencyId == currencyId)
        : itemAnimHelpers.FirstOrDefault(e => e.boosterId == boosterId);

    public void OnStartCollectibleAnim(BoosterIds boosterId, Currencies currencyId, Vector3 startPosition, Vector3 shift, bool skipStartAnim)
    {
        var entry = Find(boosterId, currencyId);
        if (isAnimating)
        {
            RefreshHud(entry);
            return;
        }
        isAnimating = true;
        itemAnimHelper = entry;
        ServiceHub?.SoundManager.PlaySound(SoundIds.POINTS_ADDED, false);
        var start = new Vector2(startPosition.X, startPosition.Y);
        if (entry == null)
        {
            // A reward kind without a place to fly to still counts at once.
            RefreshHud(null);
            isAnimating = false;
            return;
        }
        targetPosition = entry.targetObject.Transform.WorldPosition + new Vector2(shift.X, shift.Y);
        if (!skipStartAnim)
        {
            entry.sourceParticles.Transform.WorldPosition = start;
            entry.sourceParticles.Burst(BurstCount);
        }
        StartRoutine(FinishAnim(entry, start));
    }

    IEnumerator FinishAnim(CollectibleItemAnimHelper entry, Vector2 start)
    {
        if (hideHudBars)
        {
            var bar = entry.boosterId == BoosterIds.Hearts ? heartsBar
                : entry.boosterId == BoosterIds.None && entry.currencyId == Currencies.COINS ? coinsBar : null;
            bar?.SetActive(true);
            yield return Wait.Seconds(0.1f);
            recountedPosition = entry.targetObject.Transform.WorldPosition + BarShift;
            targetPosition = recountedPosition;
        }
        Fly(entry, start);
        yield return Wait.Seconds(FlightSeconds);

        entry.sourceParticles.Stop();
        entry.flyingIcon?.SetActive(false);
        entry.targetParticles.Transform.WorldPosition = targetPosition;
        entry.targetParticles.Burst(BurstCount);
        ServiceHub?.SoundManager.PlaySound(SoundIds.FREE_BOOSTER_ADDED, false);
        RefreshHud(entry);
        isAnimating = false;

        if (!hideHudBars) yield break;
        yield return Wait.Seconds(1f);
        heartsBar?.SetActive(false);
        coinsBar?.SetActive(false);
    }

    void Fly(CollectibleItemAnimHelper entry, Vector2 start)
    {
        if (entry.flyingIcon is not { } icon) return;
        icon.SetActive(true);
        icon.BringToFront();
        icon.Transform.KillTweens();
        icon.Transform.WorldPosition = start;
        icon.Transform.LocalScale = new Vector2(1.3f);
        icon.Transform.MoveWorldTo(targetPosition, FlightSeconds).SetEase(Ease.InOutSine);
        icon.Transform.ScaleTo(0.8f, FlightSeconds).SetEase(Ease.InQuad);
    }

    static void RefreshHud(CollectibleItemAnimHelper? entry)
    {
        if (ServiceHub is { } hub)
        {
            hub.CustomActionManager.OnUpdateHud.Raise();
            hub.CustomActionManager.OnUpdateCoins.Raise(false, true);
        }
        entry?.targetBoosterButton?.UpdateView(true);
    }
}
