using System.ComponentModel;
using System.Diagnostics;

namespace Birchwick.Engine;

/// <summary>
/// Opens web and mail links in the system's handler. Only absolute http, https and
/// mailto links pass; the link goes to the opener as one argument of an argument list,
/// never through a shell, so no text in it can become a command or an option.
/// </summary>
public sealed class UrlOpener
{
    static readonly string[] AllowedSchemes = { Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto };

    readonly Action<ProcessStartInfo> launch;
    readonly string opener;

    /// <param name="launch">Starts the process (tests record instead); by default starts it and does not wait.</param>
    /// <param name="opener">The opener program; by default xdg-open, open or explorer for this system.</param>
    public UrlOpener(Action<ProcessStartInfo>? launch = null, string? opener = null)
    {
        this.launch = launch ?? (info => Process.Start(info)?.Dispose());
        this.opener = opener ?? SystemOpener();
    }

    /// <summary>For headless runs and tests: checks links the same way but only logs them, so no browser starts.</summary>
    public static UrlOpener LogOnly() => new(info => Log.Info($"Link not opened (headless): {info.ArgumentList[0]}"));

    static string SystemOpener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>Opens the link; false (with a logged warning) when refused or when the opener cannot start.</summary>
    public bool Open(string url)
    {
        if (!TryValidate(url, out var uri, out var reason))
        {
            Log.Warn($"Refused to open link \"{Shorten(url)}\": {reason}");
            return false;
        }
        var info = new ProcessStartInfo(opener)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = false,
        };
        // The normalised, escaped form: spaces, quotes and line breaks reach the opener percent-encoded.
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            launch(info);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warn($"Could not start {opener} for a link: {e.Message}");
            return false;
        }
    }

    internal static bool TryValidate(string? url, out Uri uri, out string reason)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url)) { reason = "it is empty"; return false; }
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed)) { reason = "it is not an absolute link"; return false; }
        if (!AllowedSchemes.Contains(parsed.Scheme)) { reason = $"the scheme \"{parsed.Scheme}\" is not allowed"; return false; }
        if (parsed.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(parsed.Host)) { reason = "it names no host"; return false; }
        uri = parsed;
        reason = "";
        return true;
    }

    /// <summary>Keeps a refused link to one short log line.</summary>
    static string Shorten(string? text)
    {
        if (text is null) return "";
        string flat = new(text.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return flat.Length <= 200 ? flat : flat[..200] + "…";
    }
}
