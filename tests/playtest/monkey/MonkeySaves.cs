/*
 * Picks a starting save by the remainder of life divided by five, and fills it from the monkey's
 * dice so that the same life begins alike each time. Remainders 0 and 1 start a new game; 2 to 4
 * start at home with random progress.
 */
namespace Kelvrano.Playtest;

/// <summary>The saves that lives begin from, in turn: new, new with the tutorial, two advanced ones, and a developer's.</summary>
internal static class MonkeySaves
{
    private const int Kinds = 5;

    public static Player Begin(int life, Random dice)
    {
        var host = new HeadlessHost { Seed = dice.Next(int.MaxValue / 2), IsDeveloperBuild = life % Kinds == Kinds - 1 };
        // Moves the start up to a week past Monday noon; a roll of 0.5 gives midnight before
        // Friday.
        host.Clock.Advance(TimeSpan.FromDays(7 * dice.NextDouble()));
        if (life % Kinds >= 2)
            return Play.AtHome(save => Advance(save, dice), host);

        var game = Play.FirstStart(host);
        // Only remainders 0 and 1 get here, so the chance is either none or certain.
        Stage.Find<Coppa>()!.ftueChance = life % Kinds;
        return game;
    }

    private static void Advance(Savegame save, Random dice)
    {
        const int MostUnclaimedTrophies = 120;
        var board = Blackboard.Instance;
        // Squaring favours low counts: a roll of 0.5 gives a quarter of the maximum.
        save.WithTrophies((int)(board.leaguesIF.MaxTrophies * Math.Pow(dice.NextDouble(), 2)));
        save.SetPlayerTrophies(save.GetPlayerTrophies() + dice.Next(2) * dice.Next(MostUnclaimedTrophies));
        // The upper bound is exclusive, so the added one lets all slots be filled.
        save.WithChests([.. Enumerable.Range(0, dice.Next(Savegame.ChestSlotCount + 1)).Select(_ => board.gachaPoolIF.Next())]);
        (save.SoftCurrency.Value, save.HardCurrency.Value) = (Amount(dice), Amount(dice));
        if (dice.Next(3) == 0)
            save.UnlockAllCards();
        foreach (var id in save.GetOwnedVehicles())
        {
            save.AddVehicleDuplicates(id, Amount(dice), raiseEvent: false);
            save.AddVehicleLevel(id, dice.Next(2) * dice.Next(board.vehiclesIF[id].MaxLevel + 1));
        }
    }

    /// <summary>As likely to be a handful as a fortune.</summary>
    private static int Amount(Random dice) => (int)Math.Pow(10, 5 * dice.NextDouble());
}
