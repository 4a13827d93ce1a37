/*
 * Drives the deck builder screen from the home screen through taps, and checks what it writes to
 * the shared match and the save. The tests cover starting a race, leaving with or without a deck,
 * event races, levels that cannot be built, sector labels and the player's name. Blackboard and
 * Savegame are global, so each test starts its own game before it reads them.
 */
namespace Kelvrano.Game.Tests;

public class DeckBuilderTests
{
    private static string HomeScreen => Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!.GetBlockID();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 2)]
    public void Racing_writes_the_player_and_three_opponents_and_saves_the_perks(int trophies, int perks)
    {
        using var game = Play.AtHome(save => save.WithTrophies(trophies).PlayerAvatar.Value = 3).OpenDeckBuilder().FillDeck();
        var deck = game.Deck;
        // The match object is taken before the tap and read after it, so Play has to fill this
        // very object.
        var racers = Blackboard.Instance.currentMatch;
        game.Tap("Play");

        var player = racers.playerSelections[0];
        Assert.Equal(("You", Icons.Avatars[3]), (player.playerName, player.avatar));
        Assert.Equal(deck, player.vehicles.Select(card => card.cardID));
        Assert.Equal(4, racers.playerSelections.DistinctBy(racer => racer.playerName).Count());
        // Except is a set operation: it drops None and also duplicates, so a count of 2 means two
        // different perks.
        Assert.All(racers.playerSelections, racer => Assert.Equal(perks, racer.perks.Except([Perk.None]).Count()));
        // Without a perk slot both saved values are -1; with two slots they hold the numbers of
        // the chosen perks.
        Assert.Equal(perks > 0 ? (0, 1) : (-1, -1),
            (Savegame.Instance.SelectedPerkSlot0.Value, Savegame.Instance.SelectedPerkSlot1.Value));
        game.WaitForScene(SceneNames.Game);
    }

    [Fact]
    public void Back_closes_the_picker_then_asks_before_dropping_a_deck_which_does_not_come_back()
    {
        using var game = Play.AtHome().OpenDeckBuilder().Tap("Auto").OpenPicker("A").Tap("Back");
        // The first Back only closed the picker, so the question must not have appeared yet.
        Assert.False(game.Sees("Exit?"));
        game.Tap("Back").Tap("No");
        Assert.Equal("deck_builder_screen", game.Screen);

        game.Back().Tap("Yes").Wait(4);
        Assert.Equal(HomeScreen, game.Screen);
        Assert.Empty(game.DeckBuilder.nodeMap.Children);

        // The deck filled by Auto was dropped on leaving, so a new visit starts with two empty
        // sectors, and Back leaves at once because there is nothing to lose.
        Assert.Equal(["", ""], game.OpenDeckBuilder().Deck);
        Assert.False(game.Sees("Play") || game.Sees("SectorA/VehicleTile"));
        Assert.Equal(HomeScreen, game.Back().Screen);
    }

    [Fact]
    public void An_event_race_shows_its_progress_and_leads_back_to_the_events()
    {
        // Progress counts finished races from zero: progress 1 with five rewards is shown as race
        // 2/5.
        using var game = Play.AtHome(save => save.SetTLESlot(0, progress: 1, unboxed: true));
        var board = Blackboard.Instance;
        board.matchConfig.level = board.levelsIF.paths[0];
        board.matchConfig.tleInfo =
            new() { data = new() { tleName = "Puddle Cup" }, slotData = new() { rewardsArray = new string[5] } };
        game.DeckBuilder.Show(MatchConfig.GameMode.TLE);
        Assert.Equal("Puddle Cup EVENT RACE 2/5", game.TextOf("EventTitle"));
        Assert.Equal(Menu.Screen<UIScreenMenu>().GetBlock<UIBlockTLE>()!.GetBlockID(), game.Tap("Back").Screen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("r0x9")]
    public void A_level_that_cannot_be_built_is_explained_and_left(string level)
    {
        using var game = Play.AtHome().OpenDeckBuilder(level);
        Assert.True(game.Sees("Track closed"));
        Assert.Equal(HomeScreen, game.Tap("OK").Screen);
        // After a refused level the screen must still open a sound one and let it be raced.
        Assert.True(game.OpenDeckBuilder().FillDeck().CanTap("Play"));
    }

    [Fact]
    public void A_seventh_sector_is_labelled_with_its_number()
    {
        // The terrain changes at each tile, which gives seven sectors. Letters reach F, and the
        // seventh shows its zero-based index, 6.
        using var game = Play.AtHome().OpenDeckBuilder("r0o0r0o0r0o0r0");
        Assert.Equal("A B C D E F 6", game.TextOf("Slots"));
    }

    [Fact]
    public void The_name_can_be_changed_before_the_race()
    {
        using var game = Play.AtHome().OpenDeckBuilder().Tap("ChangeName").Type("TextField", "Robin").Tap("OK");
        Assert.Equal(("Robin", "Robin"), (Savegame.Instance.PlayerName.Value, game.DeckBuilder.lbPlayer.Text));
    }
}
