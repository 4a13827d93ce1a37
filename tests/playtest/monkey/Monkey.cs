/*
 * Drives the game with random gestures and collects what breaks. Run gives each life its own
 * monkey and save; Live draws weighted actions and hands them to Perform, which runs one, may let
 * frames pass, and inspects the host for errors and negative balances. At intervals FindsHome
 * checks that the home page can still be reached. The save, the gestures and the pauses draw from
 * one Random, so adding, dropping or reordering a draw changes what a given seed and life replay.
 */
namespace Kelvrano.Playtest;

/// <summary>One save, played at random. The same seed and life always do the same, so a failure can be played again.</summary>
public sealed class Monkey : IDisposable
{
    public const int ActionsPerLife = 1000;

    private const int ActionsPerHoming = 250;
    private const int MostHomingSteps = 1500;
    private const int StepsRemembered = 25;

    /// <summary>Frames between two actions. Mostly few, since faults hide in the middle of transitions.</summary>
    private static readonly int[] Pauses = [0, 0, 1, 2, 4, 12, 24];

    private static readonly int[] ClockJumpMinutes = [1, 30, 480, 1440, 4000, 60_000];

    private readonly Random dice;
    private readonly Player game;
    private readonly Paws paws;
    private readonly MonkeyRecord record;
    private readonly string replay;
    private readonly Queue<string> lastSteps = [];
    private readonly (int Weight, Func<string> Do)[] repertoire;

    private Monkey(int seed, int life, MonkeyRecord record)
    {
        const int LivesPerSeed = 100_003;
        // Lives below 100,003 never run into the next seed's numbers: seed 2, life 5 gives
        // 200,011. Large seeds wrap around instead of throwing.
        dice = new Random(unchecked(seed * LivesPerSeed + life));
        game = MonkeySaves.Begin(life, dice);
        paws = new Paws(game, dice);
        this.record = record;
        replay = $"./playtest.sh monkey --seed {seed} --first-life {life} --actions {ActionsPerLife} --verbose";
        // The weights are relative and need no fixed total. They now add up to 998, so a widget
        // tap comes up about 52% of the time.
        repertoire =
        [
            (520, paws.TapWidget), (70, paws.TapAnywhere), (60, paws.DoubleTap), (50, paws.TapTwoWidgets), (40, paws.TwoFingers),
            (90, paws.Drag), (40, paws.Wheel), (50, paws.Back), (15, paws.Type), (15, paws.PressKey),
            (25, Linger), (12, ChangeFocus), (8, JumpClock), (1, LoseNetwork), (2, Restart),
        ];
    }

    private HeadlessHost Host => game.Host;

    private int RoadRewardsClaimed => Host.Store.GetInt("TROPHY_REWARD_MILESTONES");

    /// <summary>
    /// Children later in the list count as lying on top. The result is null when no child is
    /// active.
    /// </summary>
    private static PopupBase? TopPopup =>
        PopupManager.Instance?.Object.Children.LastOrDefault(child => child.Active)?.Get<PopupBase>();

    /// <summary>Plays life after life until the actions are used up.</summary>
    public static MonkeyRecord Run(int actions, int seed, int firstLife = 0, Action<string>? narrate = null)
    {
        var record = new MonkeyRecord(narrate);
        // 2500 actions make lives of 1000, 1000 and 500. A life that crashes still uses up its
        // whole share, so the loop ends.
        for (var life = firstLife; actions > 0; life++, actions -= ActionsPerLife)
        {
            using var monkey = new Monkey(seed, life, record);
            try
            {
                monkey.Live(Math.Min(actions, ActionsPerLife));
            }
            catch (Exception crash)
            {
                record.AddError($"The game crashed: {crash}", monkey.Story());
            }
        }
        return record;
    }

    public void Dispose()
    {
        // Stopping comes first, so that errors raised on the way out are still inspected. The game
        // goes last, because the inspection reads its host.
        Host.Stop();
        Inspect();
        game.Dispose();
    }

    private void Live(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            Perform(Choose());
            record.Actions++;
            // The last action is checked too, so a life shorter than 250 actions still has to find
            // its way home once. Steps spent on homing do not count as actions.
            if ((done % ActionsPerHoming == 0 || done == actions) && !FindsHome())
            {
                record.AddDeadEnd($"No way home from {Place()}. On show: {string.Join(" | ", game.Texts.Take(30))}", Story());
                // The restart gives the remaining actions a fresh start instead of leaving them in
                // the dead end.
                Perform(Restart);
            }
        }
    }

    private Func<string> Choose()
    {
        var roll = dice.Next(repertoire.Sum(entry => entry.Weight));
        // Takes weights off the roll until it drops below zero. A roll of 600 becomes 80 after the
        // widget tap and 10 after the tap anywhere, and the double tap's 60 takes it below zero.
        return repertoire.First(entry => (roll -= entry.Weight) < 0).Do;
    }

    private void Perform(Func<string> action)
    {
        // Read before the action, which may change the screen, so that a step names the place
        // where it began.
        var place = Place();
        record.ScreensSeen.Add(TopPopup?.GetType().Name ?? game.Screen);
        var step = $"{place}: {action()}";
        record.Narrate(step);
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsRemembered)
            lastSteps.Dequeue();

        if (Pauses[dice.Next(Pauses.Length)] is > 0 and var frames)
            game.Frames(frames - 1).Draw();
        Inspect();

        // Quitting is no way home.
        Host.App.WantsToQuit &= !paws.IsHoming;
        // The restart is itself performed as a step, so it is narrated, remembered and inspected
        // like the others.
        if (Host.App.WantsToQuit || Host.App.WantsToRestart)
            Perform(Restart);
    }

    private void Inspect()
    {
        foreach (var error in Host.TakeErrors())
            record.AddError($"{error.Message}\n{error.StackTrace}", Story());
        // A balance that stays negative adds an error at every inspection, while the record lists
        // the fault only once.
        foreach (var (key, value) in Host.Store.Values)
            if (value is int and < 0 && Holdings.IsBalance(key))
                record.AddError($"{key} is negative.", Story());
    }

    /// <summary>Whether pointer and back key lead to the home page, with its Race button within reach.</summary>
    private bool FindsHome()
    {
        // While this is set, Perform withdraws requests to quit, and the paws aim at no
        // distractions.
        paws.IsHoming = true;
        for (var steps = 0; steps < MostHomingSteps && !IsHome(); steps++)
        {
            // Read before the step, so that a reward claimed during it shows as a rise and starts
            // the step count afresh.
            var claimed = RoadRewardsClaimed;
            Perform(dice.Next(6) switch
            {
                0 or 1 => paws.Back,
                2 => paws.Drag,
                3 => Linger,
                4 => paws.TapWidget,
                _ => () => paws.TapIfThere("NavHome") ?? paws.TapAnywhere(),
            });

            // A long queue of rewards is no dead end while it moves.
            if (RoadRewardsClaimed > claimed)
                steps = 0;
        }
        paws.IsHoming = false;
        return IsHome();
    }

    /// <summary>
    /// A Race button that exists but cannot be reached, for instance under a popup, does not count.
    /// </summary>
    private bool IsHome() =>
        game.Screen == "home_screen" && Widgets.Matching("Race").Any(race => Widgets.Reach(race) is not null);

    private string Place() => TopPopup is { } popup ? $"{game.Screen}+{popup.GetType().Name}" : game.Screen;

    private string Story() => $"The last steps:\n  {string.Join("\n  ", lastSteps)}\nTo play it again: {replay}";

    private string Linger()
    {
        var seconds = dice.NextSingle() * 2;
        game.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string ChangeFocus()
    {
        game.Focus(!Input.HasFocus);
        return Input.HasFocus ? "gain the focus" : "lose the focus";
    }

    private string JumpClock()
    {
        var span = TimeSpan.FromMinutes(ClockJumpMinutes[dice.Next(ClockJumpMinutes.Length)] * dice.NextDouble());
        if (dice.Next(4) == 0)
        {
            // Only the wall clock goes back, as when a player changes the date. The time since
            // boot stays, whereas Advance moves both.
            Host.Clock.UtcNow -= span;
            return $"set the clock back by {span}";
        }
        Host.Clock.Advance(span);
        return $"sleep for {span}";
    }

    private string LoseNetwork()
    {
        // The network is down just for the wait, at most two seconds, and is back before the next
        // action.
        Host.Web.IsReachable = false;
        Linger();
        Host.Web.IsReachable = true;
        return "lose the network for a moment";
    }

    private string Restart()
    {
        game.Restart();
        return "restart";
    }
}
