namespace Kelvrano.Playtest;

/// <summary>How a career's player prepares for a race and drives it.</summary>
internal static class Tactics
{
    private const float Reaction = 0.4f;
    private const int MostLooks = 300;

    /// <summary>The shares of the track between which the perks are fired.</summary>
    private const float ClosingStretch = 0.6f, TooLate = 0.85f;

    extension(Player game)
    {
        /// <summary>The opposite of the Auto button, sector by sector through the picker.</summary>
        public Player ChooseSlowest()
        {
            var builder = game.DeckBuilder;
            var deck = DeckSO.AutoFill(builder.mapRacingLine, builder.mapSectors, builder.inventory.Dict, accuracy: 0);
            foreach (var (sector, card) in deck.Index())
                game.ChooseByTaps(UIScreenDeckBuilder.SectorTag(sector),
                    card?.cardID ?? throw new PlayException("A sector has no vehicle."));
            return game;
        }

        /// <summary>Speeds the race up once that is allowed, and fires each perk when it does some good.</summary>
        public CareerRace DriveToFinish()
        {
            var race = game.WaitForState(FSM.State.Race).Race;
            if (game.CanTap("x2"))
                game.Tap("x2");
            for (var looks = 0; looks < MostLooks && !game.Within(Reaction, () => race.state == FSM.State.Finish); looks++)
                foreach (var perk in race.player.activePerks.Where(perk => IsTheMomentFor(perk, race)).Take(1))
                    game.Tap($"Perk{perk}");
            game.WaitUntil(() => race.state == FSM.State.Finish, "the finish", seconds: 0);
            var match = Blackboard.Instance.matchConfig;
            var isEvent = match.gameMode == MatchConfig.GameMode.TLE;
            return new(match.level.levelID, isEvent, race.player.RacePosition + 1, race.RaceTime);
        }
    }

    private static bool IsTheMomentFor(Perk perk, FSM race)
    {
        var racer = race.player;
        var progress = racer.MapPosition / race.map.SectorGroupList[^1].EndDistance;
        return race.hud.perkButtons[(int)perk].btn.Interactable && progress is > ClosingStretch and < TooLate
            && (perk != Perk.Missile || racer.RacePosition > 0);
    }
}
