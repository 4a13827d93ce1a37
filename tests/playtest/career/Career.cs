namespace Kelvrano.Playtest;

/// <summary>A new save played day after day by a sensible player, who spends nothing but what the game gives.</summary>
public sealed class Career(int seed, bool picksSlowest = false) : IDisposable
{
    private const int RacesPerDay = 10;
    private const int RacesPerEventRace = 3;

    /// <summary>A career that restarting does not get going again is given up.</summary>
    private const int MostDeadEnds = 5;

    /// <summary>Every start of the game takes the host's next seed, so careers are set far enough apart to share none.</summary>
    private const int SeedsPerCareer = 10_000;

    private readonly Player game = Play.FirstStart(new HeadlessHost { Seed = unchecked(seed * SeedsPerCareer) });
    private int today;

    public CareerRecord Record { get; } = new();

    public CareerRecord Run(int races)
    {
        Attempt(Begin);
        while (Record.Races.Count < races && Record.DeadEnds.Count < MostDeadEnds)
            Attempt(NextRace);
        Record.Close(game.Host);
        return Record;
    }

    public void Dispose() => game.Dispose();

    private void Begin() => game.Tap("Accept").WaitForScene(SceneNames.Menu);

    private void NextRace()
    {
        var (day, raceOfDay) = Math.DivRem(Record.Races.Count, RacesPerDay);
        if (day > today)
            SleepUntil(day);
        if (game.MoveOn().Screen != SceneNames.Game)
            PrepareRace(isEventsTurn: (raceOfDay + 1) % RacesPerEventRace == 0);

        var result = game.DriveToFinish();
        game.LeaveRace().MoveOn();
        Record.Add(result);
    }

    private void PrepareRace(bool isEventsTurn)
    {
        game.TendChests().TakeFreeDeal().UpgradeVehicles();
        if (!(isEventsTurn && game.EnterEvent()))
            game.TurnTo<UIBlockHome>("NavHome").OpenDeckBuilder();
        if (picksSlowest)
            game.ChooseSlowest();
        else
            game.Tap("Auto");
        game.ChoosePerks().GoRacing();
    }

    private void SleepUntil(int day)
    {
        today = day;
        game.Host.Stop();
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().WaitForScene(SceneNames.Menu);
    }

    private void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (PlayException deadEnd)
        {
            Record.DeadEnds.Add($"Stuck after {Record.Races.Count} races: {deadEnd.Message}");
            game.Restart().WaitForScene(SceneNames.Menu);
        }
    }
}
