namespace Kelvrano.Content;

/// <summary>Flat decorations for a proud moment; they move for as long as they are shown.</summary>
public static class Celebration
{
    private const int Scraps = 44;
    private const int Stars = 6;

    /// <summary>Stepping by this share spreads things evenly without a visible pattern.</summary>
    private const float GoldenStep = 0.618034f;

    /// <summary>The wall, dimmed so that rays and paper stand out.</summary>
    public static Image Dusk() => Backdrop().Tinted(new Color(0.6f, 0.55f, 0.8f));

    /// <summary>Paper that falls over the whole screen.</summary>
    public static UIRect Confetti() => Box("Confetti", Enumerable.Range(0, Scraps).Select(Scrap));

    /// <summary>Stars that glint in turn, on an oval about the middle of the parent.</summary>
    public static UIRect Twinkles(Vector2 radii) => Box("Twinkles", Enumerable.Range(0, Stars).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * GoldenStep * MathF.Tau + 0.5f);
        return Icon(Icons.Sparkle, 56 + i % 3 * 20).CenteredOn(Anchor.Center, cos * radii.X, sin * radii.Y)
            .Pulsing(0.1f, 0.9f + i * 0.17f);
    }));

    private static Image Scrap(int index)
    {
        Color[] colors = [Theme.Gold, Theme.Cyan, Theme.Good, Theme.Bad, Tone.Magic.Top];
        var x = (index * GoldenStep % 1 - 0.5f) * 1080;
        var (seconds, headStart) = (2.6f + index % 7 * 0.3f, index * 0.37f % 1);
        var fall = new AnimationClip("Fall", loops: true).Number("", (scrap, lap) =>
        {
            var way = (lap + headStart) % 1;
            ((UIRect)scrap).AnchoredPosition = new Vector2(x + 40 * MathF.Sin(way * 14 + index), 1000 - way * 2000);
            scrap.LocalEuler = new Vector3(0, 0, way * 900 + index * 40);
            scrap.LocalScale = new Vector3(1, MathF.Cos(way * 30 + index), 1);
        }, (0, 0f), (seconds, 1f));
        return Picture(null).Named("Scrap").Tinted(colors[index % colors.Length]).Sized(34, 22).Playing(fall);
    }
}
