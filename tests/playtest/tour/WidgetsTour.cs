/*
 * Exhibits single widgets outside their usual screens: vehicle cards, rating charts, input
 * controls, the coin burst with a toast, and the name editor. Each leg starts a game at home,
 * because the widgets read its savegame and blackboard, then builds them, fills them with chosen
 * values and takes the picture. The values are picked to put different states side by side.
 */
using static Kelvrano.Content.Kit;
using BarType = Kelvrano.Game.UIStatsBarDrawer.Bar.BarType;

namespace Kelvrano.Playtest;

internal static class WidgetsTour
{
    /// <summary>
    /// Read anew on each access and only available while a game is running. The pictures depend on
    /// its order, since vehicles are chosen by index.
    /// </summary>
    private static VehicleData[] Catalogue => Blackboard.Instance.vehiclesIF.GetAllVehicles(includeInactive: false);

    [TourLeg(100)]
    public static void Cards()
    {
        using var game = Play.AtHome();
        var save = Savegame.Instance;
        // Takes indexes 0, 3, 6 and so on up to 33, so twelve vehicles need a catalogue of at
        // least 34. The code below needs at least six.
        var shown = Catalogue.Where((_, i) => i % 3 == 0).Take(12).ToArray();
        // Only the first eight are given levels and copies; the remaining four keep what the new
        // save holds for them.
        foreach (var (i, vehicle) in shown.Take(8).Index())
        {
            // Levels cycle through 2, 3 and 4, except for index 6, which gets its maximum. Even
            // indexes get 60 copies and odd ones as many as their index, so index 3 has level 2
            // and 3 copies.
            save.SetVehicleLevel(vehicle.vehicleID, i == 6 ? vehicle.MaxLevel : i % 3 + 2);
            save.AddVehicleDuplicates(vehicle.vehicleID, i % 2 == 0 ? 60 : i);
            save.RemoveNewVehicleUnseen(vehicle.vehicleID);
        }
        // Must follow the loop, which clears this mark for the same vehicle.
        save.AddNewVehicleUnseen(shown[3].vehicleID);

        // One tile per shown vehicle, so the Zip below leaves none of them empty.
        var tiles = Array.ConvertAll(shown, _ => VehicleCards.Tile());
        UIVehicle[] sizes = [VehicleCards.Tile(150, false), VehicleCards.Tile(300, false), VehicleCards.Tile(420)];
        game.Exhibit(
            Grid(4, VehicleCards.TileSize(), new Vector2(20, 32), tiles).AcrossTop(1050, 80, 38),
            Row(40, sizes).AcrossBottom(700, 40));
        // Zip ends with the shorter list, so the three sizes show the first three vehicles again.
        foreach (var (tile, vehicle) in tiles.Zip(shown).Concat(sizes.Zip(shown)))
            tile.SetupVehicle(vehicle.vehicleID, save.GetVehicleLevel(vehicle.vehicleID));
        tiles[5].SetSelected(true);
        game.Wait(0.5f).Picture("tiles");

        UICardDrawer[] cards = [.. Enumerable.Range(0, 4).Select(_ => VehicleCards.FullDrawer(440))];
        game.Exhibit(Grid(2, cards[0].Rect.Size, new Vector2(80), cards).Inset(60, 140, 60, 60));
        save.SoftCurrency.Value = 1250;
        // Matches what the loop saved for index 3: level 2 and 3 copies.
        cards[0].SetupVehicle(shown[3].vehicleID, 2, amount: 3, showProgressBar: true);
        cards[1].SetupReward(Reward.RewardType.Vehicle, shown[4].vehicleID, 12, "");
        cards[1].AnimateProgressLevel(12, 0);
        cards[2].SetupCoins(250);
        cards[2].AnimateCoinsBar(250, 0);
        cards[3].SetupGacha("gacha017", Blackboard.Instance.gachaInfoIF.gachaInfos[0].leagueID);
        // Leaves the progress and coin animations started above 3.5 s to play before the picture.
        game.Wait(3.5f).Picture("cards");
    }

    [TourLeg(101)]
    public static void Ratings()
    {
        using var game = Play.AtHome();
        var (current, other) = (new VehicleInstance(Catalogue[0], 2), new VehicleInstance(Catalogue[1], 6));
        var (upgrade, comparison) = (StatWidgets.Bars(), StatWidgets.Bars());
        var (mine, theirs) = (StatWidgets.Rhombus(Tone.Calm.Top), StatWidgets.Rhombus(Theme.Gold));
        game.Exhibit(Dialog(null, upgrade, comparison, StatWidgets.RhombusChart(700, mine, theirs)));
        upgrade.SetVehicleValues(current, BarType.Current);
        // The same vehicle at levels 2 and 6 shows what upgrading adds, whereas the second set of
        // bars compares two different vehicles.
        upgrade.SetVehicleValues(new VehicleInstance(Catalogue[0], 6), BarType.Upgraded);
        comparison.SetVehicleValues(current, BarType.Current);
        comparison.SetVehicleValues(other, BarType.Preselected);
        comparison.Highlight(UIStatsBarDrawer.BarStat.Handling);
        mine.SetVehicleValues(current);
        theirs.SetVehicleValues(other);
        game.Wait(0.6f).Picture("ratings");
    }

    [TourLeg(102)]
    public static void Controls()
    {
        using var game = Play.AtHome();
        game.Exhibit(Column(36,
            Row(40, Switch().Named("Lit"), Switch()).Sized(900, 100),
            Slider(),
            Bar(Tone.Confirm, 560, 50).With(bar => bar.Value = 0.4f),
            TextField("name_hint"),
            Dropdown().With(dropdown => dropdown.Options = [.. Catalogue.Select(vehicle => vehicle.name)]),
            Panel(Scroller(Column(16, Catalogue.Select(vehicle => Figure().Reading(vehicle.name)))).Inset(Theme.Gap))
                .Sized(820, 480))
            .Inset(0, 0, 0, 380),
            SlidingPanel.Of(260, expanded: false, Spinner()));
        game.Tap("Lit").Tap("Exhibit/Slider").Type("TextField", "Robin").Tap("InfoHandle").Wait(0.5f)
            .Picture("controls");
        // Opened after the other controls have been pictured, as its list would lie over them.
        game.Tap("Dropdown").Wait(0.3f).Picture("dropdown");
    }

    [TourLeg(103)]
    public static void BurstAndToast()
    {
        using var game = Play.AtHome();
        var counter = Icon(Icons.Coin, 120).At(Anchor.TopRight, -60, -60);
        // The burst is given the counter's rectangle, so the counter has to be built first.
        var burst = Overlays.Burst(Icons.Coin, counter.Rect);
        game.Exhibit(counter, burst);
        burst.Play(gainAmount: 250);
        game.Wait(0.5f);
        // Shown half a second into the burst, so the picture 0.55 s later has both on screen.
        ToastManager.Instance!.ShowToast("Not enough coins", 1, offset: new Vector2(0, -700));
        game.Wait(0.55f).Picture("burst-and-toast");
    }

    [TourLeg(104)]
    public static void NameEditor()
    {
        using var game = Play.AtHome();
        PopupManager.Get<UIPopupEditPlayerName>().Show(("", null));
        // The first picture shows the editor with an empty name. The row of wide letters then
        // tests how much room a long name takes.
        game.Wait(0.4f).Picture("name-empty").Type("TextField", "WWWWWWWWWWWWWWWW").Tap("Avatar6").Wait(0.3f)
            .Picture("name-chosen");
    }
}
