using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Features;

/// <summary>
/// The reward wheel: whether a spin is ready, its refill timer and the prizes. Until the
/// wheel is built no spin is ever ready.
/// </summary>
public class WheelManager : BaseManager
{
    public virtual SpinWheelId GetActiveSpin() => SpinWheelId.NONE;

    /// <summary>When the next free spin is ready (seconds since 1970, as saved).</summary>
    public long GetNormalSpinEndTimestamp() => Facade.Instance?.PlayerDataManager.Data.normalSpinTimerEndTimestamp ?? 0;

    public virtual void SetNormalSpinEndTimestamp() { }

    /// <summary>Starts the refill timer when the spin used was the ready one.</summary>
    public void SetSpinEndTimestamp()
    {
        if (GetActiveSpin() == SpinWheelId.NORMAL) SetNormalSpinEndTimestamp();
    }

    public virtual void GiveReward(WheelRewardData data) { }
}
