/*
 * Tests the services that work from the data folder: the analytics file, the installation check
 * and the browser's address filter. xUnit builds the class anew for each test case, so each gets
 * its own temporary folder and log. Some tests also look at the files directly, to check what
 * really reached the disk.
 */
using System.Text.Json;

namespace Kelvrano.Desktop.Tests;

public sealed class DataFolderServicesTests : IDisposable
{
    private readonly Scratch data = new();
    private readonly DataFolder folder;

    public DataFolderServicesTests() => folder = new DataFolder(data.Root);

    public void Dispose()
    {
        folder.Dispose();
        data.Dispose();
    }

    [Fact]
    public void An_analytics_line_holds_the_event_its_user_and_a_lasting_device_but_not_the_key()
    {
        var analytics = new AnalyticsFile(folder);
        analytics.Start("SECRET", logging: true);
        analytics.SetUserProperty("league", 2);
        analytics.LogEvent("name_changed", new Dictionary<string, object> { ["name"] = "two\nlines", ["rate"] = float.NaN });

        // Single demands one physical line, so the newline inside the name must be escaped.
        // Parsing it also proves that NaN, for which JSON has no number, did not spoil the entry.
        var line = Assert.Single(File.ReadAllLines(data.PathOf("analytics.jsonl")));
        var entry = JsonElement.Parse(line);
        Assert.Equal("name_changed", entry.GetProperty("event").GetString());
        Assert.Equal("two\nlines", entry.GetProperty("parameters").GetProperty("name").GetString());
        Assert.Equal(2, entry.GetProperty("user").GetProperty("league").GetInt32());
        // A second instance on the same folder reports the same id, so the id is stored there and
        // not made up per instance.
        Assert.Equal(new AnalyticsFile(folder).DeviceId, entry.GetProperty("device").GetString());
        Assert.DoesNotContain("SECRET", line + Assert.Single(data.Logged).Message);
    }

    [Fact]
    public void Analytics_stay_under_their_cap_and_keep_the_newest_events()
    {
        var analytics = new AnalyticsFile(folder, sizeCap: 1000);
        for (var i = 0; i < 100; i++)
            analytics.LogEvent($"event_{i}", new Dictionary<string, object>());

        // The sum covers all files whose names start with "analytics". With a cap of 1000 they may
        // hold up to 2000 bytes together, and the newest event must be last in the main file.
        Assert.InRange(Directory.GetFiles(data.Root, "analytics*").Sum(path => new FileInfo(path).Length), 1000, 2000);
        Assert.Contains("event_99", File.ReadLines(data.PathOf("analytics.jsonl")).Last());
    }

    [Fact]
    public async Task The_installation_check_notices_a_folder_that_takes_no_writes()
    {
        Assert.Equal(AppServicesStatus.Available, await Check());
        // A directory under this name makes writing a file there fail. The first check must have
        // left no such file behind, or this call would throw.
        Directory.CreateDirectory(data.PathOf("write-check"));
        Assert.Equal(AppServicesStatus.UnavailableStorage, await Check());
    }

    [Fact]
    public void The_browser_gets_our_own_pages_and_web_addresses_and_nothing_else()
    {
        var browser = new Browser(folder);
        var defaults = new Settings();
        Assert.All([defaults.PrivacyUrl, defaults.TermsUrl, defaults.CommunityUrl],
            page => Assert.Contains("<h1>", File.ReadAllText(browser.Resolve(page)!.LocalPath)));
        Assert.Equal("https://club.test/join", browser.Resolve("club.test/join")?.AbsoluteUri);
        Assert.All(["", "file:///bin/sh", "/bin/sh"], address => Assert.Null(browser.Resolve(address)));
    }

    private Task<AppServicesStatus> Check()
    {
        var answer = new TaskCompletionSource<AppServicesStatus>();
        // SetResult turns the callback into a task and throws if the callback comes a second time.
        new InstallationCheck(folder).CheckDependencies(answer.SetResult);
        return answer.Task.WaitAsync(Child.Patience);
    }
}
