namespace Birchwick.Engine;

/// <summary>Chooses the audio backend for a host and publishes it to the runtime.</summary>
public static class AudioBackends
{
    /// <summary>
    /// The window host asks for a device and falls back to silence when there is none;
    /// the headless host never opens one. The backend is set as a service and ticked each frame.
    /// </summary>
    public static IAudioBackend Install(Runtime runtime, bool useDevice)
    {
        IAudioBackend backend = (useDevice ? RaylibAudioBackend.TryStart() : null) ?? (IAudioBackend)new NullAudioBackend();
        Install(runtime, backend);
        return backend;
    }

    public static void Install(Runtime runtime, IAudioBackend backend)
    {
        runtime.Services.Set<IAudioBackend>(backend);
        runtime.AddSystem(backend);
        Log.Info(backend.HasDevice ? "Audio: playing on the default device" : "Audio: silent (no device)");
    }
}
