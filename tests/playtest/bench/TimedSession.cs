/*
 * Plays a scripted session with mouse events and sorts the time between updates by stretch of
 * play. OnCreate opens the first stretch and hands Play to a routine, which moves on through the
 * Wait values that it yields; meanwhile each update adds one sample to the current stretch. Script
 * and updates share the figures and the stretch name, so a step must call Begin before the work
 * that is to count under a new name.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>
/// Plays inside the real executable, on the real clock: round the menu, through a race and home again. Then it prints its
/// <see cref="SessionFigures"/> and quits. A first run ends before the race, since it only has to leave a used data folder.
/// </summary>
internal sealed class TimedSession : Component
{
    private const float SettleSeconds = 1;
    private const float NotchSeconds = 0.15f;

    private readonly SessionFigures figures = new();
    private string stretch = "start-up";
    private long frameStart = Stopwatch.GetTimestamp();

    private List<double> Frames => figures.Frames[stretch];

    protected override void OnCreate()
    {
        Begin(stretch);
        StartRoutine(Play().GetEnumerator());
    }

    protected override void OnUpdate()
    {
        // The gap goes to the stretch that is current now, so one that spans a call to Begin
        // counts wholly for the later stretch. The first gap runs from the creation of this
        // component.
        var now = Stopwatch.GetTimestamp();
        Frames.Add(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        frameStart = now;
    }

    private static Wait ArrivalIn(string scene) =>
        Wait.Until(() => Stage.SceneName == scene && Stage.Kept.Find<Loading>() is null);

    private static IEnumerable<Wait> Tap(string query)
    {
        Vector2? point;
        // Looks again every second without a limit of its own; Executable ends the process after
        // five minutes.
        while ((point = Widgets.Matching(query).Select(Widgets.Reach).FirstOrDefault(at => at is not null)) is null)
            yield return Wait.Seconds(SettleSeconds);
        WindowMouse.Press(point.Value);
        // Keeps press and release in different frames.
        yield return Wait.Frame;
        WindowMouse.Release(point.Value);
        yield return Wait.Seconds(SettleSeconds);
    }

    private void Begin(string name) => figures.Frames[stretch = name] = [];

    private IEnumerable<Wait> Play()
    {
        yield return ArrivalIn(SceneNames.Menu);
        yield return Wait.EndOfFrame;
        figures.StartupMs = Stopwatch.GetElapsedTime(Executable.StartedAt).TotalMilliseconds;
        figures.Window = $"{Runtime.Host.Display.Width}x{Runtime.Host.Display.Height}";
        // Executable saves a count of 0, so a 1 here marks the first start on that folder.
        var isFirstRun = Savegame.Instance.SessionsPlayed.Value == 1;
        foreach (var wait in isFirstRun ? Browse() : Browse().Concat(BuildDeck()).Concat(Race()))
            yield return wait;

        using var process = Process.GetCurrentProcess();
        figures.PeakMemoryBytes = process.PeakWorkingSet64;
        // Executable accepts the output only if it starts with a brace, so nothing may be printed
        // before this.
        Console.WriteLine(JsonSerializer.Serialize(figures));
        Runtime.Host.App.Quit();
    }

    private IEnumerable<Wait> Browse()
    {
        Begin("home");
        yield return Wait.Seconds(SettleSeconds);
        Begin("collection");
        foreach (var wait in Tap("NavCollection"))
            yield return wait;
        var list = Workload.Collection;
        while (list.Offset > 1)
        {
            WindowMouse.Wheel(list.Viewport.WorldArea.Center, notches: -1);
            yield return Wait.Seconds(NotchSeconds);
        }
        Begin("store and events");
        foreach (var wait in new[] { "NavStore", "NavEvents", "NavHome" }.SelectMany(Tap))
            yield return wait;
    }

    private IEnumerable<Wait> BuildDeck()
    {
        Blackboard.Instance.matchConfig.level = Workload.LongestLevel;
        yield return Wait.Frame;
        Begin("deck builder");
        Menu.Screen<UIScreenDeckBuilder>().Show(MatchConfig.GameMode.Leagues);
        yield return Wait.Frame;
        // The wait above lets an update add the gap that contains Show; without it the new list
        // could still be empty.
        figures.DeckBuilderMs = Frames[^1];
        yield return Wait.Seconds(2 * SettleSeconds);
        foreach (var wait in Tap("Auto"))
            yield return wait;
    }

    private IEnumerable<Wait> Race()
    {
        Begin("line-up");
        Workload.Race.Enter();
        Loading.Load(SceneNames.Game, SceneMarkers.Menu, isRace: true);
        yield return Wait.Until(() => Stage.SceneName == SceneNames.Game);
        yield return Wait.Frame;
        // The frame that built the scene, and the one that started it and first drew it.
        figures.RaceSetupMs = Frames[^2] + Frames[^1];

        var race = FSM.Instance!;
        Begin("intro");
        // Comparing by order instead of equality also ends the wait when the state was passed
        // between two checks.
        yield return Wait.Until(() => race.state >= FSM.State.Race);
        Begin("race");
        yield return Wait.Until(() => race.state >= FSM.State.Finish);
        Begin("results");
        foreach (var wait in Tap("Continue"))
            yield return wait;
        Begin("way home");
        yield return ArrivalIn(SceneNames.Menu);
        yield return Wait.Seconds(2 * SettleSeconds);
    }
}
