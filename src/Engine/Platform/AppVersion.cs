using System.Reflection;

namespace Birchwick.Engine;

/// <summary>The version shown to the player: the informational version without its "+commit" part.</summary>
public static class AppVersion
{
    /// <summary>The version of the running application (the entry assembly, else the engine).</summary>
    public static string Current => Of(Assembly.GetEntryAssembly() ?? typeof(AppVersion).Assembly);

    public static string Of(Assembly assembly)
    {
        string? informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational)) return Strip(informational);
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    internal static string Strip(string informational)
    {
        int plus = informational.IndexOf('+');
        return (plus >= 0 ? informational[..plus] : informational).Trim();
    }
}
