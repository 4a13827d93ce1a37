/*
 * Builds the lobby as four views on one screen: the connect form and three waiting views for a
 * starting server, a connection under way and a joined client. Each view is stored in its own
 * field, and the screen has to show one at a time because they share the same space. Title and
 * back button come last, outside the views, so they stay whichever view is up.
 */
namespace Kelvrano.Content;

/// <summary>Hosting and joining.</summary>
internal static class LobbyScreen
{
    private const int AddressLength = 40;

    /// <summary>
    /// The helmets flex while the notice and the two offers have heights of their own, so the
    /// helmets give or take the space when the notice comes and goes. The notice's label is what
    /// the screen receives, not the plate around it.
    /// </summary>
    public static UILobbyScreen Build() => Screen<UILobbyScreen>(showTopBar: false, screen =>
    [
        screen.nodeConnect = Column(32,
            Rivals(),
            Picture(new Plate(Theme.Ink) { Corner = Theme.Corner, OutlineWidth = Theme.Stroke, OutlineColor = Theme.Bad },
                Icon(Icons.Warning, 84).At(Anchor.Left, 30),
                screen.lbNotice = Body(size: 40).Named("Notice").Aligned(TextAlign.Left).Inset(140, 8, 28, 8)).Sized(0, 128),
            Offer(Icons.Crown, "lobby_host", "lobby_host_hint",
                Choices(
                    Button("lobby_here", Tone.Calm, screen.Pressed_HostLocal, 42).Named("HostLocal"),
                    Button("lobby_host_network", Tone.Main, screen.Pressed_HostRemote, 42).Named("HostRemote"))),
            Offer(Icons.Globe, "lobby_join", "lobby_join_hint",
                screen.ifRemoteIP = TextField("lobby_address", AddressLength).Named("Address"),
                Choices(
                    Button("lobby_here", Tone.Calm, screen.Pressed_JoinLocal, 42).Named("JoinLocal"),
                    Button("lobby_join_address", Tone.Confirm, screen.Pressed_JoinRemote, 42).Named("JoinRemote"))))
            .Named("Connect").Stretching().Inset(Theme.Margin, 190, Theme.Margin, 60),
        screen.nodeServer = Waiting(Icons.Crown, "lobby_starting", "lobby_starting_hint"),
        screen.nodeConnecting = Waiting(Icons.Globe, "lobby_connecting", "lobby_connecting_hint"),
        screen.nodeClient = Waiting(Icons.Flag, "lobby_joined", "lobby_joined_hint"),
        ScreenTitle("lobby_title"),
        BackButton(screen.Back),
    ]);

    /// <summary>Four helmets fanned out; they give up their room when a notice needs it.</summary>
    private static UIRect Rivals() => Box("Rivals",
        Rays(Color.White.WithAlpha(0.14f), 1200),
        Glow(Theme.Cyan.WithAlpha(0.3f), 900).Sized(1000, 460),
        Helmet(1, -345, -26, 12), Helmet(2, 345, -26, -12), Helmet(3, -122, 16, 4), Helmet(0, 122, 16, -4)).Flex();

    /// <summary>
    /// The avatar number also sets the pulse, from 1.6 for helmet 0 to 2.2 for helmet 3, so the
    /// four do not beat together. Icons.Avatars needs at least four entries.
    /// </summary>
    private static Image Helmet(int avatar, float x, float y, float tilt) =>
        Icon(Icons.Avatars[avatar], 250).Inked(47).CenteredOn(Anchor.Center, x, y).Turned(tilt)
            .Pulsing(1.05f, 1.6f + avatar * 0.2f);

    /// <summary>
    /// The heading box is fixed at 190: the hint starts at 90, under the heading of 84, and has 100
    /// left for its lines. The controls are stacked below it in the order given.
    /// </summary>
    private static Image Offer(Sprite icon, string term, string hintTerm, params IEnumerable<ISceneElement> controls) => Panel(
        Box("Heading",
            Icon(icon, 140).At(Anchor.Left),
            Heading(term, 64).Aligned(TextAlign.Left).Sized(720, 84).At(Anchor.TopLeft, 170),
            Body(hintTerm, 36).Tinted(Theme.Quiet).Aligned(TextAlign.TopLeft).Inset(170, 90, 0, 0)).Sized(0, 190))
        .Holding(controls)
        .Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = Theme.Gap, Padding = 40, Stretch = true, HugHeight = true });

    /// <summary>
    /// The term is both the title and the node's name, so renaming the text key renames the object
    /// as well.
    /// </summary>
    private static UIRect Waiting(Sprite icon, string term, string hintTerm) => Box(term,
        Rays(Color.White.WithAlpha(0.14f), 1500).CenteredOn(Anchor.Center, 0, 330),
        Icon(icon, 420).CenteredOn(Anchor.Center, 0, 330).Pulsing(),
        Dialog(close: null, Title(term), Body(hintTerm, 42).HugHeight(), Spinner()).At(Anchor.Center, 0, -260));
}
