/*
 * Checks which links UrlOpener accepts and exactly what it would launch. The opener under test
 * gets started.Add in place of a real process start, so accepted links are recorded and no program
 * runs. xUnit builds a new instance for each case, so every case begins with an empty list.
 * Refusals are observed through Log's static LineWritten event, which each listening test must
 * detach from again.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Birchwick.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    readonly List<ProcessStartInfo> started = new();
    readonly UrlOpener opener;

    public UrlOpenerTests()
    {
        Log.EchoToConsole = false;
        opener = new UrlOpener(started.Add, "xdg-open");
    }

    [Theory]
    [InlineData("https://example.com/terms", "https://example.com/terms")]
    [InlineData("HTTP://Example.com/privacy?x=1", "http://example.com/privacy?x=1")]
    [InlineData("https://example.com/a b\"; rm -rf ~", "https://example.com/a%20b%22;%20rm%20-rf%20~")]
    [InlineData("mailto:help@example.com?subject=Birchwick%20Tales&body=App%20version%3A%200.1.0%0A",
                "mailto:help@example.com?subject=Birchwick%20Tales&body=App%20version%3A%200.1.0%0A")]
    public void Web_and_mail_links_go_to_the_opener_as_one_escaped_argument(string url, string argument)
    {
        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        // The whole link is a single ArgumentList entry and no shell is involved, so spaces and
        // quotes can't split it; they also arrive percent-encoded.
        Assert.Equal([argument], info.ArgumentList);
    }

    /// <summary>
    /// Only http, https and mail links pass. The cases cover blank text, missing schemes, other
    /// schemes and an https link with no host.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("example.com")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("x-scheme-handler://run")]
    [InlineData("--help")]
    [InlineData("https://")]
    public void Anything_else_is_refused_with_a_warning(string url)
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string text) { if (level == LogLevel.Warning) warnings.Add(text); }
        Log.LineWritten += Listen;
        try
        {
            Assert.False(opener.Open(url));
        }
        finally
        {
            Log.LineWritten -= Listen;
        }
        Assert.Empty(started);
        Assert.Single(warnings);
    }

    [Fact]
    public void A_missing_opener_program_is_a_false_result_not_a_crash()
    {
        // A Win32Exception is what Process.Start throws when the program can't be found; Open
        // turns it into false.
        var broken = new UrlOpener(_ => throw new Win32Exception(2, "No such file or directory"));
        Assert.False(broken.Open("https://example.com"));
    }

    [Fact]
    public void The_headless_opener_checks_links_but_only_logs_them()
    {
        var lines = new List<string>();
        void Listen(LogLevel level, string text) => lines.Add(text);
        Log.LineWritten += Listen;
        try
        {
            var headless = UrlOpener.LogOnly();
            // True here means that the link was acceptable, though nothing was launched.
            Assert.True(headless.Open("https://example.com/privacy"));
            Assert.False(headless.Open("file:///etc/passwd"));
        }
        finally
        {
            Log.LineWritten -= Listen;
        }
        Assert.Contains(lines, l => l.Contains("https://example.com/privacy"));
    }
}
