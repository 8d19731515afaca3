using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The wobble of a HUD button's reminder: quick swings to -15 and +15 degrees, 0.1 s each;
/// a first burst of nine, then, after each pause, a swing and bursts of five.
/// </summary>
public class ReminderWobbleHelper : Component
{
    public const float Angle = 15f, SwingSeconds = 0.1f;
    public float pauseSeconds = 3f;
    public Transform target = null!;
    bool running;

    public bool IsRunning => running;

    public void Play()
    {
        if (running) return;
        running = true;
        Swing(-Angle, 10);
    }

    public void Stop()
    {
        running = false;
        target.KillTweens();
        target.Rotation = 0;
    }

    void Swing(float angle, int counter)
    {
        if (!running || !IsAlive) return;
        counter--;
        float delay = counter == 0 ? pauseSeconds : 0f;
        target.RotateTo(angle, SwingSeconds).SetEase(Ease.Linear).SetDelay(delay)
            .OnComplete(() => Swing(-angle, counter == 0 ? 6 : counter));
    }

    protected override void OnDestroy() => target?.KillTweens();
}
