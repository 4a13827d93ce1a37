/*
 * Checks that animation steps on interface components change the painted picture, and that
 * polygons fill the right pixels. Each case hands a step kind and a component to AssertShows,
 * which paints on the shared Easel before and after the step has run for some frames and compares
 * all pixels.
 */
using Kelvrano.Game;

namespace Kelvrano.Desktop.Tests;

/// <summary>Properties that move are of no use unless the painter reads them.</summary>
public sealed class DrawnSequenceTests : IDisposable
{
    private readonly Easel easel = new();

    /// <summary>
    /// Taken from the enum by name, so a new kind with Text in its name gets a test case without a
    /// change here.
    /// </summary>
    public static TheoryData<AnimType> LabelKinds =>
        [.. Enum.GetValues<AnimType>().Where(kind => kind.ToString().Contains("Text", StringComparison.Ordinal))];

    public void Dispose() => easel.Dispose();

    [Theory]
    [MemberData(nameof(LabelKinds))]
    public void A_step_on_a_label_changes_the_picture(AnimType kind) =>
        AssertShows(kind, new Label { Text = "Go", FontSize = 60, OutlineWidth = 4, OutlineColor = Color.Green });

    [Theory]
    [InlineData(AnimType.MoveTransformOrRectTransform)]
    [InlineData(AnimType.RotateTransformOrRectTransform)]
    [InlineData(AnimType.ScaleTransformOrRectTransform)]
    [InlineData(AnimType.FadeCanvasGroup)]
    [InlineData(AnimType.WidthRectTransform)]
    [InlineData(AnimType.HeightRectTransform)]
    [InlineData(AnimType.Color)]
    [InlineData(AnimType.Fill)]
    [InlineData(AnimType.ImageColorSprite)]
    [InlineData(AnimType.ImageFadeSprite)]
    [InlineData(AnimType.OutLineColor)]
    [InlineData(AnimType.OutLineFade)]
    public void A_step_on_an_image_changes_the_picture(AnimType kind) =>
        AssertShows(kind, new Image(), new Outline { Color = Color.Green }, new CanvasGroup());

    [Fact]
    public void A_step_on_a_slider_changes_the_picture()
    {
        var filling = new UIRect("Filling").Inset().Add<Image>().Rect;
        AssertShows(AnimType.SliderValue, new Slider { Filling = filling });
    }

    [Theory]
    [InlineData(false, 0xFFFFFF)]
    [InlineData(true, 0xFF0000)]
    public void A_polygon_fills_its_own_shape_with_its_colour_or_texture(bool textured, int inside)
    {
        // The 100-unit square is centred at (90, 160). Pixel rows count downwards, so the filled
        // point lies 35 below the centre, while the point 35 above it and the one near the lower
        // right corner are in the square but outside the shape.
        var shape = easel.Put(new UIRomboidDrawer { value3 = 0.3f, texture = textured ? new Plate(Color.Red) : null }).Rect;
        (shape.Pivot, shape.LocalPosition) = (Anchor.Center, Vector3.Zero);
        easel.Paint();
        const int X = Easel.Width / 2, Y = Easel.Height / 2;
        Assert.Equal([inside, 0, 0], new[] { easel[X, Y + 35], easel[X, Y - 35], easel[X + 40, Y + 40] });
    }

    /// <summary>
    /// One body serves all the kinds: it sets every target a kind may read to something unlike the
    /// starting state.
    /// </summary>
    private void AssertShows(AnimType kind, Component subject, params Component[] others)
    {
        var target = easel.Put(subject, 40, 100).Object.Carrying(others);
        (subject as Slider)?.Filling?.SetParent(target);
        // Two paintings without a step must match first, or a picture that changes by itself would
        // pass for an animated one.
        var before = Picture();
        Assert.Equal(before, Picture());

        target.Sequence(Step.Of(kind, target, 1, Ease.Linear, step =>
        {
            (step.to, step.targetFloat, step.strength, step.targetVector3) = (0.2f, 0.2f, 8, new Vector3(2, 2, 60));
            (step.toColor, step.targetColor, step.toString) = (Color.Red, Color.Red, "Stop it");
        })).PlaySequence();
        for (var frame = 0; frame < 20; frame++)
            easel.Host.Step();

        Assert.NotEqual(before, Picture());
    }

    /// <summary>
    /// Paint runs once, when the method group is formed; the 180 columns are then read from that
    /// one painting.
    /// </summary>
    private int[] Picture() => [.. Enumerable.Range(0, Easel.Width).SelectMany(easel.Paint().Column)];
}
