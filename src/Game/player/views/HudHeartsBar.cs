using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Hearts on the HUD with the countdown to the next refill; buying is offered only at zero.</summary>
public class HudHeartsBar : HubComponent
{
    public const string NAME = "HudHeartsBar";

    public Text heartsAmountText = null!;
    public Text timeText = null!;
    public Button buyButton = null!;
    /// <summary>The refill countdown is running.</summary>
    public bool canUpdate;

    protected override void Start()
    {
        if (Facade.Instance is { } hub)
        {
            Listen(hub.CustomActionManager.OnUpdateHud, OnUpdateHud);
        }
        OnUpdateHud();
    }

    public void OnUpdateHud()
    {
        if (Facade.Instance is not { } hub) return;
        int amount = hub.PlayerDataManager.GetPlayerHeartsData().amount;
        buyButton.Interactable = amount == 0;
        canUpdate = amount < hub.GameDataManager.gameData.hearts.initialValue;
        if (!canUpdate) timeText.Content = "";
        heartsAmountText.Content = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (!canUpdate || Facade.Instance is not { } hub) return;
        var player = hub.PlayerDataManager;
        // Once the refill is due the text rests at 00:00 until the tick adds the heart.
        timeText.Content = TimeTools.ParseTimeDiff(player.GetLatestHeartsTimestamp() - player.GetCurrentTimestamp());
    }

    public void OnBuyButton()
    {
        if (Facade.Instance is { } hub) hub.PopupManager.ShowBuyPopup(hub.GameDataManager.gameData.hearts.buyData, BoosterIds.Hearts);
    }
}
