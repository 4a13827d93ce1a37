namespace Kelvrano.Playtest;

/// <summary>The monkey's gestures. Each returns a description of what it did.</summary>
internal sealed class Paws(Player game, Random dice)
{
    /// <summary>One ends the save and the other covers the screen: tapped like the rest, they keep a life shallow.</summary>
    private static readonly string[] Distractions = ["ClearData", "LogButton"];

    /// <summary>None holds a dot, so no mixture of them is an address that the lobby could join.</summary>
    private static readonly string[] Words =
    [
        "Robin", " ", "0", "7", "-1", "600", "99999999999", "2147483647", "1e9", "r0r1o0o1", "r0r0w0", "r9", "r3r3r3r3",
        "<b>", "</color>", "<sprite=", "{0}", "%s;", "\"\\", "\n\t", "ñÖß", "車", "🏁", "\ud83c", new('W', 300),
    ];

    /// <summary>Widgets that lead deeper into the game, and would otherwise be lost among the rest.</summary>
    private static readonly string[] Onward =
        ["Race", "Auto", "Play", "Continue", "Buy", "Upgrade", "OpenNow", "HostLocal", "EventCard"];

    private readonly int port = Networking.FreePort();
    private readonly Dictionary<string, int> timesTapped = [];
    private Menu? fencedMenu;

    /// <summary>On the way home the distractions are left alone.</summary>
    public bool IsHoming { get; set; }

    public string TapWidget()
    {
        var (name, point) = Aim();
        Tap(point, frames: dice.Next(3));
        return $"tap {name}";
    }

    public string? TapIfThere(string query)
    {
        if (Widgets.Matching(query).Select(Widgets.Reach).FirstOrDefault() is not { } point)
            return null;
        Tap(point, frames: 1);
        return $"tap {query}";
    }

    public string TapAnywhere()
    {
        var point = Anywhere();
        Tap(point, frames: 1);
        return $"tap at {point}";
    }

    public string DoubleTap() => TapInOneFrame(Aim(), null);

    public string TapTwoWidgets() => TapInOneFrame(Aim(), Aim());

    public string TwoFingers()
    {
        var held = Aim();
        Send(new InputEvent.PointerDown(0, held.Point), dice.Next(3));
        var other = Aim();
        Send(new InputEvent.PointerDown(1, other.Point), dice.Next(3));
        var end = dice.Next(3) == 0 ? Slide(1, other.Point, Anywhere()) : other.Point;
        Send(new InputEvent.PointerUp(1, end), dice.Next(4));
        Send(new InputEvent.PointerUp(0, held.Point));
        return $"hold {held.Name} while another finger presses {other.Name}";
    }

    /// <summary>The goal is chosen after the press, which may itself have opened a list to drag into.</summary>
    public string Drag()
    {
        const int LongPressFrames = 45;
        var from = Aim();
        Send(new InputEvent.PointerDown(0, from.Point), dice.Next(4) == 0 ? LongPressFrames : 1);
        var to = Aim();
        Slide(0, from.Point, to.Point);
        var interrupted = dice.Next(8) == 0 ? $" and {Back()}" : "";
        Send(new InputEvent.PointerUp(0, to.Point));
        return $"drag {from.Name} to {to.Name}{interrupted}";
    }

    public string Wheel()
    {
        var (point, notches) = (Anywhere(), dice.Next(-12, 9));
        Send(new InputEvent.Wheel(point, notches));
        return $"wheel {notches} at {point}";
    }

    /// <summary>Now and then it shares its frame with the next action.</summary>
    public string Back()
    {
        Send(new InputEvent.KeyDown(Key.Escape), dice.Next(2));
        return "back";
    }

    public string PressKey()
    {
        var key = dice.GetItems(Enum.GetValues<Key>(), 1)[0];
        Send(new InputEvent.KeyDown(key));
        return $"key {key}";
    }

    public string Type()
    {
        var word = dice.Next(Words.Length);
        Send(new InputEvent.Typed(Words[word]));
        return $"type word {word}";
    }

    private static bool LeadsOnward(UIRect widget) => Onward.Contains(widget.Name.TrimEnd("0123456789".ToCharArray()));

    private static bool Listens(UIRect rect) =>
        rect.Components.Any(component => component is IPointerHandler && component.IsRunning);

    private string TapInOneFrame(Target first, Target? second)
    {
        second ??= first;
        Send(new InputEvent.PointerDown(0, first.Point), 0);
        Send(new InputEvent.PointerUp(0, first.Point), 0);
        Tap(second.Point, frames: 0);
        return $"tap {first.Name} and {second.Name} in one frame";
    }

    private void Tap(Vector2 point, int frames)
    {
        Send(new InputEvent.PointerDown(0, point), frames);
        Send(new InputEvent.PointerUp(0, point));
        if (Pointers.KeyboardFocus is not null)
            Type();
    }

    private Vector2 Slide(int finger, Vector2 from, Vector2 to)
    {
        var frames = dice.Next(1, 9);
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMove(finger, Vector2.Lerp(from, to, (float)i / frames)));
        return to;
    }

    /// <summary>A widget within reach, with a liking for those seldom tried; any point when there is none.</summary>
    private Target Aim()
    {
        const double ChanceOfDistraction = 0.02;
        var isDistracted = !IsHoming && dice.NextDouble() < ChanceOfDistraction;
        var widgets = Widgets.Live().Where(rect => Listens(rect) && (isDistracted || !Distractions.Contains(rect.Name)));
        foreach (var widget in widgets.OrderBy(Reluctance))
        {
            if (Widgets.Reach(widget) is not { } point)
                continue;
            timesTapped[widget.Name] = timesTapped.GetValueOrDefault(widget.Name) + 1;
            return new(string.Join('/', widget.Path.Split('/').TakeLast(3)), point);
        }
        return new("nothing", Anywhere());
    }

    private double Reluctance(UIRect widget) =>
        dice.NextDouble() * (LeadsOnward(widget) ? 0.5 : Math.Sqrt(1 + timesTapped.GetValueOrDefault(widget.Name)));

    private Vector2 Anywhere() => Vector2.Round(game.Point(new Vector2(dice.NextSingle(), dice.NextSingle())));

    private void Send(InputEvent happened, int thenFrames = 1)
    {
        FenceLobby();
        game.Host.Input.Send(happened);
        game.Frames(thenFrames);
    }

    /// <summary>Keeps the lobby on loopback and on a port of its own.</summary>
    private void FenceLobby()
    {
        Lobby.instance?.port = port;
        if (Menu.Instance is not { } menu || menu == fencedMenu)
            return;
        fencedMenu = menu;
        Menu.Screen<UILobbyScreen>().Object.Tree().Single(node => node.Name == "HostRemote").Require<Button>().ClearHandlers();
    }

    private sealed record Target(string Name, Vector2 Point);
}
