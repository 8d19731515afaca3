using Birchwick.Player;

namespace Birchwick.KillLoop;

/// <summary>
/// What the loop checks of a record: the level reached, the house items owned and the
/// purchases made. Each only ever grows while the autopilot plays, so a record read after a
/// kill must hold at least what was reported more than a second before it.
/// </summary>
public sealed class ProgressReport
{
    readonly PlayerDataManager player;
    (int level, int items, int purchases) last = (-1, -1, -1);
    int coins;

    public ProgressReport(PlayerDataManager player)
    {
        this.player = player;
        coins = player.GetCoinsAmount();
    }

    /// <summary>Purchases counted by this run: a drop of the coin balance.</summary>
    public int Purchases { get; private set; }

    public (int level, int items, int purchases) Now => (player.CurrentLevel, player.Data.houseData.Sum(h => h.ownedItems.Count + h.ownedDecorationItems.Count), Purchases);

    public bool Changed()
    {
        int balance = player.GetCoinsAmount();
        if (balance < coins) Purchases++;
        coins = balance;
        if (Now == last) return false;
        last = Now;
        return true;
    }

    public string Describe() => $"level={Now.level} items={Now.items} coins={player.GetCoinsAmount()}";
}
