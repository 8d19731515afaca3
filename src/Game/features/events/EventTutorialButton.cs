namespace Birchwick.Features;

/// <summary>An event button that shows itself with its timer at once, without the checks (for tutorials over the event).</summary>
public sealed class EventTutorialButton : EventButton
{
    protected override void Start()
    {
        timerRunning = true;
        OnShowIcon();
    }
}
