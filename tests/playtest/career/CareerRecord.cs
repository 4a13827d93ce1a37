namespace Kelvrano.Playtest;

/// <summary>One race of a career, and where the player stood once its rewards were in. Places and leagues count from 1.</summary>
public sealed record CareerRace(string Level, bool IsEvent, int Place, float Seconds)
{
    public int Trophies { get; init; }
    public int League { get; init; }
    public int Vehicles { get; init; }
    public bool IsWin => Place == 1;
}

/// <summary>What happened in a career, and the figures by which the tables are tuned.</summary>
public sealed class CareerRecord
{
    /// <summary>The races in which new vehicles should keep coming. The catalogue runs out later on.</summary>
    private const int CollectingRaces = 150;

    public List<CareerRace> Races { get; } = [];
    public List<string> DeadEnds { get; } = [];
    public List<string> Errors { get; } = [];
    public int Upgrades { get; private set; }
    public int ChestsOpened { get; private set; }
    public int EventsCompleted { get; private set; }
    public int Trophies { get; private set; }
    public int League { get; private set; }
    public int Vehicles { get; private set; }

    public IEnumerable<CareerRace> LeagueRaces => Races.Where(race => !race.IsEvent);

    /// <summary>The number of the race that first brought each league, from the second on.</summary>
    public int[] Promotions =>
        [.. Enumerable.Range(2, Races.Select(race => race.League).Append(1).Max() - 1)
            .Select(league => Races.FindIndex(race => race.League >= league) + 1)];

    /// <summary>The most races from one new vehicle to the next.</summary>
    public int LongestWaitForVehicle =>
        Races.Take(CollectingRaces).CountBy(race => race.Vehicles).Select(run => run.Value).Append(0).Max();

    internal void Add(CareerRace race)
    {
        ReadSave();
        Races.Add(race with { Trophies = Trophies, League = League, Vehicles = Vehicles });
    }

    internal void Close(HeadlessHost host)
    {
        ReadSave();
        ChestsOpened = host.Analytics.Named("chest_opened").Count();
        Errors.AddRange(host.TakeErrors().Select(error => $"{error.Message}\n{error.StackTrace}"));
    }

    private void ReadSave()
    {
        var save = Savegame.Instance;
        (Upgrades, EventsCompleted) = (save.TotalUpgrades.Value, save.TLEsCompleted.Value);
        (Trophies, Vehicles) = (save.GetPlayerTrophies(), save.GetOwnedVehicles().Count);
        League = Blackboard.Instance.leaguesIF.GetLeagueIndexByTrophies(Trophies) + 1;
    }
}
