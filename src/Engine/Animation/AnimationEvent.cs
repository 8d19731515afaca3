namespace Birchwick.Engine;

/// <summary>A named moment of a clip at which the animator calls back.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
