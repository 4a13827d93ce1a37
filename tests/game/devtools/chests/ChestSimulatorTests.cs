/*
 * Drives the chest simulator, which rolls a chest from editable fields and shows the result as
 * reward tokens. Open enters it through the developer menu, and Results reads only the tokens
 * currently shown. The tests load a table row, edit or break its fields, roll, and compare the
 * tokens. The save must stay untouched throughout.
 */
namespace Kelvrano.Game.Tests;

public sealed class ChestSimulatorTests
{
    private static GachaTest Simulator => Stage.Find<GachaTest>()!;
    private static List<UIRewardToken> Results => Simulator.cardsNode.FindAll<UIRewardToken>(includeInactive: false);

    private static Player Open() => Play.AsDeveloper().OpenPreGame().Tap("dev_chests").Frames(2);

    [Fact]
    public void A_loaded_row_is_rolled_with_the_edited_values_and_nothing_is_granted()
    {
        using var game = Open();
        // A copy, so that later writes to the store would show up in the comparison at the end.
        var saved = game.Host.Store.Values.ToDictionary();
        var gold = Blackboard.Instance.gachaInfoIF.GetCurrentGachaInfo("chest_gold")!;

        game.Tap("Chest").Tap("chest_gold").Tap("dev_load");
        Assert.Equal($"{gold.cardNumber}", game.TextOf("CardCount"));
        // Equal bounds fix the coins at 777, and a gem chance of 0 leaves only cards after the
        // first token, so their amounts must add up to 90.
        game.Type("MinCoins", "777").Type("MaxCoins", "777").Type("GemChance", "0").Type("CardCount", "90");
        game.Tap("dev_roll").Wait(4);

        Assert.Equal("x777", Results[0].lbAmount.Text);
        Assert.Equal(90, Results.Skip(1).Sum(token => int.Parse(token.lbAmount.Text[1..], provider: null)));
        Assert.Equal(saved, game.Host.Store.Values);
    }

    [Theory]
    [InlineData("RareChance", "often")]
    [InlineData("Extras", "[D]no_such_car*2")]
    public void A_field_that_makes_no_sense_leaves_the_results_empty(string field, string text)
    {
        using var game = Open();
        // Opening the screen already rolls once; without this check the empty list below would
        // prove nothing.
        Assert.NotEmpty(Results);

        game.Type(field, text).Tap("dev_roll");

        Assert.Empty(Results);
    }

    [Fact]
    public void A_chest_without_a_row_in_the_league_keeps_the_values_and_results()
    {
        using var game = Open().Type("CardCount", "41");
        var before = Results;
        // The selected league now matches no row, so loading must leave both the typed 41 and the
        // tokens alone.
        Simulator.leagueIDDropdown.Options = ["elsewhere"];

        game.Tap("dev_load");

        Assert.Equal("41", game.TextOf("CardCount"));
        Assert.Equal(before, Results);
    }
}
