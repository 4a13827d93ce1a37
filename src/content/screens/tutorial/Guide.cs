namespace Kelvrano.Content;

/// <summary>The tutorial's guide and the cards that she speaks through. She is drawn to the waist, which a card hides.</summary>
internal sealed class Guide
{
    private const float CardWidth = 1000;
    private const float WordsHeight = 250;
    private const float Padding = 40;
    private const float FromEdge = 236;
    private const float Tucked = 14;

    private static readonly Tone Paper = new(0xffffff, 0xdde3ff);

    private readonly Image portrait = Picture(Icons.GuideWave).Pivoted(Anchor.Bottom)
        .Playing(new AnimationClip("Rise").Scale("", (0, 0.6f), (0.3f, 1f, Ease.OutBack)));

    public Guide() => Character =
        Box("Guide", portrait).Sized(440).At(Anchor.BottomLeft, FromEdge).Pivoted(Anchor.Bottom).Hidden().Add<CharacterFTUE>();

    public CharacterFTUE Character { get; }

    /// <summary>"Tap to continue", for under a card.</summary>
    public static UIRect Prompt() =>
        Picture(Plates.Well(Plates.Round), Heading("tutorial_continue", 42).Tinted(Theme.Gold).Inset(24, 0, 24, 0))
            .Named("Prompt").Sized(440, 80).CenteredOn(Anchor.Bottom, 0, -64).Pulsing().Rect;

    /// <summary>A low card at the foot of the screen with a small picture of her, which leaves the picker in view.</summary>
    public static UIRect Aside(string term) => Card(term,
        Icon(Icons.GuideExplain, 260).At(Anchor.BottomLeft, 24, 16),
        Words(term, 38).Inset(280, 8, 24, 18)).AcrossBottom(176, above: 12, sides: 16);

    /// <summary>A card across the screen, with her behind its upper edge and perhaps a picture under its words.</summary>
    /// <param name="above">From the bottom of the screen to the card's.</param>
    public UIRect Says(string term, Sprite pose, float above, UIRect? picture = null)
    {
        var height = WordsHeight + (picture is null ? 0 : picture.SizeDelta.Y + Padding);
        var card = Card(term,
            Heading($"{term}_title", 58).Tinted(Theme.Gold).AcrossTop(80, below: 22, sides: Padding),
            Words(term, 42).AcrossTop(124, below: 100, sides: Padding))
            .Holding(picture is null ? [] : [picture.At(Anchor.Bottom, 0, Padding)])
            .Sized(CardWidth, height).At(Anchor.Bottom, 0, above);
        return card.Carrying(new GuideCue
        {
            guide = Character,
            portrait = portrait,
            pose = pose,
            height = above + height - Tucked,
            clip = Sounds.TutorialPop,
        });
    }

    private static UIRect Card(string term, params IEnumerable<ISceneElement> content) =>
        Picture(Plates.Card(Paper, Theme.PanelCorner, drop: 10), content).Named(term).Hidden()
            .Playing(new AnimationClip("PopIn").Scale("", (0, 0.9f), (0.22f, 1f, Ease.OutBack))).Rect;

    private static Label Words(string term, float size) => Body(term, size).Named("Words").Tinted(Theme.Ink);
}
