using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>Turns its object a full circle every few seconds while it is shown.</summary>
public class RaysSpinHelper : Component
{
    public float secondsPerTurn = 6f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.Rotation = 0;
        Transform.RotateTo(-360, secondsPerTurn).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable() => Transform.KillTweens();
}
