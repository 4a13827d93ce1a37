namespace Kelvrano.Playtest;

/// <summary>A match to start without the menu. What is left out is as in a league race against three computer racers.</summary>
public sealed record RaceSetup
{
    /// <summary>A shipped level's ID, or a level string.</summary>
    public string Level { get; init; } = "level002";
    public int? Tileset { get; init; }

    /// <summary>The player's vehicle IDs by sector. With none, the race picks a deck as it does for opponents.</summary>
    public string[] Deck { get; init; } = [];
    public Perk[] Perks { get; init; } = [];
    public Perk[] OpponentPerks { get; init; } = [];
    public int Opponents { get; init; } = 3;

    /// <summary>Runs once the match is written and before the scene is loaded.</summary>
    public Action<Savegame>? Arrange { get; init; }

    /// <summary>The shipped level of this ID, or else a level made from the text.</summary>
    public static LevelData FindLevel(string level) =>
        Blackboard.Instance.levelsIF.GetLevelDataByID(level) ?? new LevelData { levelID = "custom", level = level };

    /// <summary>The same match as the first race of an event that pays the given reward.</summary>
    public RaceSetup AsEvent(string reward) => this with
    {
        Arrange = _ =>
        {
            var board = Blackboard.Instance;
            board.matchConfig.gameMode = MatchConfig.GameMode.TLE;
            board.matchConfig.tleInfo = new() { data = board.tleConfigStandardIF.tles[0] };
            board.matchConfig.tleInfo.slotData.rewardsArray = [reward];
        },
    };

    /// <summary>Writes the match, as the deck builder does.</summary>
    public void Enter()
    {
        var board = Blackboard.Instance;
        var level = FindLevel(Level);
        board.matchConfig = new MatchConfig
        {
            level = new LevelData
            {
                levelID = level.levelID,
                level = level.level,
                levelTag = level.levelTag,
                tilesetIdx = Tileset ?? level.tilesetIdx,
            },
        };
        board.currentMatch.playerSelections = [.. Enumerable.Range(0, Opponents + 1).Select(Racer)];
        Arrange?.Invoke(Savegame.Instance);
    }

    private Blackboard.PlayerSelection Racer(int index)
    {
        var board = Blackboard.Instance;
        var avatars = board.spriteResourcesLibrary.avatarSprites;
        return new Blackboard.PlayerSelection
        {
            playerName = index == 0 ? "Robin" : "",
            playerColor = board.playerColors[index % board.playerColors.Count],
            avatar = avatars[index % avatars.Length],
            playerLevel = index,
            vehicles = index == 0 ? [.. Deck.Select(id => new Card(id))] : [],
            perks = index == 0 ? Perks : OpponentPerks,
        };
    }
}
