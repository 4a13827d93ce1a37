namespace Kelvrano.Playtest;

/// <summary>A match to start without the menu. What is left out is as in a league race against three computer racers.</summary>
public sealed record RaceSetup
{
    /// <summary>A shipped level's ID, or a level string.</summary>
    public string Level { get; init; } = "level002";
    public int? Tileset { get; init; }

    /// <summary>The player's vehicle IDs by sector. With none, the race picks a deck as it does for opponents.</summary>
    public string[] Deck { get; init; } = [];
    public int DeckLevel { get; init; }
    public Perk[] Perks { get; init; } = [];
    public Perk[] OpponentPerks { get; init; } = [];
    public int Opponents { get; init; } = 3;

    /// <summary>Runs once the match is written and before the scene is loaded.</summary>
    public Action<Savegame>? Arrange { get; init; }

    /// <summary>Writes the match, as the deck builder does.</summary>
    public void Enter()
    {
        var board = Blackboard.Instance;
        var level = board.levelsIF.GetLevelDataByID(Level) ?? new LevelData { levelID = "custom", level = Level };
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
            vehicles = index == 0 ? [.. Deck.Select(id => new Card(id, DeckLevel))] : [],
            perks = index == 0 ? Perks : OpponentPerks,
        };
    }
}
