/*
 * Drives the interface toolkit through a headless player, sending pointer, wheel and key input and
 * checking what the widgets make of it. A test builds a small element tree and passes it to Show,
 * which puts it on a canvas and runs one frame; the test then acts on elements by name or by
 * position. Handlers write into the shared clicks list, so an assertion on that list also catches
 * clicks that should not have happened. xUnit makes a new instance for each test, so neither the
 * player nor the list carries over.
 */
using Kelvrano.Content;
using static Kelvrano.Content.Kit;

namespace Kelvrano.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly Player game = new(HeadlessHost.Empty());
    private readonly List<string> clicks = [];

    public InterfaceTests()
    {
        // Layouts below come out 1080 units wide, so on this 540-pixel display one unit is half a
        // pixel.
        game.Host.Display.PortraitSize = (540, 960);
        Runtime.Library.Add(SoundObjects.SharedPlayer);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_world_positions_are_pixels()
    {
        var (fixedPart, flexible) = (Box("Fixed").Sized(200, 50), Box("Flexible").Sized(0, 50).Flex());
        // The hidden B takes no cell: A and C fill the first row and D starts the second, under A.
        // Two rows of 100 with a gap of 10 give the 210 in the expected height.
        var grid = Grid(2, new Vector2(100), new Vector2(10), Box("A"), Box("B").Hidden(), Box("C"), Box("D")).HugHeight();
        var column = Column(20, Row(10, fixedPart, flexible).Sized(0, 50), grid).Stretching().Padded(40).AcrossTop(0).HugHeight();
        Show(column);

        Assert.Equal(new Vector2(1080, 40 + 50 + 20 + 210 + 40), column.Size);
        // In units the flexible part starts at 40 + 200 + 10 = 250 and gets 1080 - 80 - 210 = 790,
        // which halve to 125 and 395 pixels. Its top lies 20 pixels down and it is 25 high, so
        // counted from the bottom it starts at 960 - 45 = 915.
        Assert.Equal(new Rect(125, 915, 395, 25), flexible.WorldArea);
        Assert.Equal(game.Find("A").WorldArea.Left, game.Find("D").WorldArea.Left);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_counts_and_one_released_elsewhere_does_not()
    {
        Show(Clicker("Go").Sized(300));
        var middle = game.Point(Anchor.Center);
        // Both events arrive before the next frame runs, so a button that only compared the
        // pointer's state between frames would miss them.
        game.Host.Input.Send(new InputEvent.PointerDown(0, middle));
        game.Host.Input.Send(new InputEvent.PointerUp(0, middle));
        game.Frames(1).Press("Go").MoveTo(Vector2.Zero).Release();

        Assert.Equal(["Go"], clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("masked")]
    [InlineData("group")]
    [InlineData("canvas")]
    [InlineData("disabled")]
    public void A_button_that_is_shut_off_takes_no_click(string how)
    {
        var button = Clicker("Go").Sized(300);
        // The masked button is set 540 units from a 10-unit window at the left edge, which brings
        // it to mid-screen: the tap lands on its place, but the window clips it away.
        Show(how switch
        {
            "covered" => Box("Both", button, Veil()),
            "masked" => Box("Window", button.At(Anchor.Center, 540)).Sized(10).At(Anchor.Left).Clipping(),
            "group" => Group("Group", button).With(group => group.Interactable = false),
            "canvas" => Box("Inner", button).Carrying(new Canvas { ReceivesInput = false }),
            _ => button.With(_ => button.Interactable = false),
        });
        game.TapAt(game.Point(Anchor.Center));

        Assert.Empty(clicks);
        Assert.False(game.CanTap("Go"));
    }

    [Fact]
    public void A_list_inside_pages_takes_vertical_drags_and_leaves_horizontal_ones_to_them()
    {
        var list = Scroller(Column(0, Enumerable.Range(0, 30).Select(i => Clicker($"Row{i}").Sized(1080, 200))));
        var content = Box("Pages", Box("First", list), Box("Second"));
        var pages = Box("View", content).Add(new PageView { Content = content });
        List<int> arrivals = [];
        pages.PageChanged += arrivals.Add;
        Show(pages);

        // In pixels this goes 384 vertically and 27 across, so the list takes the drag. After the
        // release it must coast at least 200 further and come to rest no lower than -0.5.
        game.Swipe(new(0.5f, 0.2f), new(0.55f, 0.6f));
        var released = list.Offset;
        game.Wait(3);
        Assert.InRange(list.Offset, -0.5f, released - 200);
        Assert.Equal(0, pages.Page);

        // A drag over a fifth of the width in five frames is enough to turn the page, and the
        // arrival must be reported once.
        game.Swipe(new(0.7f, 0.5f), new(0.5f, 0.52f), frames: 5).Wait(1);
        Assert.Equal([1], arrivals);
        Assert.Equal(1, pages.Fraction, 1e-3f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_text_field_edits_at_the_caret_and_never_reads_markup()
    {
        var field = TextField(maxLength: 8);
        Show(field);
        // The newline leaves no character, and Left puts the caret before the d. With five of
        // eight characters used, only bcx of the typed text still fits. Home and Delete then
        // remove the first character, and the tap elsewhere takes the focus away, so the last
        // Delete changes nothing.
        game.Type("TextField", "<b>ad\n").Key(Key.Left).Host.Input.Send(new InputEvent.Typed("bcxyz"));
        game.Key(Key.Home).Key(Key.Delete).TapAt(Vector2.One).Key(Key.Delete);

        Assert.Equal("b>abcxd", field.Text);
        Assert.Equal("b>abcxd", field.Label.PlainText);
    }

    [Fact]
    public void Slider_switch_and_dropdown_report_what_the_pointer_chose()
    {
        Show(Column(40,
            Slider(value => clicks.Add($"slider {value}"), max: 10, wholeNumbers: true),
            Switch(on => clicks.Add($"switch {on}")),
            Dropdown(index => clicks.Add($"option {index}")).With(list => list.Options = ["Red", "Green", "Blue"])));
        // Pressing the middle of the slider gives 5 of 10, and the one-frame move to the right
        // edge gives 10 with no values in between. The release adds no report.
        game.Press("Slider").MoveTo(game.Point(Anchor.Right), frames: 1).Release().Tap("Switch").Tap("Dropdown").Tap("Blue");

        Assert.Equal(["slider 5", "slider 10", "switch True", "option 2"], clicks);
        Assert.False(game.Sees("Green"));
    }

    [Fact]
    public void An_open_dropdown_keeps_the_back_key_to_itself()
    {
        Show(Dropdown().With(list => list.Options = ["Red", "Green"]));
        // The open list closes on this press and hides it from Input; with the list gone, the
        // second press gets through.
        game.Tap("Dropdown").Key(Key.Escape);
        Assert.False(Input.WentDown(Key.Escape));
        Assert.False(game.Sees("Green"));

        game.Key(Key.Escape);
        Assert.True(Input.WentDown(Key.Escape));
    }

    [Fact]
    public void A_flexible_child_makes_room_for_a_hugged_label_in_the_first_frame()
    {
        var rule = Space().Flex();
        var label = Figure().Reading("Deals").HugWidth();
        Show(Row(0, rule, label));

        // Only one frame has run, so the label's text width must be known before the flexible rule
        // takes the rest of the row.
        Assert.Equal(1080, rule.Width + label.Rect.Width, 0.01f);
    }

    [Fact]
    public void Turning_the_wheel_over_a_short_list_is_not_saved_up_until_it_grows()
    {
        var row = Space(100);
        var list = Scroller(Column(0, row));
        Show(list);
        // The 100-unit row leaves nothing to scroll. If the wheel's push were kept, it would move
        // the list once the row grows to 5000, and the fraction would leave 1.
        game.Wheel(Anchor.Center, -5).Wait(1);
        row.Height = 5000;
        game.Wait(1);

        Assert.Equal(1, list.Fraction, 1e-3f);
    }

    /// <summary>
    /// The name serves twice: the tests find the button by it, and a click records it.
    /// </summary>
    private Button Clicker(string name) => Pressable(Box(name), () => clicks.Add(name));

    private void Show(ISceneElement content)
    {
        Stage.Add(Canvas("Screen", 0, content).Object);
        game.Frames(1);
    }
}
