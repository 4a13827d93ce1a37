namespace Kelvrano.Content;

/// <summary>The main menu: five pages side by side, between the top bar and the navigation bar.</summary>
internal static class MainMenu
{
    /// <summary>Each page is this tall, and as wide as the screen.</summary>
    public const float PageHeight = 1920 - Theme.TopBarHeight - Theme.NavBarHeight;

    public static UIScreenMenu Build(Menu menu) => Screen<UIScreenMenu>(showTopBar: true, screen =>
    {
        var settings = SettingsPage.Build();
        screen.blocks = [StorePage.Build(), CollectionPage.Build(), HomePage.Build(), EventsPage.Build(), settings];
        var pages = Box("PageRow", screen.blocks);
        screen.scrollSnap = Box("Pages", pages).Inset(0, Theme.TopBarHeight, 0, Theme.NavBarHeight).Clipping()
            .Add(new PageView { Content = pages });
        menu.navBar = screen.navBar = NavigationBar.Build(screen.scrollSnap);
        return [screen.scrollSnap, screen.navBar, RateUsPanel.Build(settings)];
    });
}
