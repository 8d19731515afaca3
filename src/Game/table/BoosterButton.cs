using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// One of the five table boosters beside the stock: its icon, the stock count on a badge, the
/// locked look below its unlock level and the tutorial arrow. What a press does arrives with
/// the boosters; the button already restarts the hint wait like every booster press.
/// </summary>
public sealed class BoosterButton : Component
{
    public BoosterIds id;
    public Text amountText = null!;
    public SceneObject counter = null!;
    public SceneObject lockedContainer = null!;
    public Text unlocksAtText = null!;
    public Image icon = null!;
    public Button button = null!;
    public SceneObject arrow = null!;
    public bool locked;
    public int unlockingLevel;
    /// <summary>Where cards and jokers of this booster fly from.</summary>
    public Transform boosterTransform = null!;

    public void Init()
    {
        var config = Facade.Instance?.GameDataManager.gameData.boosters.Find(b => b.id == id);
        unlockingLevel = config?.unlockLevel ?? 0;
        SetLocked((Facade.Instance?.PlayerDataManager.CurrentLevel ?? 1) < unlockingLevel);
        HideArrow();
        UpdateView();
    }

    public void SetLocked(bool isLocked)
    {
        locked = isLocked;
        lockedContainer.SetActive(isLocked);
        counter.SetActive(!isLocked);
        icon.Color = isLocked ? new Color(0.55f, 0.5f, 0.46f) : Color.White;
        unlocksAtText.Content = UiTexts.Upper("level") + " " + unlockingLevel;
    }

    public void UpdateView() => amountText.Content = (Facade.Instance?.PlayerDataManager.GetPlayerBoosterData(id)?.amount ?? 0).ToString();

    public void HideCounterInfo() => counter.SetActive(false);

    public void ShowArrow()
    {
        arrow.SetActive(true);
        arrow.Transform.KillTweens();
        arrow.Transform.LocalPosition = new Vector2(0, 130);
        arrow.Transform.MoveYTo(150, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideArrow()
    {
        arrow.Transform.KillTweens();
        arrow.SetActive(false);
    }
}
