using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>Keeps a house pointer alive while it shows: a slow pulse, or a bob up and down.</summary>
public sealed class HousePointerAnimHelper : Component
{
    public bool bob;
    Vector2 rest;
    bool restTaken;

    protected override void OnEnable()
    {
        if (!restTaken)
        {
            rest = Transform.LocalPosition;
            restTaken = true;
        }
        Transform.KillTweens();
        Transform.LocalPosition = rest;
        Transform.LocalScale = Vector2.One;
        if (bob) Transform.MoveYTo(rest.Y + 16, 0.55f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        else Transform.ScaleTo(new Vector2(1.12f), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => Transform.KillTweens();
}
