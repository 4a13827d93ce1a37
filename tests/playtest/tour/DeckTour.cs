/*
 * Photographs the deck builder in three legs: choosing a first deck by hand, filling long tracks,
 * and opening the builder for an event. Each leg starts its own game with its own save, so none
 * depends on what another chose. Within a leg the builder keeps its state, which is how the
 * half-filled deck of one picture becomes the ready deck of a later one.
 */
namespace Kelvrano.Playtest;

internal static class DeckTour
{
    [TourLeg(300)]
    public static void FirstDeck()
    {
        using var game = Play.AtHome().OpenDeckBuilder();
        game.Wait(0.7f).Picture("deck-popping-up").Wait(2.5f).Picture("deck-empty");
        game.OpenPicker("A").Picture("deck-picker").Tap("Picker/Sport_002").Wait(0.7f).Picture("deck-picker-tapped");
        game.Tap("Picker/Choose").Wait(0.8f).Picture("deck-half");
        // HoldOver keeps the press down, so the picture shows the held state; the choice for
        // sector B is only completed by Release.
        game.HoldOver("B", "Dirt_001").Wait(0.7f).Picture("deck-picker-held").Release().Wait(0.8f).Picture("deck-ready");
        game.Wheel(new(0.5f, 0.6f), 4).Wait(0.4f).Picture("deck-zoomed");
    }

    [TourLeg(310)]
    public static void LongDeck()
    {
        using var game = Play.AtHome(save =>
        {
            save.UnlockAllCards();
            save.WithTrophies(60);
            save.PlayerName.Value = "Robin";
        });
        game.OpenDeckBuilder("level066").Wait(5).Picture("deck-six-sectors").Tap("Auto").Wait(0.6f).Picture("deck-auto-filled");
        game.Tap("Choose a perk").Tap("PerkInventory/Missile").Wait(0.4f).Picture("deck-perks").Tap("PerkInventory/Missile");
        // Back leaves the picker without tapping Choose, unlike the first deck's sector A.
        game.OpenPicker("C").ScrollTo("Picker/Boat_002").Tap("Picker/Boat_002").Wait(0.7f).Picture("deck-replacing").Back();
        game.OpenDeckBuilder("level022").FillDeck().Wait(4).Picture("deck-canyon").Back().Wait(0.4f).Picture("deck-exit");
    }

    [TourLeg(320)]
    public static void EventDeck()
    {
        using var game = Play.AtHome(save => save.UnlockAllCards());
        var board = Blackboard.Instance;
        // Show receives nothing but the game mode, so the event, its slots and the level must
        // already be in the match configuration.
        board.matchConfig.tleInfo = new() { data = board.tleConfigStandardIF.tles[0], slotData = board.tleSlotsIF.slots[0] };
        board.matchConfig.level = board.levelsIF.GetLevelDataByID("level021")!;
        game.DeckBuilder.Show(MatchConfig.GameMode.TLE);
        game.Wait(4).Picture("deck-event");
    }
}
