/*
 * Checks the texts and prices shown for chests. The time texts come from static formatters and
 * need no game, while the other tests start a session at home and dispose of it at the end. Odds
 * and contents are read back from labels after a hand-built GachaInfo is passed to the popup.
 */
namespace Kelvrano.Game.Tests;

public class ChestTextTests
{
    /// <summary>
    /// Duration keeps one unit and cuts the rest, so 3630 seconds reads "1h", while Countdown keeps
    /// two. Hours do not roll over into days: 90,060 seconds is 25h 1m.
    /// </summary>
    [Theory]
    [InlineData(59, "59s", "0m 59s")]
    [InlineData(60, "1m", "1m 0s")]
    [InlineData(3599, "59m", "59m 59s")]
    [InlineData(3630, "1h", "1h 0m")]
    [InlineData(90_060, "25h", "25h 1m")]
    public void Times_read_in_their_largest_units(int seconds, string duration, string countdown) =>
        Assert.Equal((duration, countdown), (ChestFace.Duration(seconds), ChestFace.Countdown(TimeSpan.FromSeconds(seconds))));

    [Fact]
    public void Every_started_stretch_of_time_costs_a_gem()
    {
        using var game = Play.AtHome();
        int[] seconds = [0, 1, 600, 601];
        // A gem covers up to 600 seconds and a started stretch counts in full, so 601 costs 2.
        Assert.Equal([0, 1, 1, 2], seconds.Select(left => UIPopupChestInfo.GetSkipCost(TimeSpan.FromSeconds(left))));
    }

    [Fact]
    public void Chances_are_rounded_percentages_of_only_what_can_drop()
    {
        using var game = Play.AtHome();
        // Card chances are weights: 2 and 1 out of 3 give 66.67% and 33.33%, and zero entries get
        // no line.
        Assert.Equal(["Coins: 100%", "Diamonds: 25%", "Commons: 66.67%", "Epics: 33.33%"],
            Lines(new GachaInfo { scMin = 1, hcChances = 0.25f, cardChances = [2, 0, 1, 0] }));
        Assert.Equal(["Legendaries: 100%"], Lines(new GachaInfo { cardChances = [0, 0, 0, 5] }));

        static IEnumerable<string> Lines(GachaInfo chest)
        {
            var popup = PopupManager.Get<UIPopupChestChanceInfo>();
            popup.Show(chest);
            return popup.lbChances.Text.TrimEnd().Split('\n').Select(line => line[(line.LastIndexOf('>') + 2)..]);
        }
    }

    [Fact]
    public void Guaranteed_cards_fill_the_rows_from_the_highest_rarity_down()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_bronze"));
        var contents = game.Tap("ChestSlot0").Find("UIPopupChestInfo").Require<UIPopupChestInfo>().contents;
        Assert.False(game.Sees("AtLeast"));

        // The array runs from the lowest rarity up, so the rows read 1, 2, 4 and the 9 is left
        // out.
        contents.Setup(new GachaInfo { keyName = "chest_gold", scMin = 5, scMax = 5, cardsGuaranteed = [9, 4, 2, 1] });
        Assert.Equal("Contains at least x1 x2 x4", game.TextOf("AtLeast"));
        Assert.Equal("5", contents.lbSC.Text);

        contents.Setup(new GachaInfo { keyName = "chest_gold", cardsGuaranteed = [0, 3, 0, 0] });
        Assert.Equal("Contains at least x3", game.TextOf("AtLeast"));
        Assert.Same(contents.rarityIcons.rare, contents.lbAtLeastCards[0].Find<Image>()!.Sprite);
    }
}
