/*
 * Turns chest data into the sprite and the short texts that slots and popups put on screen.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>How a chest and its times are shown, wherever it appears.</summary>
public static class ChestFace
{
    private const int Minute = 60;
    private const int Hour = 3600;

    public static Sprite SpriteOf(GachaInfo chest) =>
        Blackboard.Instance.spriteResourcesLibrary.chestSprites[(int)chest.chestidentifyer];

    public static string League(string leagueID) => string.Format(CultureInfo.InvariantCulture,
        LocalizationManager.GetLocalization("chest_league"), Blackboard.Instance.leaguesIF.GetLeagueIndexByID(leagueID) + 1);

    /// <summary>
    /// Whole-number division drops the rest: 90 seconds give "1m" and 5400 give "1h".
    /// </summary>
    public static string Duration(int seconds) => seconds switch
    {
        < Minute => $"{seconds}s",
        < Hour => $"{seconds / Minute}m",
        _ => $"{seconds / Hour}h",
    };

    /// <summary>
    /// The hours come from the total, so a wait of 26 hours and 5 minutes reads "26h 5m" and the
    /// day is not lost.
    /// </summary>
    public static string Countdown(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{(int)left.TotalHours}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";
}
