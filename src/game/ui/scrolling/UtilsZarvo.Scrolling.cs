namespace Kelvrano.Game;

// Jumps of a vertical list to one of its sections.
public static partial class UtilsZarvo
{
    private const float CenteringSeconds = 0.5f;

    public static void CenterScrollView(ScrollView scrollView, UIRect target, VerticalCenter vCenter, bool animate) =>
        CenterScrollView(scrollView, GetPivot(target, vCenter).Y, vCenter, animate);

    /// <summary>Brings a world height to the top, middle or bottom of the viewport, as far as the list can scroll.</summary>
    public static void CenterScrollView(ScrollView scrollView, float y, VerticalCenter vCenter, bool animate)
    {
        scrollView.KillTweens();
        if (scrollView.Range <= 0)
            return;
        var from = scrollView.Fraction;
        scrollView.Content.Position += Vector3.UnitY * (GetPivot(scrollView.Viewport, vCenter).Y - y);
        var to = Maths.Clamp01(scrollView.Fraction);
        scrollView.Fraction = animate ? from : to;
        if (animate)
            Tween.Value(scrollView, from, to, CenteringSeconds, fraction => scrollView.Fraction = fraction);
    }
}
