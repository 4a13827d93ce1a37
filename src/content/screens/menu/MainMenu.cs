namespace Kelvrano.Content;

/// <summary>The main menu: five pages side by side, between the top bar and the navigation bar.</summary>
internal static class MainMenu
{
    public static UIScreenMenu Build(Menu menu) => Screen<UIScreenMenu>(showTopBar: true, screen =>
    {
        var settings = SettingsPage.Build();
        var store = StorePage.Build();
        var collection = CollectionPage.Build();
        screen.blocks = [store, collection, HomePage.Build(), EventsPage.Build(), settings];
        var pages = Box("PageRow", screen.blocks);
        screen.scrollSnap = Box("Pages", pages).Inset(0, Theme.TopBarHeight, 0, Theme.NavBarHeight).Clipping()
            .Add(new PageView { Content = pages });

        // Not the events' list: the helper would give every drag that starts on a card's row of rewards to that row.
        foreach (var list in new[] { store.scrollRect, collection.vehicleItemsScroll })
            list.Content.Carrying(new NestedScrollHelper { verticalScroll = list, horizontalScroll = screen.scrollSnap });

        menu.navBar = screen.navBar = NavigationBar.Build(screen.scrollSnap);
        return [screen.scrollSnap, screen.navBar, RateUsPanel.Build(settings)];
    });
}
