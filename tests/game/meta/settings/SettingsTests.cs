/*
 * Drives the settings page of a headless game and checks what the player sees against what is
 * stored. The tests open the home page through Play.AtHome, act by tapping named buttons, and then
 * read the screen texts, the Savegame singleton or what the host has recorded. Where a test calls
 * Restart, it goes on with the same player, which shows whether a choice outlives the session.
 */
namespace Kelvrano.Game.Tests;

public sealed class SettingsTests
{
    private static Savegame Save => Savegame.Instance;

    [Fact]
    public void Volumes_are_shown_as_saved_and_follow_their_sliders_without_turning_the_page()
    {
        // 0.555 is 55.5 percent and shows as 55%, so the text is cut off; rounding would give 56%.
        using var game = Play.AtHome(save => (save.FxVolume, save.MusicVolume) = (0.555f, 0)).Tap("NavSettings").Wait(1);
        Assert.Equal(("55%", "0%"), (game.TextOf("EffectsPercent"), game.TextOf("MusicPercent")));

        // Dropping on the percent label takes the slider to its full 1. The same drag could be
        // read as a page swipe, which the screen check below rules out.
        game.Drag("MusicVolume", "MusicPercent").Wait(1);

        Assert.Equal((0.555f, 1, "100%"), (Save.FxVolume, Save.MusicVolume, game.TextOf("MusicPercent")));
        Assert.Equal("settings_screen", game.Screen);
    }

    [Fact]
    public void High_graphics_switches_the_post_processing_from_the_next_scene()
    {
        using var game = Play.AtHome().Tap("NavSettings").Tap("HighGraphics");
        // Still present right after the tap, since the switch only takes effect when a scene
        // loads.
        Assert.NotNull(PostProcessing.Current);
        game.Restart().WaitForScene("Menu");
        Assert.Null(PostProcessing.Current);
        game.Tap("NavSettings").Tap("HighGraphics").Restart().WaitForScene("Menu");
        Assert.NotNull(PostProcessing.Current);
    }

    [Fact]
    public void A_small_machine_is_not_offered_high_graphics()
    {
        using var game = Play.AtHome(host: new HeadlessHost { App = { MemoryMegabytes = 6000 } }).Tap("NavSettings");
        Assert.Equal("L", game.TextOf("GraphicsProfile"));
        Assert.False(game.Sees("HighGraphics"));
    }

    [Fact]
    public void A_vote_needs_a_star_and_is_asked_for_only_once()
    {
        // Closing the panel forgets Star1, so Vote is disabled when it opens again.
        using var game = Play.AtHome().Tap("NavSettings").Tap("RateUs").Tap("Star1").Tap("RateUsPanel/Close").Tap("RateUs");
        Assert.False(game.CanTap("Vote"));

        game.Tap("Star4").Tap("Star2").Tap("Vote");

        // Star2 replaces Star4 and is stored as 3, because the star buttons count from zero.
        Assert.Equal(3, Save.RatedUs.Value);
        Assert.Equal(["rate_us", "popup_out"], game.Host.Analytics.Events.TakeLast(2).Select(sent => sent.Name));
        Assert.False(game.Sees("RateUs"));
        // Waiting for Community makes sure that the page is up before RateUs is found missing.
        Assert.False(game.Restart().WaitForScene("Menu").Tap("NavSettings").WaitFor("Community").Sees("RateUs"));
    }

    [Fact]
    public void Each_link_opens_its_own_page()
    {
        using var game = Play.AtHome().Tap("NavSettings").Tap("Privacy").Tap("Terms").Tap("Community");
        var settings = game.Host.Settings;
        Assert.Equal([settings.PrivacyUrl, settings.TermsUrl, settings.CommunityUrl], game.Host.App.OpenedAddresses);
    }

    [Fact]
    public void Clear_data_restarts_into_the_consent_screen_with_nothing_kept()
    {
        using var game = Play.AtHome(save => save.WithTrophies(200)).Tap("NavSettings").Tap("ClearData");
        // The game only asks its host for the restart; the test carries it out below.
        Assert.True(game.Host.App.WantsToRestart);
        Assert.Empty(game.Host.Store.Values);

        game.Restart().Consent(withTutorial: false).WaitForScene("Menu");

        Assert.Equal(0, Save.GetPlayerTrophies());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_buttons_exist_only_in_the_developer_build(bool isDeveloper)
    {
        using var game = Play.AtHome(host: new HeadlessHost { IsDeveloperBuild = isDeveloper });
        Assert.Equal(isDeveloper, game.CanTap("PreGame"));
    }
}
