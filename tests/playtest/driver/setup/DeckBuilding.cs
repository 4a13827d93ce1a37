namespace Kelvrano.Playtest;

/// <summary>The way from home through the deck builder to the start of a race.</summary>
public static class DeckBuilding
{
    extension(Player game)
    {
        public UIScreenDeckBuilder DeckBuilder => Menu.Screen<UIScreenDeckBuilder>();

        /// <summary>The vehicle IDs by sector, blank for an empty one.</summary>
        public string[] Deck => [.. game.DeckBuilder.playerSelection.vehicles.Select(card => card.cardID)];

        /// <summary>From the home page, on whichever level is next.</summary>
        public Player OpenDeckBuilder() => game.Tap("Race").WaitFor("SectorA");

        /// <summary>Straight to a league race's deck builder, on a shipped level's ID or a level string.</summary>
        public Player OpenDeckBuilder(string level)
        {
            Blackboard.Instance.matchConfig.level = RaceSetup.FindLevel(level);
            game.DeckBuilder.Show(MatchConfig.GameMode.Leagues);
            return game.Frames(3);
        }

        /// <summary>Opens a sector's picker by a tap, and waits for its entries to come in.</summary>
        public Player OpenPicker(string sector) => game.Tap($"Sector{sector}").Wait(1.2f);

        public Player ChooseByTaps(string sector, string vehicleID) =>
            game.OpenPicker(sector).ScrollTo($"Picker/{vehicleID}").Tap($"Picker/{vehicleID}").Tap("Picker/Choose");

        /// <summary>Presses a sector's slot and holds the pointer over an entry, following it as the list scrolls.</summary>
        public Player HoldOver(string sector, string entry)
        {
            const int MostNudges = 120;
            const float Nudge = 0.08f;
            var finger = game.Find($"Sector{sector}").WorldArea.Center;
            game.Press($"Sector{sector}").Wait(1.2f);
            for (var i = 0; i < MostNudges && Vector2.Distance(finger, Target()) > Pointers.DragThreshold; i++)
                game.MoveTo(finger = Vector2.Lerp(finger, Target(), Nudge), frames: 1);
            return game;

            Vector2 Target() => Widgets.Matching($"Picker/{entry}").First().WorldArea.Center;
        }

        public Player ChooseByDrag(string sector, string entry) => game.HoldOver(sector, entry).Release();

        public Player ChoosePerk(int slot, Perk perk) =>
            game.Tap($"PerkSlot{slot}").Tap($"PerkInventory/{perk}").Tap($"PerkInventory/{perk}");

        /// <summary>Auto-fills the sectors, and gives every empty perk slot a perk.</summary>
        public Player FillDeck() => game.Tap("Auto").ChoosePerks();

        /// <summary>Gives every empty perk slot the first perk that is not yet taken.</summary>
        public Player ChoosePerks()
        {
            var perks = game.DeckBuilder.playerSelection.perks;
            while (Array.IndexOf(perks, Perk.None) is >= 0 and var slot)
                game.ChoosePerk(slot, Enum.GetValues<Perk>().First(perk => !perks.Contains(perk)));
            return game;
        }

        /// <summary>Takes a complete deck to the race's intro.</summary>
        public Player GoRacing() => game.Tap("Play").WaitForScene(SceneNames.Game, seconds: 15);
    }
}
