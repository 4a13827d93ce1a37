/*
 * Checks that drags, taps and jumps reach the right view when lists, pages and strips are nested,
 * and that draggable tokens report where they land. NestedViews builds the shared arrangement,
 * with or without a drag surface over the list. The tests press, move and release a simulated
 * pointer and then compare scroll offsets, pages or recorded events. In the lists, a Fraction of 1
 * is the top and 0 the end.
 */
using static Kelvrano.Content.Kit;

namespace Kelvrano.Game.Tests;

public sealed class ScrollAndDragTests : IDisposable
{
    private readonly Player game = Play.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The larger direction decides: (0, 200) scrolls the list and (-200, 20) turns the pages.
    /// Under the surface a tie of 200 to 200 goes to the list, while 180 against 200 goes to the
    /// pages. The strip takes sideways drags that begin on it.
    /// </summary>
    [Theory]
    [InlineData(false, "Item", 0, 200, "list")]
    [InlineData(false, "Item", -200, 20, "pages")]
    [InlineData(false, "Strip", -200, 0, "strip")]
    [InlineData(true, "Item", -200, 200, "list")]
    [InlineData(true, "Item", -200, 180, "pages")]
    [InlineData(true, "Strip", -200, 0, "strip")]
    public void A_drag_moves_one_of_the_nested_views_and_taps_nothing(bool covered, string from, float x, float y, string moved)
    {
        var taps = 0;
        var views = NestedViews(covered, () => taps++);
        var before = Array.ConvertAll(views, view => view.Offset);
        // Whole numbers keep the 200 to 200 tie exact; sums with a fractional start could round
        // differently on the two axes.
        var start = Vector2.Round(game.Find($"Exhibit/{from}").WorldArea.Center);
        game.PressAt(start).MoveTo(start + new Vector2(x, y), frames: 4);
        var scrolled = views.Where((view, i) => MathF.Abs(view.Offset - before[i]) > 1);
        Assert.Equal([moved], scrolled.Select(view => view.Object.Name.ToLowerInvariant()));
        game.Release().Wait(2);
        Assert.Equal(0, taps);
        Assert.DoesNotContain(views, view => view.IsDragging);
    }

    [Fact]
    public void A_press_and_a_tap_pass_through_the_drag_surface()
    {
        var taps = 0;
        NestedViews(covered: true, () => taps++);
        var item = game.Find("Exhibit/Item").Require<Button>();
        // The surface lies over the item, yet the press must change the button's state before the
        // release and count as one tap after it.
        game.PressAt(item.Rect.WorldArea.Center);
        Assert.Equal(ControlState.Pressed, item.State);
        game.Release();
        Assert.Equal((ControlState.Normal, 1), (item.State, taps));
    }

    [Theory]
    [InlineData(typeof(UIBlockStore))]
    [InlineData(typeof(UIBlockInventory))]
    public void The_lists_of_the_main_menu_scroll_and_let_the_pages_turn(Type block)
    {
        var menu = Menu.Screen<UIScreenMenu>();
        menu.Show(block);
        var page = menu.scrollSnap.Page;
        var list = menu.blocks[page].Object.Find<NestedScrollHelper>()!.verticalScroll!;

        game.Wait(1).Swipe(new(0.5f, 0.3f), new(0.52f, 0.6f)).Wait(2);
        // The upward swipe must take the list at least a tenth away from the top, while its slight
        // sideways part leaves the page alone.
        Assert.InRange(list.Fraction, -0.01f, 0.9f);
        Assert.Equal(page, menu.scrollSnap.Page);

        // Disabled comes first, so the page is still the original one when the enabled swipe is
        // compared with page + 1.
        foreach (var pagesTurn in new[] { false, true })
        {
            menu.scrollSnap.Enabled = pagesTurn;
            game.Swipe(new(0.9f, 0.5f), new(0.2f, 0.52f)).Wait(1);
            Assert.Equal(pagesTurn ? page + 1 : page, menu.scrollSnap.Page);
        }
        // An open popup would mean that one of the swipes had also tapped an item.
        Assert.False(PopupManager.Instance!.IsAnyPopupShowing());
    }

    [Fact]
    public void Lists_jump_to_an_item_but_never_past_their_ends()
    {
        UIRect[] rows = [.. Enumerable.Range(0, 20).Select(_ => Space(200))];
        var list = Scroller(Column(0, rows)).Sized(600);
        game.Exhibit(list);
        UtilsZarvo.CenterScrollView(list, rows[8], UtilsZarvo.VerticalCenter.Top, animate: true);
        // The animated jump has not moved yet. The helper calls further down are checked without a
        // wait, so they must act at once.
        Assert.Equal(1, list.Fraction, 0.001f);
        game.Wait(0.6f);
        Assert.Equal(list.Rect.WorldArea.Top, rows[8].WorldArea.Top, 0.5f);

        var helper = list.Object.Add<UIScrollToItemHelper>();
        helper.CenterOnItem(rows[13]);
        Assert.Equal(list.Rect.WorldArea.Center.Y, rows[13].WorldArea.Center.Y, 0.5f);
        // Laid end to end, the rows are 4000 high and the view is 600, so scrolling stops at 3400.
        // Centring row 19, whose middle is at 3900, would need 3600 and therefore ends at the
        // bottom; row 13 needs 2400 and fits.
        helper.CenterOnItem(rows[19]);
        Assert.Equal(0, list.Fraction, 0.001f);
    }

    [Fact]
    public void A_draggable_reports_drops_misses_and_taps_and_lights_the_zones_meanwhile()
    {
        var token = Icon(Icons.Coin, 150).Named("Token").Object.Add<Draggable>();
        var light = Picture(null);
        List<string> heard = [];
        token.Dropped += (_, zone) => heard.Add(zone.zoneID);
        token.DragCanceled += _ => heard.Add("missed");
        token.DragPressed += _ => heard.Add("tapped");
        var slot = Box("Zone", light).Sized(300).At(Anchor.Top)
            .Carrying(new DropZone { zoneID = "slot" }, new HighlightOnDrag { panelToHighlight = light.Object });
        // The tap raises "tapped"; the press and move that follow start a drag, which must light
        // the zone before the release.
        game.Exhibit(slot, token).Tap("Exhibit/Token").Press("Exhibit/Token").MoveTo("Exhibit/Zone");
        Assert.True(light.Object.Active);
        Assert.Equal(game.Point(new(0.5f)), token.dragStartPos);
        // The second drag ends outside the zone. Exactly three entries mean that neither drag was
        // also reported as a tap.
        game.Release().Press("Exhibit/Token").MoveTo(game.Point(new(0.2f))).Release();
        Assert.Equal(["tapped", "slot", "missed"], heard);
        Assert.False(light.Object.Active);
    }

    /// <summary>
    /// Nests a sideways strip in a vertical list, and the list in the first of two pages. The long
    /// spaces give list and strip room to move, and the item and strip sit close together below the
    /// first 700.
    /// </summary>
    private ScrollView[] NestedViews(bool covered, Action tapped)
    {
        var strip = Scroller(Row(0, Space(3000)), Axis.Horizontal).Named("Strip").Sized(900, 300);
        var list = Scroller(Column(0, Space(700), Pressable(Box("Item").Sized(400), tapped), strip, Space(3000))).Named("List");
        var page = Box("First", list);
        var content = Box("Content", page, Box("Second"));
        var pages = Box("Pages", content).Add(new PageView { Content = content });
        // The surface joins the page after the list and passes drags on to the list or the pages.
        if (covered)
            page.Holding(Box("Surface").Carrying(new NestedScrollHelper { verticalScroll = list, horizontalScroll = pages }));
        game.Exhibit(pages).Wait(0.5f);
        return [list, pages, strip];
    }
}
