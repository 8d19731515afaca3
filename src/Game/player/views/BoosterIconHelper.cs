using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>One booster's picture in a popup; the buy popup shows only the icon of the booster on offer.</summary>
public class BoosterIconHelper : Component
{
    public BoosterIds id;
    public Image icon = null!;
    public Image? rays;
    public Text? amountText;
    public Text? buttonText;
    public Currencies currency;
}
