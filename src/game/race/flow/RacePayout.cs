/*
 * Settles a finished race against the save and returns what was paid, with zeros and no chest for
 * modes other than Leagues. Pay branches on the configured game mode: a league race pays trophies,
 * coins and a chest, each behind its own config flag, while an event race only records its
 * outcome. The pay methods write both the save and the shared pending rewards record. Counting and
 * the analytics event come last, and the event is sent only while a race instance exists, so pay
 * before the race is torn down.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Writes a race's result into the save. The finish screen and the menu only show what was paid here.</summary>
internal static class RacePayout
{
    private const int NoChest = -1;

    /// <summary>How many of a new player's results analytics keep.</summary>
    private const int FirstResults = 5;

    private static Blackboard Tables => Blackboard.Instance;
    private static MatchConfig Config => Tables.matchConfig;
    private static Savegame Save => Savegame.Instance;
    /// <summary>
    /// Created on first use and stored back, so the separate pay methods all fill the same record.
    /// </summary>
    private static Blackboard.PendingRaceRewardsToShow Pending => Tables.pendingRaceRewardsToShow ??= new();

    /// <param name="position">0 for a win.</param>
    public static (int trophies, int coins, int chestSlot) Pay(int position)
    {
        if (Config.gameMode == MatchConfig.GameMode.Leagues)
            return PayLeagueRace(position);
        if (Config.gameMode == MatchConfig.GameMode.TLE)
            SettleEventRace(won: position == 0);
        return (0, 0, NoChest);
    }

    private static void SettleEventRace(bool won)
    {
        // Set on a loss too, so a flag left over from an earlier win is overwritten.
        Config.tleInfo?.pendingReward = won;
        if (won)
            Save.TLERacesWon.Add(1);
        ZarvoMetrics.Instance.FireTLERaceEnd();
    }

    private static (int trophies, int coins, int chestSlot) PayLeagueRace(int position)
    {
        Save.PlayerTrophiesIfQuitRace.Value = Savegame.NoQuitPenalty;
        // The chest is of the league the race was run in, even if the win leads out of it.
        var leagueID = Tables.leaguesIF.CurrentLeagueData.leagueID;
        // A reward that is switched off counts as 0 and leaves both the save and the pending
        // record untouched.
        var trophies = Config.giveReward_Trophies ? PayTrophies(position) : 0;
        var coins = Config.giveReward_SC ? PayCoins(position) : 0;
        var chestSlot = Config.giveReward_Chest && position == 0 ? GiveChest(leagueID) : NoChest;

        CountResult(position);
        ZarvoMetrics.Instance.FireLeagueRaceEnd(trophies, coins);
        return (trophies, coins, chestSlot);
    }

    private static int PayTrophies(int position)
    {
        var held = Save.GetPlayerTrophies();
        // The win is cut to the room left below the cap: holding 4990 of 5000, a prize of 30 pays
        // 10. The cut figure is also what gets shown and reported.
        var won = Math.Min(Tables.raceRewardsIF.GetTrophiesWon(position), Tables.leaguesIF.MaxTrophies - held);
        Save.SetPlayerTrophies(held + won);
        return Pending.trophies = won;
    }

    private static int PayCoins(int position)
    {
        var coins = Tables.raceRewardsIF.GetSCWon(position);
        Save.SoftCurrency.Add(coins);
        return Pending.coins = coins;
    }

    private static int GiveChest(string leagueID)
    {
        for (var slot = 0; slot < Savegame.ChestSlotCount; slot++)
        {
            // The first free slot takes the chest, and the pool is drawn from only once there is
            // one. With all slots taken, a win yields no chest.
            if (!Save.IsChestSlotFree(slot))
                continue;
            Save.SetChestSlot(slot, new UIChestItem.ChestData(
                Tables.gachaPoolIF.Next(), leagueID, DateTime.MinValue, UIChestItem.ChestData.GachaEventType.race, 0));
            return Pending.chestSlot = slot;
        }
        return NoChest;
    }

    private static void CountResult(int position)
    {
        // Places are appended as text without a separator, so a win followed by a third place
        // reads "13".
        if (Save.LeagueRacesPlayed.Value <= FirstResults)
            Save.FirstLeagueRacesResults.Value += (position + 1).ToString(CultureInfo.InvariantCulture);
        if (position == 0)
            Save.LeagueRacesWon.Add(1);
        if (!FSM.IsTutorialRace)
            return;

        Save.LeagueRacesPlayed.Add(1);
        Tables.leaguesIF.MarkCurrentLevelAsPlayed();
    }
}
