/*
 * Takes an online visit from the chosen deck to the start of the race. PlayOnline listens for the
 * match and sends the selection, asking for a name first if needed; OnMatchReveived stores the
 * answer and runs a short queue display that ends in GoGame. The lobby outlives this screen, so
 * StopFollowingLobby takes the handlers off when the screen is hidden or destroyed.
 */
namespace Kelvrano.Game;

// The deck builder of an online match: the deck goes to the host, and the race starts when the whole match comes back.
public sealed partial class UIScreenDeckBuilder
{
    public Label lbServerInfo = null!;
    public SceneObject panelSearchingPlayers = null!;
    public KoxSequence searchingPlayersSequence = null!;
    public Label lbSearchPlayersTime = null!;

    /// <summary>The shortest and the longest wait before the race, in seconds.</summary>
    public Vector2 searchDurationRange = new(2, 3);

    private Tween? cachedSearchPlayersTween;
    private float queueTimeTweenValue;

    private static bool isOnline => Config.gameMode == MatchConfig.GameMode.Online;

    private static Lobby lobby => Lobby.instance!;

    public override void ScreenUpdate()
    {
        if (isOnline)
            lbServerInfo.Text = $"Players: {lobby.NVreadyPlayers}/{lobby.NVcurrentConnectedPlayers}";
    }

    public override void PreHide()
    {
        StopFollowingLobby();
        // Otherwise the tween could still complete and start the race after the player has left.
        cachedSearchPlayersTween?.Kill();
    }

    public void OnMatchReveived(Blackboard.Match match)
    {
        // Must come first: the Disconnect below could otherwise reach OnDisconnected and throw the
        // player out of the match just received.
        StopFollowingLobby();
        Blackboard.Instance.currentMatch = match;
        foreach (var own in match.playerSelections.Where(selection => selection.networkPlayerID == lobby.LocalClientID))
            own.playerName = "You";
        // The match is stored and the own ID has been compared by now, so a client no longer needs
        // the connection.
        if (!lobby.IsHost)
            lobby.Disconnect();

        lbServerInfo.Object.Parent!.Active = false;
        panelSearchingPlayers.Active = true;
        searchingPlayersSequence.PlaySequence();
        var seconds = Rng.Range(searchDurationRange.X, searchDurationRange.Y);
        ShowQueueTime(0);
        // Runs from 0 to seconds in that same time and linearly, so the value is the time elapsed.
        // A draw of 2.6 counts from 00:00 to 00:02.
        cachedSearchPlayersTween = Tween.Value(this, 0, seconds, seconds, ShowQueueTime).Eased(Ease.Linear).OnComplete(GoGame);
    }

    public void OnDisconnected() => Back();

    protected override void OnDestroy() => StopFollowingLobby();

    private static void LeaveLobby()
    {
        // Closed before the screen changes, since both belong to the deck that is being given up.
        PopupBase[] popups = [PopupManager.Get<UIPopupWaitingForServer>(), PopupManager.Get<UIPopupEditPlayerName>()];
        foreach (var popup in popups.Where(popup => popup.IsShowing()))
            popup.Close();
        lobby.Disconnect();
        Menu.Screen<UILobbyScreen>().Show();
    }

    private void FollowLobby()
    {
        lbServerInfo.Object.Parent!.Active = isOnline;
        panelSearchingPlayers.Active = false;
        StopFollowingLobby();
        // The host does not listen, because there the event means that another device has left,
        // not that the match is lost.
        if (isOnline && !lobby.IsHost)
            lobby.ClientDisconnected += OnDisconnected;
    }

    private void StopFollowingLobby()
    {
        Lobby.instance?.ClientDisconnected -= OnDisconnected;
        Lobby.instance?.onMatchReceived -= OnMatchReveived;
    }

    private void PlayOnline()
    {
        // Removing first keeps a single subscription when the player submits again. It has to be
        // in place before the selection goes out, as that may complete the match.
        lobby.onMatchReceived -= OnMatchReveived;
        lobby.onMatchReceived += OnMatchReveived;
        if (Savegame.Instance.PlayerName.Value != "")
            SendSelection(Savegame.Instance.PlayerName.Value);
        else
            PopupManager.Get<UIPopupEditPlayerName>().Show(("", SendSelection));
    }

    private void SendSelection(string name)
    {
        // Saves the name as well, so a player who was asked for it is not asked again next time.
        Rename(name);
        playerSelection.playerName = name;
        playerSelection.avatar = Blackboard.Instance.spriteResourcesLibrary.avatarSprites[Savegame.Instance.PlayerAvatar.Value];
        lobby.PlayerSelectionReceivedServerRpc(GameJson.Write(playerSelection));
        PopupManager.Get<UIPopupWaitingForServer>().Show();
    }

    private void ShowQueueTime(float seconds)
    {
        queueTimeTweenValue = seconds;
        var caption = LocalizationManager.GetLocalization("deckBuider_timeInQueue");
        // The format drops fractions, so 2.9 seconds still read 00:02.
        lbSearchPlayersTime.Text = $@"{caption} {TimeSpan.FromSeconds(queueTimeTweenValue):mm\:ss}";
    }
}
