namespace Birchwick.Goals;

/// <summary>
/// What the collectible flight asks of the booster button it lands on: re-read the stock
/// and show the free mode (rays and blink) of a booster won during the round. The table's
/// booster button implements it.
/// </summary>
public interface IFreeModeBoosterButton
{
    void UpdateView(bool freeActive);
}
