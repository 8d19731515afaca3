using System.Numerics;

namespace Birchwick.Engine;

/// <summary>One keyed value of a track. Its ease shapes the way from the key before to this one.</summary>
public readonly record struct AnimationKey(float Time, Vector2 Value, Ease Ease);
