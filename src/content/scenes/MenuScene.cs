/*
 * Assembles the whole menu as one object tree under the Menu component. Build fills the
 * component's fields in the same expressions that place the parts, so the order of the list is
 * also the order in which those fields become usable. Screens and Popups feed two separate
 * canvases, and the tutorial is built last, from a menu that already holds them.
 */
namespace Kelvrano.Content;

/// <summary>The menu: every screen and popup, placed in advance.</summary>
internal static class MenuScene
{
    public static SceneObject Build()
    {
        var menu = Node("Menu").Add<Menu>();
        menu.nav = menu.Object.Add(new Nav { growUpEase = Ease.OutBack, growDownEase = Ease.InQuad, growDownDuration = 0.12f });
        // Arguments run left to right, so node3D is set before Popups(menu) runs. VehiclePopup and
        // DetailsPopup hang their showrooms on it and would meet an unset field if "World" came
        // later.
        menu.Holding(
            Canvas("Background", DrawOrder.Backdrop, Backdrop(), menu.bgNode = Box("ScreenBackground")),
            SoundObjects.Music(Sounds.MenuMusic),
            menu.node3D = Node("World"),
            Node("Pointers").Add(new DragCorrector { referenceThreshold = 22, multiTouch = true }),
            Node("Lobby").Add<Lobby>(),
            PictureFinish.Build(),
            Overlays.Toasts(),
            Canvas("Popups", DrawOrder.Popups, Popups(menu)).Carrying(new PopupManager { clipPopupOpen = Sounds.Popup }),
            menu.nav.mainCanvas = Canvas("Screens", DrawOrder.Screens, SafeBox("SafeArea", Screens(menu))).WithScreenLabels());
        return menu.Holding(new Tutorial(menu.Object).Build()).Object;
    }

    private static IEnumerable<ISceneElement> Screens(Menu menu) =>
    [
        MainMenu.Build(menu),
        DeckBuilder.Build(),
        LobbyScreen.Build(),
        HostScreen.Build(),
        TrophyRoad.Build(),
        RewardsScreen.Build(menu),
        menu.nav.topBar = TopBar.Build(),
    ];

    private static IEnumerable<ISceneElement> Popups(Menu menu) =>
    [
        ChestPopups.Chances(),
        ChestPopups.Info(),
        ChestPopups.Warning(),
        Dialogs.Accept(),
        Dialogs.AskString(),
        Dialogs.ConnectionError(),
        Dialogs.EditPlayerName(),
        Dialogs.ExitGame(),
        Dialogs.WaitingForServer(),
        Dialogs.YesNo(),
        Reveal.Popup(),
        .. StorePopups.All(),
        EventsPage.RewardPopup(),
        LeagueAscent.Build(),
        VehiclePopup.Build(menu),
        UpgradePopup.Build(),
        DetailsPopup.Build(menu),
    ];
}
