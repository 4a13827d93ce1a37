namespace Kelvrano.Game.Tests;

/// <summary>The game's core on <see cref="SmallTables"/>, with empty scenes.</summary>
internal sealed class SmallGame : HeadlessHost
{
    public Library Library { get; } = new()
    {
        FirstScene = SceneNames.Menu,
        BeforeFirstScene = Blackboard.OnRuntimeInitializeBeforeSceneLoad,
    };

    public SmallGame(Action<Blackboard>? edit = null)
    {
        Library.AddScene(SceneNames.Menu, () => new SceneObject("Menu"));
        Library.AddScene(SceneNames.Game, () => new SceneObject("Game"));
        Library.Add(new Template(Blackboard.TemplateName, () =>
        {
            var root = new SceneObject("Blackboard");
            var tables = root.Add(SmallTables.Create());
            edit?.Invoke(tables);
            root.Add<HttpServerTime>();
            root.Add<KOX_localNotifications>();
            root.Add<KOX_IPLocationUtil>();
            root.Add<KOX_AnalyticsUserInterface>();
            return root;
        }));
    }

    public Blackboard Tables => Blackboard.Instance;

    public Savegame Save => Savegame.Instance;

    public static SmallGame Started(Action<Blackboard>? edit = null) => new SmallGame(edit).Launch();

    /// <summary>Starts the game, or starts it again on the same save, and lets the server time arrive.</summary>
    public SmallGame Launch()
    {
        Start(Library);
        Step(3, seconds: 0);
        return this;
    }

    /// <summary>The parameters of each event of a kind, as "name=value" in the order they were sent.</summary>
    public string[] Sent(string eventName) =>
    [
        .. Analytics.Named(eventName).Select(sent =>
            string.Join(' ', sent.Parameters.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}")))),
    ];

    /// <summary>Rewards as "type:content*quantity", in order.</summary>
    public static string Describe(params IEnumerable<Reward> rewards) =>
        string.Join(' ', rewards.Select(reward => $"{reward.rewardType}:{reward.rewardContentID}*{reward.rewardQuantity}"));
}
