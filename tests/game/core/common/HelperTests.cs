/*
 * Pins down edge cases of small shared helpers: bracket search, countdown text, tag containers,
 * weighted draws, filling a length and picking elements under a pointer.
 */
namespace Kelvrano.Game.Tests;

public class HelperTests
{
    /// <summary>
    /// The result is the index of the last threshold not above the value; a value below the first
    /// one still gives 0.
    /// </summary>
    [Theory]
    [InlineData(-10, 0)]
    [InlineData(50, 0)]
    [InlineData(100, 1)]
    [InlineData(1000, 2)]
    public void Binary_search_finds_the_bracket_of_a_value(int value, int bracket) =>
        Assert.Equal(bracket, UtilsZarvo.BinarySearch([0, 100, 300], value, (threshold, held) => threshold <= held));

    [Theory]
    [InlineData(1, 3, 20, 0, true, "1 d 3 h")]
    [InlineData(0, 2, 0, 0, true, "2 h 0 m")]
    [InlineData(0, 0, 59, 5, true, "59 m 5 s")]
    [InlineData(0, 0, 59, 5, false, "59 m")]
    public void A_countdown_shows_its_two_largest_units(int days, int hours, int minutes, int seconds, bool fine, string text) =>
        Assert.Equal(text, UtilsZarvo.TimespanToString(new TimeSpan(days, hours, minutes, seconds), fine));

    [Fact]
    public void Containers_map_by_name_and_ignore_foreign_keys()
    {
        var tags = new LevelTagProp<int> { [LevelTag.TS] = 1, [LevelTag.HAN] = 2, [(LevelTag)4] = 9 };
        Assert.Equal((1, 2, 0, 0, 0), (tags.ts, tags.han, tags.acc, tags.eq, tags[(LevelTag)4]));
    }

    /// <summary>
    /// The running sums are 0, 0.3, 0.3, 1 and 1. A point of 0 skips the empty first entry, 0.3
    /// still belongs to index 1, and 1.0001, past the total, falls back to the last entry with
    /// weight, 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(0.31f, 3)]
    [InlineData(1.0001f, 3)]
    public void A_draw_never_lands_on_a_weight_of_zero_or_past_the_end(float point, int index) =>
        Assert.Equal(index, WeightedDraw.IndexAt([0, 0.3f, 0, 0.7f, 0], point));

    [Fact]
    public void Pieces_fill_a_length_exactly_or_not_at_all()
    {
        float[] pieces = [4, 1, 2];
        // The result holds indexes into pieces, not lengths.
        Assert.Equal(23, UtilsZarvo.FillSizeList(pieces, 23, false)!.Sum(index => pieces[index]));
        Assert.Null(UtilsZarvo.FillSizeList([2, 4], 5, false));
    }

    [Fact]
    public void Pickers_look_under_the_press_and_choose_by_depth_or_by_distance()
    {
        using var host = HeadlessHost.Empty();
        var canvas = Stage.Add(new UIRect("Canvas")).Add<Canvas>();
        var near = Pane(canvas, 0);
        var top = Pane(canvas, 200);
        host.Step();

        var pointer = new PointerEvent(0);
        // Both panes lie under the press: the later one comes first by depth, while the one
        // without an offset is nearer.
        Assert.Equal([top, near], UtilsZarvo.GetAllElements<Image>(pointer));
        Assert.Same(near, UtilsZarvo.GetClosestElement<Image>(pointer));
        Assert.Null(UtilsZarvo.GetClosestElement<Label>(pointer));
    }

    private static Image Pane(Canvas canvas, float offset)
    {
        var pane = new UIRect("Pane") { SizeDelta = new Vector2(5000), AnchoredPosition = new Vector2(offset) };
        pane.SetParent(canvas.Object);
        return pane.Add(new Image { Hittable = true });
    }
}
