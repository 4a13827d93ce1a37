/*
 * Shows one of four panels while a player hosts or joins, and moves on once hosting has started.
 * The buttons switch the panel and call Lobby, whose events decide what follows: nodeClient after
 * connecting, or nodeConnect with a notice after a failure. PreShow attaches the handlers and
 * OnDestroy removes them, so they stay attached while the screen is hidden.
 */
namespace Kelvrano.Game;

/// <summary>Where a player hosts an online match or joins one by address.</summary>
public sealed class UILobbyScreen : Nav.UIScreen
{
    /// <summary>
    /// The loopback address: a host listening here can be reached only from the same device.
    /// </summary>
    private const string ThisDevice = "127.0.0.1";
    /// <summary>
    /// As a listening address it stands for every IPv4 interface of the device.
    /// </summary>
    private const string AllAddresses = "0.0.0.0";

    public TextInput ifRemoteIP = null!;
    public SceneObject nodeConnect = null!;
    public SceneObject nodeServer = null!;
    public SceneObject nodeConnecting = null!;
    public SceneObject nodeClient = null!;

    /// <summary>Says why the last attempt ended; its parent is shown with it.</summary>
    public Label lbNotice = null!;

    private Lobby lobby = null!;

    public override string GetScreenID() => "screen_lobby";

    public override void PreShow()
    {
        // PreShow runs on each visit, and without this the handlers would pile up.
        Unsubscribe();
        lobby = Lobby.instance!;
        lobby.ServerStarted += OnServerStarted;
        lobby.ClientConnected += OnClientConnected;
        lobby.Failed += OnFailed;
        ShowPanel(nodeConnect);
    }

    public override void Back()
    {
        // A session left running would make the next StartHost or Join return without doing
        // anything.
        lobby.Disconnect();
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
    }

    public void Pressed_HostLocal() => Host(ThisDevice);

    public void Pressed_HostRemote() => Host(AllAddresses);

    public void Pressed_JoinLocal() => Join(ThisDevice);

    public void Pressed_JoinRemote() => Join(ifRemoteIP.Text);

    protected override void OnDestroy() => Unsubscribe();

    private static void OnServerStarted() => Menu.Screen<UIScreenPreGameKelvrano>().Show();

    private void Host(string listenIP)
    {
        // Switched before the call, because a failure can be raised inside it and its panel must
        // be the one that stays.
        ShowPanel(nodeServer);
        lobby.StartHost(listenIP);
    }

    private void Join(string targetIP)
    {
        ShowPanel(nodeConnecting);
        lobby.Join(targetIP);
    }

    private void OnClientConnected() => ShowPanel(nodeClient);

    private void OnFailed(Lobby.Trouble trouble)
    {
        // ShowPanel also hides the notice, so the text is shown only after it.
        ShowPanel(nodeConnect);
        // The key is built from the enum name: BadAddress looks up "lobby_trouble_badaddress". A
        // new Trouble value needs a matching entry.
        lbNotice.Text = LocalizationManager.GetLocalization($"lobby_trouble_{trouble}".ToLowerInvariant());
        lbNotice.Object.Parent!.Active = true;
    }

    private void ShowPanel(SceneObject shown)
    {
        foreach (var panel in new[] { nodeConnect, nodeServer, nodeConnecting, nodeClient })
            panel.Active = panel == shown;
        lbNotice.Object.Parent!.Active = false;
    }

    private void Unsubscribe()
    {
        // There is no lobby before the first visit. Later, removing a handler that is not attached
        // does nothing.
        if (lobby is null)
            return;
        lobby.ServerStarted -= OnServerStarted;
        lobby.ClientConnected -= OnClientConnected;
        lobby.Failed -= OnFailed;
    }
}
