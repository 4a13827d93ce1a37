namespace Kelvrano.Content;

/// <summary>The object that outlives every scene: the tables, the mixers and the services that run in the background.</summary>
public static class BlackboardTemplate
{
    // The lobby deals these out in order of arrival.
    private static readonly Color[] RacerColors =
        [Color.Hex(0xffd23f), Color.Hex(0xff5d6c), Color.Hex(0x4db2ff), Color.Hex(0x5fe070)];

    /// <summary>Reads the tables at once, so that a malformed one stops start-up. Register the vehicle models first.</summary>
    public static void Register(Library library)
    {
        var board = GameTables.Load();
        board.fxAudioMixer = Mixers.Effects;
        board.musicAudioMixer = Mixers.Music;
        board.playerColors = [.. RacerColors];
        SpriteTable.AddPerkPictures(board.actionPhaseCfgIF);
        VehicleArt.AddPictures(board.spriteResourcesLibrary, board.vehiclesIF, library);

        var original = new SceneObject(Blackboard.TemplateName);
        original.Add(board);
        library.Add(new Template(Blackboard.TemplateName, () => WithServices(original.CopyDetached())));
        library.BeforeFirstScene = Blackboard.OnRuntimeInitializeBeforeSceneLoad;
    }

    private static SceneObject WithServices(SceneObject root)
    {
        root.Add<LocalizationManagerGO>();
        root.Add<HttpServerTime>();
        root.Add<InternetReachabilityChecker>();
        root.Add<KOX_localNotifications>();
        root.Add<KOX_IPLocationUtil>();
        root.Add<KOX_AnalyticsUserInterface>();
        root.Add<BlackboardDateCheater>();
        return root.Holding(DeveloperKit.Only(LogWindow.Build));
    }
}
