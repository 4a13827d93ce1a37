namespace Kelvrano.Engine;

/// <summary>A horizontal view that rests on whole pages: the children of its content, which it sizes and places.</summary>
public sealed class PageView : ScrollView
{
    private const float SnapRate = 13;

    /// <summary>A release faster than this, in units a second, turns the page however short the drag was.</summary>
    private const float FlickSpeed = 500;

    private int restingPage;

    public PageView() => Axis = Axis.Horizontal;

    /// <summary>Raised when the view sets out for another page.</summary>
    public event Action<int>? PageSelected;

    /// <summary>Raised when the view has all but reached a page other than the one it last rested on.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The page that the view is on or heading for.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    private float PageWidth => Viewport.Width;

    public void GoTo(int page, bool atOnce = false)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, PageCount - 1);
        if (atOnce)
        {
            PlacePages();
            Offset = Page * PageWidth;
        }
        if (Page != before)
            PageSelected?.Invoke(Page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var place = Offset / PageWidth;
        GoTo((int)(Velocity switch
        {
            > FlickSpeed => MathF.Ceiling(place),
            < -FlickSpeed => MathF.Floor(place),
            _ => MathF.Round(place),
        }));
    }

    // The wheel belongs to the lists on the pages; turning a page by accident would surprise.
    public override void OnWheel(PointerEvent pointer, float notches) { }

    protected override void OnEnable() => GoTo(Page, atOnce: true);

    protected override void Coast(float seconds)
    {
        PlacePages();
        var left = Page * PageWidth - Offset;
        Offset += MathF.Abs(left) < 0.5f ? left : left * Maths.Approach(SnapRate, seconds);
        if (Page == restingPage || MathF.Abs(left) > PageWidth / 10)
            return;
        restingPage = Page;
        PageChanged?.Invoke(Page);
    }

    private void PlacePages()
    {
        Content.AnchorMin = Anchor.BottomLeft;
        Content.AnchorMax = Anchor.TopLeft;
        Content.Pivot = Anchor.Left;
        Content.SizeDelta = new Vector2(PageWidth * PageCount, 0);
        for (var i = 0; i < PageCount; i++)
        {
            var page = (UIRect)Content.Children[i];
            page.AnchorMin = Anchor.BottomLeft;
            page.AnchorMax = Anchor.TopLeft;
            page.SetOffsets(new Vector2(i * PageWidth, 0), new Vector2((i + 1) * PageWidth, 0));
        }
    }
}
