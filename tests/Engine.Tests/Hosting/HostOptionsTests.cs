/*
 * Checks how the host reads its command line and how it tests the display and the data folder
 * before starting. Parse feeds a line through the engine's options plus two sample game options; a
 * bad line must raise an ArgumentException with a message of one line. The startup checks return
 * null when all is well and a reason otherwise.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Hosting;

public class HostOptionsTests
{
    /// <summary>
    /// A null value name makes an option a bare flag; a name such as DIR makes it take the next
    /// word as its value.
    /// </summary>
    static readonly OptionSpec[] Game = { new("--debug-panel", null, "testers' panel"), new("--content-from", "DIR", "a folder") };
    static readonly string[] Languages = { "en", "de", "uk" };

    /// <summary>
    /// An empty line becomes an empty array, because splitting "" would give one empty argument.
    /// For the same reason an empty value cannot be written here and has its own test.
    /// </summary>
    static HostOptions Parse(string line) =>
        HostOptions.Parse(line.Length == 0 ? Array.Empty<string>() : line.Split(' '), Game, Languages);

    /// <summary>
    /// Each reason is a part of the expected message. 319 is one below the least width, a negative
    /// width fails as a matter of form before the range is looked at, and 99999999999 does not fit
    /// a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("--data-dri ./saves", "unknown option '--data-dri'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --headless", "--data-dir needs a value before --headless")]
    [InlineData("--window 12", "--window needs WIDTHxHEIGHT")]
    [InlineData("--window 100000x100000", "--window must be from 320x200 to 7680x4320")]
    [InlineData("--window 319x200", "--window must be from")]
    [InlineData("--window -5x200", "--window needs WIDTHxHEIGHT")]
    [InlineData("--seed x", "--seed needs a whole number")]
    [InlineData("--seed 99999999999", "--seed needs a whole number")]
    [InlineData("--now yesterday", "--now needs a time")]
    [InlineData("--now 9999-12-31T23:59:59Z", "--now must lie between 2000-01-01 and 2037-12-31")]
    [InlineData("--now 1999-12-31T23:59:59Z", "--now must lie between")]
    [InlineData("--lang=de", "write --lang and its value as two words: --lang de")]
    [InlineData("--nope=1", "unknown option '--nope'")]
    [InlineData("--lang xx", "unknown language 'xx'")]
    [InlineData("--headless --headless", "--headless is given twice")]
    [InlineData("saves", "unexpected argument 'saves'")]
    [InlineData("--content-from", "--content-from needs a value")]
    public void Bad_command_lines_are_refused_with_one_line(string line, string reason)
    {
        var e = Assert.Throws<ArgumentException>(() => Parse(line));
        Assert.Contains(reason, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Empty_values_are_refused()
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(new[] { "--data-dir", "" }, Game, Languages));
        Assert.Contains("not an empty one", e.Message);
    }

    [Fact]
    public void Good_command_lines_are_read()
    {
        // A value may start with a dash, as -3 does, though another option's name is refused as a
        // value. The capital X in the window size is accepted too.
        var o = Parse("--headless --data-dir /tmp/x --lang uk --seed -3 --now 2026-03-14T10:00:00Z --window 1200X900 --verbose --debug-panel --content-from /tmp/c");
        Assert.True(o.Headless && o.Verbose);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal("uk", o.Language);
        Assert.Equal(-3, o.Seed);
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc), o.Now);
        Assert.Equal((1200, 900), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(new[] { "--debug-panel", "--content-from" }, o.Extra);
        Assert.Equal("/tmp/c", o.ExtraValues["--content-from"]);
        Assert.True(Parse("--help").ShowHelp);
        Assert.True(Parse("--version").ShowVersion);
        Assert.Equal((1600, 900), (Parse("").WindowWidth, Parse("").WindowHeight));
    }

    [Fact]
    public void Help_lists_every_option_with_its_value()
    {
        string help = HostOptions.HelpText("Birchwick", Game);
        foreach (var option in HostOptions.EngineOptions.Concat(Game)) Assert.Contains(option.Usage, help);
    }

    [Theory]
    [InlineData(null, true, "the DISPLAY environment variable is not set")]
    [InlineData(":5", false, "cannot connect to the X display ':5'")]
    [InlineData(":5", true, null)]
    public void The_display_check_says_what_is_missing_and_names_headless(string? display, bool connects, string? reason)
    {
        // The environment, the platform and the connection attempt are passed in, so no X server
        // is needed. With DISPLAY unset that reason wins, even though the connection would
        // succeed.
        string? why = StartupChecks.WhyNoDisplay(name => name == "DISPLAY" ? display : null, linux: true, () => connects);
        if (reason == null) { Assert.Null(why); return; }
        Assert.Contains(reason, why);
        Assert.Contains("--headless", why);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_or_lies_under_one_is_not_writable()
    {
        var file = Path.GetTempFileName();
        try
        {
            Assert.Contains("is a file", StartupChecks.WhyNotWritable(file));
            Assert.Contains("cannot write", StartupChecks.WhyNotWritable(Path.Combine(file, "saves")));
            var dir = Path.Combine(Path.GetTempPath(), $"probe-{Guid.NewGuid():N}");
            // The folder does not exist yet: the check creates it, and must leave no trial file
            // inside.
            Assert.Null(StartupChecks.WhyNotWritable(dir));
            Assert.Empty(Directory.GetFileSystemEntries(dir));
            Directory.Delete(dir);
        }
        finally { File.Delete(file); }
    }
}
