namespace Kelvrano.Game;

/// <summary>One league: where it ends, what is raced in it and which vehicles it brings.</summary>
public sealed class LeagueData
{
    public string leagueID = "";

    /// <summary>The first trophy count beyond this league.</summary>
    public int endingTrophies;

    /// <summary>Raced first, in order; after them levels are drawn from <see cref="randomLevelArray"/>.</summary>
    public string[] startingLevelArray = [];

    public string[] randomLevelArray = [];
    public bool canBeDemoted;
    public int deckPoints;
    public string leagueVehicleSet = "";
}
