namespace Birchwick.Engine;

/// <summary>The system call that tells the display the user is still there.</summary>
public interface IScreenSaverPort : IDisposable
{
    /// <summary>Restarts the display's idle countdown; throws when the display is gone.</summary>
    void Reset();
}
