/*
 * Runs one visit to the deck builder, from the titles for the game mode to the screen the player
 * leaves for. Setup stores the mode; PreShow then turns away a level that cannot be built, or
 * builds the track and after it the markers, the background and the deck, which need the map.
 * PostHide destroys what was built and empties sectorTokens for the next visit. playerSelection
 * stays the same object throughout, while ResetSelection replaces its cards and perks.
 */
namespace Kelvrano.Game;

/// <summary>The screen before a race, where the player puts a vehicle on every sector of the track and chooses perks.</summary>
public sealed partial class UIScreenDeckBuilder : Nav.UIScreen<MatchConfig.GameMode>
{
    /// <summary>
    /// SectorTag casts a zero-based index to this enum, so the order counts: 0 gives A, 5 gives F,
    /// and 6 has no name and comes out as "6".
    /// </summary>
    public enum SectorTags { A, B, C, D, E, F }

    private const int Lanes = 4;

    public SceneObject nodeTitleLeagues = null!;
    public Label lbTitleLeagues = null!;
    public SceneObject nodeTitleTLEs = null!;
    public Label lbTitleTLEs = null!;
    public Label lbSubtitleTLEs = null!;
    public Label lbLevelName = null!;
    public Label lbPlayer = null!;
    public UIDeckBuilderGlobalView globalView = null!;

    /// <summary>Handed to the race as the player's entry, and re-armed on every visit.</summary>
    public readonly Blackboard.PlayerSelection playerSelection = new();

    public Inventory inventory { get; private set; } = null!;
    public Map map { get; private set; } = null!;
    public VertexPath mapRacingLine { get; private set; } = null!;
    public float[] racingLinePointToOriginalSplinePos { get; private set; } = [];
    public List<DeckSO.RacingLineSector> mapSectors { get; private set; } = [];

    private static MatchConfig Config => Blackboard.Instance.matchConfig;

    /// <summary>A letter, or the plain number once the letters have run out.</summary>
    public static string SectorTag(int sectorIdx) => ((SectorTags)sectorIdx).ToString();

    public override string GetScreenID() => "deck_builder_screen";

    public override void PostInitialize()
    {
        node3D.Active = false;
        node3D.SetParent(Menu.Instance!.node3D);
        // Subscribed here and not in PreShow, where repeated visits would make one drag run the
        // handlers several times.
        dragableCamera.OnDragStart += OnDragStart;
        dragableCamera.OnDragEnd += OnDragEnd;
    }

    public override void Setup(MatchConfig.GameMode mode)
    {
        Config.gameMode = mode;
        var isEvent = mode == MatchConfig.GameMode.TLE;
        mrBackgroundPlane.Material = isEvent ? mtBackgroundPlane_TLEs : mtBackgroundPlane_Leagues;
        nodeTitleLeagues.Active = !isEvent;
        nodeTitleTLEs.Active = isEvent;
        // An event needs tleInfo to be set in the configuration before this screen is set up.
        if (isEvent)
            WriteEventTitle(Config.tleInfo!);
        else if (mode == MatchConfig.GameMode.Leagues)
            WriteLeagueTitle();
    }

    public override void PreShow()
    {
        // Tested before anything is built or made visible, so a refused level leaves no
        // half-finished track behind.
        if (!Config.level.IsBuildable(out var reason))
        {
            // Forgotten, or the developer scene's shortcut would try to race it.
            Config.level = new LevelData();
            Leave();
            PopupManager.Get<UIPopupAccept>().Show(("unbuildable_level_popup", "Track closed", reason, "OK", null));
            return;
        }

        FollowLobby();
        lbLevelName.Text = Config.level.levelID;
        lbPlayer.Text = Savegame.Instance.PlayerName.Value;
        lbPlayer.Color = playerSelection.playerColor;
        node3D.Active = true;
        BuildTrack();
        PlaceMarkers();
        StretchBackgroundPlane();
        inventory = new Inventory(Savegame.Instance.GetInventory());
        // Must come before globalView.Initialize, which would otherwise be given the cards and
        // perks of the previous visit.
        ResetSelection();
        globalView.Initialize(playerSelection.vehicles, playerSelection.perks);
        FocusMinimapOnGeneral(animate: false);
        // Comes after the framing, because ResizeTile kills the tweens of the tiles and would
        // cancel their pops.
        PopUpTrack();
        ZarvoMetrics.Instance.FireScreenChange(Menu.Instance!.nav.previousScreen?.GetScreenID() ?? "none", GetScreenID());
    }

    public override void PostHide()
    {
        cam3D.Object.KillTweens();
        node3D.Active = false;
        nodeMap.DestroyChildren();
        // The tokens were built under nodeMap and are gone. Left in the list, they would also
        // shift the indexes of the tokens that the next visit appends.
        sectorTokens.Clear();
    }

    /// <summary>
    /// Undoes one step at a time: first the framed sector, then the open perk inventory, then the
    /// screen itself, with a question if a selection would be lost. Online comes first and leaves
    /// at once, because OnDisconnected also calls this and must not stop at a sector or a popup.
    /// </summary>
    public override void Back()
    {
        if (isOnline)
            Leave();
        else if (currentSectorFocusIdx != WholeTrack)
            globalView.BackToGlobalView(UIDeckBuilderGlobalView.Blank);
        else if (globalView.perksInventory.Object.Active)
            globalView.HidePerkInventory();
        else if (playerSelection.vehicles.Any(card => card.cardID != ""))
            PopupManager.Get<UIPopupYesNo>().Show(("exit_deckbuilder_popup", "Exit?",
                "Are you sure you want to exit? \nYour selection will be lost!", Leave, null));
        else
            Leave();
    }

    public void Pressed_Back() => Back();

    public void Pressed_ChangeName() =>
        PopupManager.Get<UIPopupEditPlayerName>().Show((Savegame.Instance.PlayerName.Value, Rename));

    /// <summary>
    /// Leagues returns to the home block, and the remaining offline case to the event block. Online
    /// has to close its connection as well, so it takes its own way out.
    /// </summary>
    private static void Leave()
    {
        if (isOnline)
            LeaveLobby();
        else
            Menu.Screen<UIScreenMenu>().Show(
                Config.gameMode == MatchConfig.GameMode.Leagues ? typeof(UIBlockHome) : typeof(UIBlockTLE));
    }

    private void Rename(string name)
    {
        // One chained assignment writes the save and the label, so the two cannot differ.
        if (name != "")
            lbPlayer.Text = Savegame.Instance.PlayerName.Value = name;
    }

    private void WriteLeagueTitle()
    {
        var leagueIdx = Blackboard.Instance.leaguesIF.GetLeagueIndexByTrophies(Savegame.Instance.GetPlayerTrophies());
        // The index starts at 0, so the lowest league reads "League 1".
        lbTitleLeagues.Text = $"League {leagueIdx + 1}";
    }

    private void WriteEventTitle(MatchConfig.TLEInfo info)
    {
        lbTitleTLEs.Text = info.data.tleName;
        var racesWon = Savegame.Instance.GetTLESlotProgress(info.slotIdx);
        // Names the race to come, not the last one won: 2 wins with 5 rewards read "EVENT RACE
        // 3/5".
        lbSubtitleTLEs.Text = $"EVENT RACE {racesWon + 1}/{info.slotData.rewardsArray.Length}";
    }

    /// <summary>
    /// The order is fixed: the racing line is computed from the map, the spline positions from
    /// both, and the sectors from all three. Rebuilding one alone would leave the others describing
    /// a different track.
    /// </summary>
    private void BuildTrack()
    {
        map = new Map(Config.level, nodeMap, fill: false, useActionPhasePrefabs: false, appendExtraTiles: false);
        mapRacingLine = RacingLineGenerator.CalculateRacingLine(
            map, RacingLineGenerator.Spacing, RacingLineGenerator.Sweeps, Map.GetLaneX(Lanes, 0));
        racingLinePointToOriginalSplinePos =
            RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(map.originalSpline, mapRacingLine);
        mapSectors = DeckSO.GetLineSectors(map, mapRacingLine, racingLinePointToOriginalSplinePos);
    }

    private void ResetSelection()
    {
        var save = Savegame.Instance;
        var perkSlots = PerkParameters.GetNPerksWithCurrentTrophies(isAi: false);
        // One new card per sector, in sector order. Online, LobbyRules refuses a deck whose length
        // differs from the sector count.
        playerSelection.vehicles = [.. map.SectorGroupList.Select(_ => new Card())];
        playerSelection.playerLevel = save.PlayerLevel;
        // Take cuts the saved perks to the slots the current trophies allow, and gives fewer if
        // fewer are saved.
        playerSelection.perks = [.. SavedPerks.Take(perkSlots).Select(saved => (Perk)saved.Value)];
    }
}
