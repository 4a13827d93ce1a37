namespace Kelvrano.Playtest;

/// <summary>The game did not let the player do what was asked.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// Plays the game as a person does, by pointer and key events only, on the host's virtual clock. An action waits a few
/// seconds for its widget (see <see cref="Widgets"/> for the queries) and refuses one that stays hidden or covered.
/// </summary>
public sealed class Player(HeadlessHost host) : IDisposable
{
    private const float Patience = 8;
    private const float Glance = 0.5f;
    private const int DragFrames = 12;

    private Vector2 finger;

    public HeadlessHost Host => host;

    /// <summary>The ID of the menu's current screen, or the scene's name elsewhere.</summary>
    public string Screen => Menu.Instance?.nav.currentScreen?.GetScreenID() ?? Stage.SceneName;

    /// <summary>The texts on show, topmost canvas first.</summary>
    public IEnumerable<string> Texts => TextsOf(Widgets.Live());

    public Player Tap(string query) => TapAt(Locate(query));

    public Player TapAt(Vector2 point) => PressAt(point).Release();

    public Player Press(string query) => PressAt(Locate(query));

    public Player PressAt(Vector2 point)
    {
        finger = point;
        return Send(new InputEvent.PointerDown(0, point));
    }

    /// <summary>Moves the held pointer, a little each frame.</summary>
    public Player MoveTo(Vector2 point, int frames = DragFrames)
    {
        var start = finger;
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMove(0, finger = Vector2.Lerp(start, point, (float)i / frames)));
        return this;
    }

    public Player MoveTo(string query) => MoveTo(Find(query).WorldArea.Center);

    public Player Release() => Send(new InputEvent.PointerUp(0, finger)).Frames(1);

    public Player Drag(string from, string to) => Press(from).MoveTo(to).Release();

    /// <summary>Drags between two points given as fractions of the screen, y up.</summary>
    public Player Swipe(Vector2 from, Vector2 to, int frames = DragFrames) =>
        PressAt(Point(from)).MoveTo(Point(to), frames).Release();

    /// <summary>Turns the wheel over a point given as a fraction of the screen; negative notches scroll down.</summary>
    public Player Wheel(Vector2 over, float notches) => Send(new InputEvent.Wheel(Point(over), notches));

    /// <summary>Turns the wheel over the list that holds a widget until the widget is well inside it.</summary>
    public Player ScrollTo(string query)
    {
        WaitUntil(() => Widgets.Matching(query).Any(), $"\"{query}\" to exist");
        var target = Widgets.Matching(query).First();
        var list = target.FindAbove<ScrollView>() ?? throw new PlayException($"\"{query}\" is in no list.");
        var axis = (int)list.Axis;
        for (var before = float.NaN; list.Offset != before;)
        {
            var (view, item) = (list.Viewport.WorldArea, target.WorldArea);
            var away = (item.Center - view.Center)[axis] / view.Size[axis];
            if (MathF.Abs(away) < 0.25f)
                break;
            before = list.Offset;
            Send(new InputEvent.Wheel(view.Center, MathF.Sign(away) * (list.Axis == Axis.Vertical ? 1 : -1))).Wait(0.2f);
        }
        return Wait(Glance);
    }

    /// <summary>Taps a text field and replaces what it holds.</summary>
    public Player Type(string field, string text)
    {
        Tap(field).Key(Engine.Key.End);
        var input = Pointers.KeyboardFocus as TextInput ?? throw new PlayException($"\"{field}\" does not take the keyboard.");
        foreach (var _ in input.Text)
            host.Input.Send(new InputEvent.KeyDown(Engine.Key.Backspace));
        return Send(new InputEvent.Typed(text));
    }

    public Player Key(Key key) => Send(new InputEvent.KeyDown(key));

    public Player Back() => Key(Engine.Key.Escape).Frames(1);

    public Player Focus(bool focused) => Send(new InputEvent.Focus(focused));

    /// <summary>Whether the widget can be tapped now or within a glance.</summary>
    public bool CanTap(string query) => Within(Glance, () => Reach(query) is not null);

    /// <summary>Whether the widget shows now or within a glance, covered or not.</summary>
    public bool Sees(string query) => Within(Glance, () => Visible(query) is not null);

    /// <summary>The widget, once it shows.</summary>
    public UIRect Find(string query) => WaitFor(query).Visible(query)!;

    /// <summary>The texts on show in a widget, joined by blanks.</summary>
    public string TextOf(string query) => string.Join(' ', TextsOf(Find(query).Tree().OfType<UIRect>()));

    public Player Frames(int count)
    {
        host.Step(count);
        return this;
    }

    public Player Wait(float seconds)
    {
        host.Run(seconds);
        return this;
    }

    public Player WaitFor(string query, float seconds = Patience) =>
        WaitUntil(() => Visible(query) is not null, $"\"{query}\" to show", seconds);

    public Player WaitUntil(Func<bool> condition, string what, float seconds = Patience) =>
        Within(seconds, condition) ? this : throw new PlayException($"Waited {seconds} s on {Screen} for {what}. {Situation()}");

    /// <summary>Waits for a scene to be loaded and the transition to have gone.</summary>
    public Player WaitForScene(string scene, float seconds = Patience) =>
        WaitUntil(() => Stage.SceneName == scene && Stage.Find<Loading>() is null, $"the scene {scene}", seconds);

    /// <summary>Lets time pass unplayed, as when the machine sleeps, and gives the game a moment to notice.</summary>
    public Player Skip(TimeSpan span)
    {
        host.Clock.Advance(span);
        return Wait(1.1f);
    }

    /// <summary>Closes the game wherever it is, and starts it again on the same save.</summary>
    public Player Restart()
    {
        host.App.WantsToQuit = host.App.WantsToRestart = false;
        host.Start(GameContent.Library());
        return Frames(1);
    }

    /// <summary>Saves a picture of this moment, when the game is played in a studio.</summary>
    public Player Picture(string name)
    {
        Studio.Current?.Shoot(host, name);
        return this;
    }

    /// <summary>Steps one frame, which is drawn when the game is played in a studio.</summary>
    public Player Draw()
    {
        Studio.Current?.Show(host);
        return Frames(Studio.Current is null ? 1 : 0);
    }

    public bool Within(float seconds, Func<bool> condition)
    {
        const int FramesPerLook = 3;
        for (var waited = 0f; !condition(); waited += FramesPerLook * HeadlessHost.FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            host.Step(FramesPerLook);
        }
        return true;
    }

    /// <summary>The pixel at a fraction of the screen.</summary>
    public Vector2 Point(Vector2 fraction) => fraction * new Vector2(host.Display.Width, host.Display.Height);

    public void Dispose() => host.Dispose();

    private static IEnumerable<string> TextsOf(IEnumerable<UIRect> rects) =>
        from rect in rects
        let text = rect.Get<Label>()?.PlainText.Trim()
        where !string.IsNullOrEmpty(text) && Widgets.IsVisible(rect)
        select text;

    private static Vector2? Reach(string query) =>
        Widgets.Matching(query).Select(Widgets.Reach).FirstOrDefault(point => point is not null);

    /// <summary>What helps to see why a wait failed: the texts on show and the first error logged.</summary>
    private string Situation()
    {
        const int MostTexts = 60;
        var error = host.Logged.Find(entry => entry.IsError);
        return $"On show: {string.Join(" | ", Texts.Take(MostTexts))}\n{error.Message}\n{error.StackTrace}".TrimEnd();
    }

    private UIRect? Visible(string query) => Widgets.Matching(query).FirstOrDefault(Widgets.IsVisible);

    /// <summary>Where to press, once the widget can be reached and has stopped sliding about.</summary>
    private Vector2 Locate(string query)
    {
        const float Still = 4;
        Vector2? last = null;
        bool Settled()
        {
            var before = last;
            last = Reach(query);
            return before is { } then && last is { } now && Vector2.Distance(then, now) < Still;
        }

        WaitUntil(Settled, $"\"{query}\" to be tappable");
        return last!.Value;
    }

    private Player Send(InputEvent happened)
    {
        host.Input.Send(happened);
        return Frames(1);
    }
}
