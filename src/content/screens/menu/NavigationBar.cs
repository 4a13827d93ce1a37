/*
 * Builds the bar of five buttons that follows and drives the page view. The items are created
 * first, because the collection's icon has to exist before CollectCards can hang badges on it, and
 * because the row is made from their roots. Behind the row lies the selection tab; in front of it
 * lies the layer for flying cards.
 */
namespace Kelvrano.Content;

/// <summary>The bar at the foot of the main menu.</summary>
internal static class NavigationBar
{
    /// <summary>
    /// Five items share this width equally, 216 each.
    /// </summary>
    private const float Width = 1080;
    private const float IconSize = 116;

    public static UINavBar Build(ScrollView pages) => Widget<UINavBar>("NavBar", bar =>
    {
        // The order has to match the pages in MainMenu, because each button passes its index on
        // when pressed. Index 1 is also used below to find the collection's icon.
        bar.navItems =
        [
            Item(bar, 0, "NavStore", Icons.Store, "nav_store"),
            Item(bar, 1, "NavCollection", Icons.Cards, "nav_collection"),
            Item(bar, 2, "NavHome", Icons.Flag, "nav_home"),
            Item(bar, 3, "NavEvents", Icons.Calendar, "nav_events"),
            Item(bar, 4, "NavSettings", Icons.Settings, "nav_settings"),
        ];
        bar.scrollRect = pages;
        CollectCards(bar, bar.navItems[1].rtIcon);
        // The plate runs 10 past both sides and the foot, so its edges stay out of sight.
        return
        [
            Picture(Plates.Card(new Tone(0x252b78, 0x1b1f5c), corner: 0)).Named("Plate").Solid().Inset(-10, 0, -10, -10),
            bar.rtContent = Box("Items",
                bar.selectionVeil = Selection(),
                Row(0, bar.navItems.Select(item => item.rtRoot)).Stretching()).Sized(Width, Theme.NavBarHeight),
            bar.groupDupsNode = Box("FlyingCards"),
        ];
    }).AcrossBottom(Theme.NavBarHeight);

    /// <summary>A raised tab that runs off the foot of the screen.</summary>
    private static UIRect Selection() =>
        Box("Selection", Picture(Plates.Card(Tone.Calm, 36),
            Glow(Theme.Cyan.WithAlpha(0.5f), 200).CenteredOn(Anchor.Center, 0, 36))
            .Inset(0, -18, 0, -40)).Sized(0, Theme.NavBarHeight).At(Anchor.Left);

    /// <summary>
    /// The first item hides its left arrow by index, but the right arrow is hidden by icon: it goes
    /// away on the item that uses Icons.Settings. Keep that in mind when adding or moving a page.
    /// </summary>
    private static UINavBar.NavItem Item(UINavBar bar, int index, string name, Sprite icon, string term)
    {
        var item = new UINavBar.NavItem { targetIconY = 38 };
        item.rtRoot = Box(name,
            item.cgArrows = Group("Arrows",
                Icon(Icons.ChevronLeft, 44).At(Anchor.Left, 26).With(arrow => arrow.Object.Active = index > 0),
                Icon(Icons.ChevronRight, 44).At(Anchor.Right, -26).With(arrow => arrow.Object.Active = icon != Icons.Settings)),
            item.rtIcon = Box("Icon", Picture(icon), item.nodeHighlight = Badge().Hidden().Object).Sized(IconSize),
            item.lbLabel = Heading(term, 44).Sized(300, 60).At(Anchor.Bottom, 0, 14)).Sized(0).Flex();
        // The layout item is fetched after Sized and Flex have set up the root, and is kept so
        // that the bar can reach it later.
        item.layoutElement = item.rtRoot.Require<LayoutItem>();
        Pressable(item.rtRoot, () => bar.Pressed_NavButton(index));
        return item;
    }

    /// <summary>The collection's icon counts new and upgradable vehicles, and catches the cards that the store sells.</summary>
    private static void CollectCards(UINavBar bar, UIRect icon)
    {
        var badge = icon.Add<UIUpgradesBadge>();
        icon.Holding(
            badge.badgeNewVehicle = Badge(badge.badgeNumberNewVehicle = Figure(34)).Named("NewVehicles").Object,
            badge.badgeUpgrade = Badge(badge.badgeNumberUpgrade = Figure(34)).Named("Upgrades")
                .With(dot => dot.Sprite = Plates.Card(Tone.Confirm, Plates.Round)).Object);
        bar.dupsTarget = icon;
        bar.seqDupsPulse = TopBar.Pulse(icon);
        bar.dupsClipFX = Sounds.CardRiffle;
        // The burst is made by a factory that captures the icon, so the cards fly to the same
        // place that dupsTarget names.
        bar.dupsFXPrefab = new("Cards", () => Overlays.Burst(VehicleCards.RewardIcon().Rect, icon));
    }
}
