namespace Birchwick.Engine;

/// <summary>Host service that keeps the screen from dimming or locking while the game runs.</summary>
public interface IScreenSleepControl
{
    void KeepAwake();
}
