using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>The stock of one booster.</summary>
public class PlayerBoosterData
{
    public int amount;
    public BoosterIds id;
}
