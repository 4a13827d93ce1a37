/*
 * Checks the vehicle tile, the reward card, the stat bars and the rhombus against a running game
 * and its save. A test usually prepares the save, puts a widget on screen through Tile, Card or
 * Exhibit, and then reads its labels and what the player sees. Levels count from 0 in code but
 * from 1 on screen. The save has to be ready before a widget is set up, as the widget draws from
 * it then.
 */
using static Kelvrano.Game.UIStatsBarDrawer;

namespace Kelvrano.Game.Tests;

public sealed class VehicleCardTests : IDisposable
{
    private const string Car = "Sport_001";

    private readonly Player game = Play.AtHome();

    private static Savegame Save => Savegame.Instance;

    /// <summary>
    /// The duplicates needed to leave level 2, read from the game's own table so that retuning it
    /// breaks no test.
    /// </summary>
    private static int Cost => Blackboard.Instance.upgradeCostsIF.GetUpgradeCost(Rarity.Common, 3).duplicates;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a cost of 10 the cases read 9/10, 10/10 and 12/10: the label is not capped at the cost,
    /// but the bar's fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void The_bar_is_ready_once_the_duplicates_cover_the_cost(int surplus, bool ready)
    {
        Own(level: 2, Cost + surplus);
        var bar = Tile().levelBar!;
        Assert.Equal($"{Cost + surplus}/{Cost}", bar.lbProgress!.Text);
        Assert.Equal((ready, ready), (game.Sees("Exhibit/Ready"), bar.spProgressBar!.Fill == 1));
    }

    [Fact]
    public void A_vehicle_upgraded_to_the_top_no_longer_offers_an_upgrade()
    {
        // The car holds enough duplicates for an upgrade, so it must be the top level alone that
        // hides the offer.
        Own(level: 2, Cost);
        var (tile, card) = (Tile(), VehicleCards.FullDrawer());
        var top = tile.VehicleInstance!.StaticData.MaxLevel;
        tile.SetupVehicle(Car, top);
        card.SetupVehicle(Car, top, showProgressBar: true);
        Assert.Equal(("Max. Level", "Max. Level"), (tile.levelBar!.lbProgress!.Text, card.lbProgress!.Text));
        Assert.Equal(1, tile.levelBar.spProgressBar!.Fill);
        Assert.False(game.Sees("Exhibit/Ready") || card.spArrowLevelUp!.Object.Active);
    }

    [Fact]
    public void A_copied_tile_reports_its_own_vehicle_and_is_grey_until_owned()
    {
        // Taken from the tables rather than named, so it is a vehicle this save really lacks.
        var missing = Blackboard.Instance.vehiclesIF.GetAllIDs(false).First(id => !Save.IsVehicleOwned(id));
        var original = Tile();
        // The copy is given another vehicle and callback; the original must keep its own colour,
        // which shows that the two share no state.
        var tile = original.Rect.Copy(original.Object.Parent).Named("Copy").Require<UIVehicle>();
        string? pressed = null;
        tile.ItemPressed = (id, _) => pressed = id;
        tile.SetupVehicle(missing, 0);
        game.Tap("Copy");
        Assert.Equal((missing, 1, 0), (pressed, tile.spThumbnail!.Greyscale, original.spThumbnail!.Greyscale));
        Assert.False(game.Sees("Copy/Bar") || game.Sees("Copy/Level"));

        // Level 0 already counts as owned. The tile is refreshed by hand to pick this up.
        Save.SetVehicleLevel(missing, 0);
        tile.Refresh();
        Assert.Equal(0, tile.spThumbnail.Greyscale);
        Assert.True(game.Sees("Copy/Bar"));
    }

    [Fact]
    public void The_new_tag_goes_when_the_vehicle_has_been_seen()
    {
        Save.AddNewVehicleUnseen(Car);
        Tile();
        Assert.True(game.Sees("Exhibit/NewTag"));
        // No refresh follows: the tag has to react to the save by itself.
        Save.RemoveNewVehicleUnseen(Car);
        Assert.False(game.Sees("Exhibit/NewTag"));
    }

    [Fact]
    public void A_card_can_go_from_coins_back_to_a_vehicle_and_ignores_gems()
    {
        var card = Card();
        card.SetupCoins(40);
        card.SetupReward(Reward.RewardType.HC, "", 5, "");
        // Keeps the words that are visible on the card. Single fails on none or several, so the
        // gems must neither replace nor join the coin amount.
        Assert.Equal("x40", game.TextOf("CardDrawer").Split(' ').Single(text => game.Sees($"CardDrawer/{text}")));
        card.SetupVehicle(Car, 2);
        // Level 2 is shown as 3.
        Assert.True(game.Sees("CardDrawer/Redline") && game.Sees("CardDrawer/Level/3"));
        Assert.False(card.lbAmount!.Object.Active);
    }

    [Fact]
    public void The_count_up_runs_from_the_old_duplicates_and_announces_the_upgrade()
    {
        // The save already includes the two rewarded duplicates, so the count starts at two below
        // it: for a cost of 10 it shows 8, 9 and then 10.
        Own(level: 2, Cost);
        var card = Card();
        card.SetupReward(Reward.RewardType.Vehicle, Car, 2, "");
        card.AnimateProgressLevel(2, delay: 0.2f);
        Assert.Equal(($"{Cost - 2}/{Cost}", false), (card.lbProgress!.Text, card.rootUpgradeAvailable!.Active));
        game.Wait(0.6f);
        Assert.Equal(($"{Cost - 1}/{Cost}", true), (card.lbProgress.Text, card.IsAnimating()));
        card.CompleteCurrentAnimation();
        Assert.Equal(($"{Cost}/{Cost}", true), (card.lbProgress.Text, card.rootUpgradeAvailable.Active));
        Assert.False(card.IsAnimating());
    }

    [Fact]
    public void The_coin_count_ends_exactly_on_a_large_balance()
    {
        // A float cannot hold this number: the nearest one is 123456792, so counting in floats
        // would end on wrong digits. The balance already includes the 50 coins, hence the start at
        // 123456739.
        Save.SoftCurrency.Value = 123_456_789;
        var card = Card();
        card.SetupCoins(50);
        card.AnimateCoinsBar(50, 0);
        Assert.EndsWith(" 123456739", card.lbCoins!.Text);
        game.Wait(1);
        Assert.EndsWith(" 123456789", card.lbCoins.Text);
    }

    [Fact]
    public void Stat_bars_compare_the_preselected_vehicle_with_the_current_one()
    {
        var stats = StatWidgets.Bars();
        game.Exhibit(stats);
        var (row, slow, fast) = (stats.bars[BarStat.TopSpeed], new VehicleInstance(Car, 0), new VehicleInstance(Car, 9));
        (bool, bool) Arrows(VehicleInstance current, VehicleInstance preselected)
        {
            // Answers whether the up and the down arrow show, once both vehicles are set. Equal
            // vehicles show neither.
            stats.SetVehicleValues(current, Bar.BarType.Current);
            stats.SetVehicleValues(preselected, Bar.BarType.Preselected);
            return (row.nodeComparisionUp!.Active, row.nodeComparisionDown!.Active);
        }

        Assert.Equal(
            [(false, false), (true, false), (false, true)],
            [Arrows(slow, slow), Arrows(slow, fast), Arrows(fast, slow)]);
        // The last pair compared leaves fast as current and slow as preselected, and the label
        // shows the preselected score. Emptying the preselection brings the current score back
        // after the animation.
        Assert.Equal($"{slow.MaxSpeedScore}", row.lbScore!.Text);
        stats.SetEmpty(Bar.BarType.Preselected);
        game.Wait(0.6f);
        Assert.Equal(($"{fast.MaxSpeedScore}", false), (row.lbScore.Text, row.nodeComparisionDown!.Active));
        Assert.Equal(fast.MaxSpeedScore / 100, row.sliders[Bar.BarType.Current].Value);
        Assert.Equal(0, row.sliders[Bar.BarType.Preselected].Value);
    }

    [Fact]
    public void The_rhombus_clamps_its_ratings_and_returns_to_them_after_hiding()
    {
        var rhombus = StatWidgets.Rhombus(Color.White).Sized(200);
        game.Exhibit(rhombus);
        // Handling is clamped from 150 to 100 and brakes from -5 to 0. Saving the values is what
        // lets Show return to them after Hide.
        rhombus.SetRawValues(hdl: 150, brk: -5, acc: 50, spd: 25, saveValues: true);
        rhombus.Hide();
        game.Wait(0.5f);
        Assert.Equal(0, rhombus.value0);
        rhombus.Show();
        game.Wait(0.5f);
        List<PolygonCorner> corners = [];
        rhombus.OnPopulateMesh(corners);
        // At size 200 a rating of 100 reaches 100 units from the centre. The corners run left,
        // top, right, bottom: brakes 0, speed 25, acceleration 50, handling 100.
        Assert.Equal([new(0, 0), new(0, 25), new(50, 0), new Vector2(0, -100)], corners.Select(corner => corner.Position));
    }

    private static void Own(int level, int duplicates)
    {
        Save.SetVehicleLevel(Car, level);
        // The save can just add duplicates, so the difference is passed: holding 3 and wanting 10
        // adds 7, and a surplus gives a negative amount.
        Save.AddVehicleDuplicates(Car, duplicates - Save.GetVehicleDuplicates(Car));
    }

    /// <summary>
    /// Sets the car to level 2 in the save as well, whatever level it had before, but leaves its
    /// duplicates alone.
    /// </summary>
    private UIVehicle Tile()
    {
        var tile = VehicleCards.Tile();
        game.Exhibit(tile);
        Save.SetVehicleLevel(Car, 2);
        tile.SetupVehicle(Car, 2);
        return tile;
    }

    private UICardDrawer Card() => VehicleCards.FullDrawer().With(card => game.Exhibit(card));
}
