/*
 * Plays two careers of equal length, one with sensible picks and one that picks the slowest, and
 * compares their records.
 */
namespace Kelvrano.Game.Tests;

/// <summary>The start of a career, from the consent screen on. For long ones there is <c>./playtest.sh career</c>.</summary>
public class CareerTests
{
    private const int Races = 24;

    [Fact]
    public void A_sensible_player_gets_on_in_everything_and_a_careless_one_wins_less()
    {
        var (sensible, careless) = (Played(picksSlowest: false), Played(picksSlowest: true));

        Assert.All([sensible, careless], career =>
        {
            // Joined into one list, so a failure names dead ends and errors together.
            Assert.Empty(career.DeadEnds.Concat(career.Errors));
            Assert.Equal(Races, career.Races.Count);
        });
        Assert.InRange(sensible.Promotions[0], 1, 12);
        Assert.InRange(sensible.LongestWaitForVehicle, 1, 15);
        Assert.Contains(sensible.Races, race => race.IsEvent);
        Assert.True(sensible.ChestsOpened > 0 && sensible.Upgrades > 0);
        Assert.True(careless.LeagueRaces.Count(race => race.IsWin) < sensible.LeagueRaces.Count(race => race.IsWin));
    }

    private static CareerRecord Played(bool picksSlowest)
    {
        // Both careers use the same seed, so the way of picking is the only setting that differs.
        using var career = new Career(seed: 1, picksSlowest);
        return career.Run(Races);
    }
}
