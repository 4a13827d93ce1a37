using System.Text;

namespace Kelvrano.Engine;

/// <summary>Text in a rectangle. Its <see cref="Graphic.Color"/> is that of the letters that no tag has coloured.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    [NotCopied]
    private readonly TextLayout layout = new();

    [NotCopied]
    private (string Text, Face Face, bool RichText)? parsed;

    [NotCopied]
    private TextBox? arranged;

    [NotCopied]
    private (TextBox Box, Vector2 Size)? measured;

    [NotCopied]
    private Dictionary<int, CharacterPose>? poses;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>When off, angle brackets are ordinary characters: the setting for text that a person typed.</summary>
    public bool RichText { get; set; } = true;

    public Face Face { get; set; } = Face.Body;
    public float FontSize { get; set; } = 36;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }

    /// <summary>Keeps the text inside: smaller down to <see cref="MinFontSize"/>, then cut with an ellipsis.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 18;

    /// <summary>How far the outline reaches beyond the letters. Like the drop, it shrinks with them.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is extended downwards.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Multiplies the colour of all letters, tagged or not, and leaves the outline alone.</summary>
    public Color FaceColor { get; set; } = Color.White;

    public Color GlowColor { get; set; } = Color.Clear;

    /// <summary>The text as a reader sees it: no tags and no inline sprites.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var glyph in Parsed().Source.Where(glyph => glyph.Sprite is null))
                plain.Append(new Rune(glyph.CodePoint));
            return plain.ToString();
        }
    }

    /// <summary>Characters and inline sprites, tags not counted.</summary>
    public int CharacterCount => Parsed().Source.Count;

    /// <summary>Whether any character has been given a <see cref="Pose"/>.</summary>
    public bool HasPoses => poses is not null;

    /// <summary>The text as it now stands in the rectangle.</summary>
    public TextLayout Arranged
    {
        get
        {
            var box = Box;
            Parsed();
            if (arranged != box)
                layout.Arrange(box);
            arranged = box;
            return layout;
        }
    }

    public TextBox Box => new(Rect.Size, Math.Max(FontSize, 1))
    {
        Align = Align,
        Wrap = Wrap,
        MinFontSize = ShrinkToFit ? Math.Max(MinFontSize, 1) : null,
        Margin = OutlineWidth / Math.Max(FontSize, 1),
    };

    public Vector2 PreferredSize
    {
        get
        {
            var box = Box;
            Parsed();
            if (measured?.Box != box)
                measured = (box, new Vector2(layout.Measure(box with { Wrap = false }).X, layout.Measure(box).Y));
            return measured!.Value.Size;
        }
    }

    /// <summary>False for blanks and for an index outside the text.</summary>
    public bool IsCharacterVisible(int index) => index >= 0 && index < CharacterCount && !layout.Source[index].IsBlank;

    /// <summary>The pose of one character, to read or change. It stays with the index when the text changes.</summary>
    public CharacterPose Pose(int index)
    {
        poses ??= [];
        return FindPose(index) ?? (poses[index] = new CharacterPose());
    }

    public CharacterPose? FindPose(int index) => poses?.GetValueOrDefault(index);

    /// <summary>The middle of a caret in front of a character, or behind the last, in the rectangle's own space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var origin = Arranged.OriginOf(index);
        return new Vector2(Rect.Area.Left + origin.X, Rect.Area.Top - origin.Y + layout.MiddleHeight);
    }

    /// <summary>The ID of the link at a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = Rect.ToLocal(screenPoint.WithZ(Rect.Position.Z));
        return Arranged.LinkAt(new Vector2(local.X - Rect.Area.Left, Rect.Area.Top - local.Y));
    }

    private TextLayout Parsed()
    {
        if (parsed != (Text, Face, RichText))
        {
            layout.Parse(Text, Face, RichText);
            (parsed, arranged, measured) = ((Text, Face, RichText), null, null);
        }

        return layout;
    }
}
