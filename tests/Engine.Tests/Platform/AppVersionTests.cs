/*
 * Checks that Strip cuts a version at the plus sign but keeps a pre-release tag, and that the
 * engine's own assembly reports a version in that form.
 */
namespace Birchwick.Engine.Tests.Platform;

public sealed class AppVersionTests
{
    [Theory]
    [InlineData("1.4.2+9f3c2ab1d", "1.4.2")]
    [InlineData("1.4.2-beta.3+9f3c2ab", "1.4.2-beta.3")]
    [InlineData("1.4.2", "1.4.2")]
    public void The_commit_suffix_is_dropped(string informational, string expected) =>
        Assert.Equal(expected, AppVersion.Strip(informational));

    [Fact]
    public void The_engine_assembly_reports_its_build_version()
    {
        string v = AppVersion.Of(typeof(Runtime).Assembly);
        Assert.Matches(@"^\d+\.\d+\.\d+", v);
        Assert.DoesNotContain("+", v);
    }
}
