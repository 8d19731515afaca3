/*
 * Checks how DataFolder.Resolve picks a folder from an override, environment variables and the
 * platform. The environment reader and the Linux flag are passed in, so both platform branches run
 * on any machine.
 */
namespace Birchwick.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/xdg/data", "/home/ana", "/xdg/data/BirchwickTales")]
    [InlineData(null, "/home/ana", "/home/ana/.local/share/BirchwickTales")]
    [InlineData("", "/home/ana", "/home/ana/.local/share/BirchwickTales")]
    [InlineData("relative/data", "/home/ana", "/home/ana/.local/share/BirchwickTales")]
    public void On_Linux_it_follows_the_XDG_data_home(string? xdg, string home, string expected)
    {
        // An empty or relative XDG_DATA_HOME counts as unset and falls back to .local/share under
        // HOME.
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(null, k => env.GetValueOrDefault(k), linux: true));
    }

    [Fact]
    public void The_command_line_override_wins_and_is_made_absolute()
    {
        string resolved = DataFolder.Resolve("saves/run1", _ => "/xdg", linux: true);
        Assert.Equal(Path.GetFullPath("saves/run1"), resolved);
    }

    [Fact]
    public void Elsewhere_it_is_the_local_application_data_folder()
    {
        // DoNotVerify returns the path even where the folder doesn't exist.
        string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Assert.Equal(Path.Combine(local, "BirchwickTales"), DataFolder.Resolve(null, _ => "/xdg", linux: false));
    }
}
