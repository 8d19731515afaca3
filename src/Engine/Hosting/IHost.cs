namespace Birchwick.Engine;

/// <summary>What the automation harness needs from the host that runs it.</summary>
public interface IHost
{
    Runtime Runtime { get; }

    /// <summary>False for the headless host, which draws nothing.</summary>
    bool CanTakeScreenshots { get; }

    /// <summary>Writes a PNG of the next drawn frame; <paramref name="done"/> reports success or the reason of failure.</summary>
    void RequestScreenshot(string path, Action<string?> done);

    /// <summary>Ends the main loop after the current frame.</summary>
    void Stop(int exitCode);
}
