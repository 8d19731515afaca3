namespace Birchwick.Engine;

/// <summary>An engine service ticked once a frame after the components (tweens, particles, animators).</summary>
public interface IFrameSystem
{
    void Tick(float deltaTime);

    /// <summary>Whether anything it drives is moving (the window host keeps drawing while true).</summary>
    bool IsAnimating { get; }
}
