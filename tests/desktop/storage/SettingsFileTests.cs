/*
 * Tests loading the settings from a JSON file. A missing file is created with the defaults, and a
 * valid one is read as the player left it. A broken one yields the defaults as a whole, with one
 * report that goes to both the log and the notices, while the file keeps its text.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly Scratch data = new();

    private string Path => data.PathOf("settings.json");

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_first_run_writes_the_defaults_and_later_runs_read_what_the_player_wrote()
    {
        SettingsFile.Load(Path);
        var defaults = File.ReadAllText(Path);
        // Replace needs the exact spacing of the written defaults. If that changes, nothing is
        // replaced and the comparison below fails.
        File.WriteAllText(Path, defaults.Replace("\"timeServerUrl\": \"\"", "\"timeServerUrl\": \"clock.test\""));

        Assert.Equal("clock.test", SettingsFile.Load(Path).TimeServerUrl);
        Assert.Empty(data.Logged);
    }

    [Theory]
    [InlineData("{\n  \"geolocationKey\": tSECRET\n}", "line 2, column 22")]
    [InlineData("{\n\n  \"timeServerUrl\": 5 }", "line 3")]
    [InlineData("{ \"privacyUrl\": null }", "privacyUrl")]
    [InlineData("{ \"timeServer\": \"clock.test\" }", "timeServer")]
    [InlineData("{ \"geolocationEndpoints\": [null] }", "null")]
    [InlineData("null", "null")]
    [InlineData("", "line 1")]
    public void Broken_settings_are_reported_and_left_untouched(string text, string place)
    {
        File.WriteAllText(Path, text);

        var notices = new Queue<Notice>();
        Assert.Equivalent(new Settings(), SettingsFile.Load(Path, notices));
        var report = Assert.Single(data.Logged).Message;
        Assert.Equal(report, Assert.Single(notices).Text);
        Assert.Contains(place, report);
        Assert.DoesNotContain("SECRET", report);
        Assert.Equal(text, File.ReadAllText(Path));
    }
}
