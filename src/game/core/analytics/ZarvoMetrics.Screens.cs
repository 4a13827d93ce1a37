/*
 * Reports app starts, screen and popup changes, and small interface actions as analytics events.
 * The methods keep no state: each one passes its arguments, at times with values from the save, to
 * Fire, which sends the player's properties and then the event.
 */
namespace Kelvrano.Game;

// Events about getting around the game.
public sealed partial class ZarvoMetrics
{
    public void FireStartApp()
    {
        // When no table row matches the last notification ID, the start is attributed to the game
        // icon. Start-up counts the visit before calling this, so the session total sent along
        // already includes this run.
        var notification = Tables.notificationsIF.GetNotificationByNumericID(KOX_localNotifications.lastIntentNotificationID);
        Fire(Events.start_app,
            ("origin", notification?.notificationID ?? "gameIcon"),
            ("group", KOX_localNotifications.lastIntentChannelName ?? "not_in_group"));
    }

    /// <summary>
    /// The extra pairs must not reuse the two screen keys or repeat one another, because a
    /// duplicate key throws when the dictionary is built.
    /// </summary>
    public void FireScreenChange(string previousScreen, string currentScreen, params (string name, object value)[] extra) =>
        Fire(Events.screen_change, [.. extra, ("previous_screen", previousScreen), ("current_screen", currentScreen)]);

    public void FirePopupIn(string popupID, string screenID) =>
        Fire(Events.popup_in, ("popup_id", popupID), ("screen_id", screenID));

    public void FirePopupOut(string popupID, string screenID) =>
        Fire(Events.popup_out, ("popup_id", popupID), ("screen_id", screenID));

    /// <summary>Sends nothing: no receiver knows the event.</summary>
    public void FireUserDisconnected() { }

    public void FireNameChanged(string newName) => Fire(Events.name_changed,
        ("total_changes", Save.PlayerNameChanges.Value), ("trophies", Save.GetPlayerTrophies()),
        ("days_played", Save.DaysPlayed.Value), ("last_name", newName));

    public void FireRateUs(int stars) => Fire(Events.rate_us, ("starts_selected", stars));

    // The blank belongs to the key.
    public void FireFTUEDeckBuilder(string stepID) => Fire(Events.ftue_step_completed, ("last_completed_step ", stepID));

    public void FireSkipAnimation(string placement) => Fire(Events.skip_animation, ("placement", placement));

    public void FireExitResultsScreen(MatchConfig.GameMode gameMode, string levelID) =>
        Fire(Events.exit_results_screen, ("game_mode", gameMode), ("level_id", levelID));

    public void FireToggleFullscreen(bool activated) => Fire(Events.fullscreen_toggle, ("activated", activated));
}
