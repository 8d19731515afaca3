namespace Birchwick.Table;

/// <summary>What the round tells the bars of the scene directly (the rest they hear on the event hub).</summary>
public sealed partial class GameManager
{
    /// <summary>The countdown's bar; it stops showing time once the round has ended.</summary>
    public HudTimerBar? timerBar;

    /// <summary>Before the outro: the countdown freezes and an unfinished tutorial step leaves the screen (it starts over next time).</summary>
    void ClearTableForOutro()
    {
        timerBar?.StopTimer();
        tutorialManager.SceneObject.SetActive(false);
    }
}
