/*
 * Lets the host set up a match and sends the result to the connected clients. PostInitialize fills
 * the dropdowns once from the blackboard; PreShow then copies the static options into the widgets
 * and fetches the lobby, so it must run before ScreenUpdate, Back or Pressed_Play. Only
 * Pressed_Play copies the widgets back into the static options, so leaving through Back drops
 * unsaved edits.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>The host's choice of track and options. Play takes every connected device to the deck builder.</summary>
public sealed class UIScreenPreGameKelvrano : Nav.UIScreen
{
    // Remembered for as long as the game runs. Only the level and the two perk options reach the configuration.
    private static int optLevel;
    /// <summary>
    /// An index into the dropdown's options, not the number itself: the list starts at 1, so 3
    /// selects "4".
    /// </summary>
    private static int optPlayerNumber = 3;
    private static int optSpellUsages;
    private static int optVehicleInventory;
    private static int optUpgradesPerPlayer = 20;
    private static bool optSnapSpells;
    private static bool optCustomLevel;
    private static string optCustomLevelString = "";
    private static int optCustomLevelPoints;

    public Label lbConnectedPlayers = null!;
    public Dropdown ddLevel = null!;
    public Dropdown ddPlayerNumber = null!;
    public Dropdown ddSpellUsages = null!;
    public Dropdown ddVehicleInventory = null!;
    public Dropdown ddUpgradesPerPlayer = null!;
    public Toggle tgSnapSpells = null!;
    public Toggle tgCustomLevel = null!;
    public TextInput ifCustomLevelString = null!;
    public TextInput ifCustomLevelPoints = null!;
    public SceneObject nodeLevelSelector = null!;
    public SceneObject nodeCustomLevel = null!;

    /// <summary>
    /// Runs parallel to ddLevel.Options, so the dropdown's index also picks the level here.
    /// </summary>
    private LevelData[] levels = [];
    private Lobby lobby = null!;

    public override string GetScreenID() => "screen_pregamekelvrano";

    public override void PostInitialize()
    {
        var board = Blackboard.Instance;
        // Takes the starting levels of the first league only. OfType drops the nulls of IDs
        // without level data, before the labels are built, which keeps both lists aligned.
        levels = [.. board.leaguesIF.leagues[0].startingLevelArray.Select(board.levelsIF.GetLevelDataByID).OfType<LevelData>()];
        ddLevel.Options = [.. levels.Select(level => $"{level.levelID}[{level.level.Length / 2}][{level.level}]")];
        ddPlayerNumber.Options = Numbers(1, 12);
        ddSpellUsages.Options = Numbers(0, 10);
        ddUpgradesPerPlayer.Options = Numbers(0, 100);
        ddVehicleInventory.Options = [.. board.vehicleSetsIF.sets.Keys];
        tgCustomLevel.Changed += _ => CheckCustomLevel();
    }

    public override void PreShow()
    {
        ddLevel.Value = optLevel;
        ddPlayerNumber.Value = optPlayerNumber;
        ddSpellUsages.Value = optSpellUsages;
        ddVehicleInventory.Value = optVehicleInventory;
        ddUpgradesPerPlayer.Value = optUpgradesPerPlayer;
        tgSnapSpells.IsOn = optSnapSpells;
        tgCustomLevel.IsOn = optCustomLevel;
        ifCustomLevelString.Text = optCustomLevelString;
        ifCustomLevelPoints.Text = $"{optCustomLevelPoints}";
        // Sets the two panels even if assigning IsOn raised no change.
        CheckCustomLevel();
        lobby = Lobby.instance!;
    }

    public override void ScreenUpdate() => lbConnectedPlayers.Text = $"Players: {lobby.NVcurrentConnectedPlayers}";

    public override void Back()
    {
        lobby.Disconnect();
        Menu.Screen<UILobbyScreen>().Show();
    }

    public void CheckCustomLevel()
    {
        nodeCustomLevel.Active = tgCustomLevel.IsOn;
        nodeLevelSelector.Active = !tgCustomLevel.IsOn;
    }

    public void Pressed_Play()
    {
        RememberOptions();
        var config = Blackboard.Instance.matchConfig;
        // The index can serve as the number only because this list starts at 0.
        config.MaxSpellUsages = optSpellUsages;
        config.FixedSlotSpells = optSnapSpells;
        // A custom level is built from the typed text under a fixed ID; otherwise the remembered
        // index picks from levels.
        config.level = optCustomLevel ? new() { levelID = "custom_level", level = optCustomLevelString } : levels[optLevel];
        // The blackboard's own configuration was changed in place and is sent whole, including
        // values not set here.
        lobby.SendMatchConfigReadyClientRpc(GameJson.Write(config));
    }

    /// <summary>
    /// Both ends are included: 1 to 12 gives 12 - 1 + 1 = 12 entries.
    /// </summary>
    private static string[] Numbers(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => $"{number}")];

    private void RememberOptions()
    {
        optLevel = ddLevel.Value;
        optPlayerNumber = ddPlayerNumber.Value;
        optSpellUsages = ddSpellUsages.Value;
        optVehicleInventory = ddVehicleInventory.Value;
        optUpgradesPerPlayer = ddUpgradesPerPlayer.Value;
        optSnapSpells = tgSnapSpells.IsOn;
        optCustomLevel = tgCustomLevel.IsOn;
        optCustomLevelString = ifCustomLevelString.Text;
        // Empty, non-numeric or overflowing text counts as 0.
        optCustomLevelPoints = int.TryParse(ifCustomLevelPoints.Text, CultureInfo.InvariantCulture, out var points) ? points : 0;
    }
}
