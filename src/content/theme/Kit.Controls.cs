namespace Kelvrano.Content;

public static partial class Kit
{
    private const float SquareButton = 128;
    private const float OptionHeight = 100;
    private const float OptionGap = 8;

    /// <summary>The half row shows that the list goes on.</summary>
    private const float MostOptionsShown = 11.5f;

    /// <summary>Makes anything a button that squashes and clicks.</summary>
    public static Button Pressable(ISceneElement face, Action? pressed, AudioClip? sound = null) =>
        Lively(face.Object.Add<Button>(), sound ?? Sounds.Click).With(button => button.Clicked += pressed);

    /// <summary>A button too large to squash.</summary>
    public static Button Tappable(ISceneElement area, Action pressed, AudioClip sound) =>
        area.Object.Add<Button>().With(button => button.Clicked += pressed).Carrying(new ButtonSound { clip = sound });

    /// <summary>A raised button with a translated caption. Its object is named after the term.</summary>
    public static Button Button(string term, Tone tone, Action? pressed, float fontSize = 50) =>
        Button(tone, pressed, Heading(term, fontSize).Inset(20, 0, 20, 0)).Named(term);

    /// <summary>A raised button with any content, which is laid out on the face, clear of the lip.</summary>
    public static Button Button(Tone tone, Action? pressed, params IEnumerable<ISceneElement> content) =>
        Raised(tone, content, pressed, Sounds.Click).Sized(400, 140);

    /// <summary>A raised button for a field that wants the kind with state sequences.</summary>
    public static ZarvoButton ZarvoButton(Tone tone, params IEnumerable<ISceneElement> content)
    {
        var face = Picture(Plates.Raised(tone), ButtonFace(content));
        return Lively(face.Object.Add(new ZarvoButton { Face = face }), Sounds.Click);
    }

    public static Button IconButton(Sprite icon, Tone tone, Action? pressed, AudioClip? sound = null) =>
        Raised(tone, [Picture(icon).Inset(16)], pressed, sound ?? Sounds.Click).Named(icon.Name)
            .Sized(SquareButton, SquareButton + 6);

    /// <summary>The way out of a screen, in its upper left corner.</summary>
    public static Button BackButton(Action pressed) =>
        IconButton(Icons.Back, Tone.Calm, pressed, Sounds.Back).Named("Back").CenteredOn(Anchor.TopLeft, 104, -100);

    /// <summary>The way out of a popup, on the upper right corner of its panel.</summary>
    public static Button CloseButton(Action pressed) =>
        IconButton(Icons.Cross, Tone.Danger, pressed, Sounds.Back).Named("Close")
            .CenteredOn(Anchor.TopRight, -48, -18).Unarranged();

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(Action<bool>? changed = null)
    {
        static Image Side(Tone tone, Vector2 end) => Picture(Plates.Card(tone, Plates.Round), Knob().At(end)).Inset(0, 8, 0, 8);

        var (on, off) = (Side(Tone.Confirm, Anchor.Right), Side(new Tone(Theme.Ink, Theme.Deep), Anchor.Left));
        var toggle = Box("Switch", off, on).Sized(180, Theme.TouchSize)
            .Add(new Toggle { OnLook = on.Object, OffLook = off.Object });
        toggle.Changed += changed;
        return Lively(toggle, Sounds.Toggle);
    }

    public static Slider Slider(Action<float>? changed = null, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var filling = Picture(Plates.Flat(Tone.Calm, Plates.Round));
        var knob = Knob();
        var groove = Picture(Plates.Well(Plates.Round), Box("Track", filling).Inset(Theme.Stroke)).Inset(20, 28, 20, 28);
        var slider = Box("Slider", groove, Box("Rail", knob).Inset(44, 0, 44, 0)).Sized(560, Theme.TouchSize)
            .Add(new Slider { Filling = filling.Rect, Handle = knob.Rect, Min = min, Max = max, WholeNumbers = wholeNumbers });
        slider.Changed += changed;
        return slider;
    }

    public static TextInput TextField(string? hintTerm = null, int maxLength = 200)
    {
        var text = Body(size: 48).With(label => (label.Wrap, label.Face) = (false, Face.Bold)).Inset(28, 0, 28, 0);
        var hint = Caption(hintTerm, 40).Inset(28, 0, 28, 0).Tinted(Theme.Quiet.WithAlpha(0.65f));
        var caret = Picture(null).Named("Caret").Tinted(Theme.Gold).Sized(5, 56).Hidden();
        return Picture(FieldPlate(), hint, text, caret).Named("TextField").Sized(720, 116).Object
            .Add(new TextInput { Label = text, Placeholder = hint.Object, Caret = caret.Rect, MaxLength = maxLength });
    }

    /// <summary>The list opens in the middle of the screen, where it always has room.</summary>
    public static Dropdown Dropdown(Action<int>? changed = null)
    {
        var dropdown = Picture(FieldPlate()).Named("Dropdown").Sized(560, 108).Object.Add<Dropdown>();
        dropdown.Changed += changed;
        dropdown.Row = new Template<Toggle>("Option", Option);
        dropdown.Rows = Column(OptionGap).Stretching();
        var list = Panel(Scroller(dropdown.Rows).Inset(Theme.Gap));
        dropdown.Opened += () => list.Sized(1080 - 2 * Theme.Margin,
            MathF.Min(dropdown.Options.Count, MostOptionsShown) * (OptionHeight + OptionGap) - OptionGap + 2 * Theme.Gap);
        dropdown.Sheet = Box("Sheet", Veil(dropdown.Close), list)
            .Carrying(new Canvas { Order = DrawOrder.Dropdown, CoversScreen = true }).Hidden();
        return dropdown.Holding(
            dropdown.Caption = OptionText().Inset(28, 0, 90, 0),
            Icon(Icons.ChevronDown, 48).At(Anchor.Right, -26),
            dropdown.Sheet);
    }

    /// <summary>Dims and covers what is behind; a tap on it does what is given.</summary>
    public static Image Veil(Action? tapped = null) => Picture(null).Named("Veil").Tinted(Theme.Veil).Solid().With(veil =>
    {
        if (tapped is not null)
            Tappable(veil, tapped, Sounds.Back);
    });

    private static Toggle Option()
    {
        var lit = Picture(Plates.Flat(Tone.Calm, 22));
        var row = Picture(Plates.Well(22, 0.45f), lit, OptionText().Inset(24, 0, 24, 0)).Named("Option").Sized(0, OptionHeight);
        return Lively(row.Object.Add(new Toggle { OnLook = lit.Object }), Sounds.Toggle);
    }

    /// <summary>A long option takes a second line rather than turn tiny.</summary>
    private static Label OptionText() => Body(size: 38).Aligned(TextAlign.Left).With(label => label.Face = Face.Bold);

    private static Button Raised(Tone tone, IEnumerable<ISceneElement> content, Action? pressed, AudioClip sound)
    {
        var face = Picture(Plates.Raised(tone), ButtonFace(content)).Named("Button");
        return Pressable(face, pressed, sound).With(button => button.Face = face);
    }

    private static UIRect ButtonFace(IEnumerable<ISceneElement> content) => Box("Face", content).Inset(6, 6, 6, 24);

    private static T Lively<T>(T button, AudioClip sound) where T : Button =>
        button.Carrying(new UIButtonBlop { targetScaleValue = 0.93f }, new ButtonSound { clip = sound });

    private static Image Knob() =>
        Picture(Plates.Card(new Tone(Color.White, Theme.Quiet), Plates.Round, drop: 4)).Named("Knob").Sized(84);

    private static Plate FieldPlate() => new(Theme.Ink) { Corner = 28, OutlineWidth = 4, OutlineColor = Tone.Muted.Top };
}
