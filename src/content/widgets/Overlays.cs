namespace Kelvrano.Content;

/// <summary>What floats over the screens: toasts and reward bursts.</summary>
public static class Overlays
{
    public static Canvas Toasts() => Canvas("Toasts", DrawOrder.Toasts, Toast(Color.White), Toast(Theme.Bad), Toast(Theme.Good))
        .Carrying(new ToastManager());

    /// <summary>A burst of icons into a counter, drawn over the popups. By default it starts mid-screen.</summary>
    public static UIGroupGoToTargetEffect Burst(Sprite icon, UIRect target, bool withAmount = true, float iconSize = 104) =>
        Burst(Icon(icon, iconSize).Rect, target, withAmount);

    /// <summary>The same with copies of any widget.</summary>
    public static UIGroupGoToTargetEffect Burst(UIRect item, UIRect target, bool withAmount = true) =>
        Widget<UIGroupGoToTargetEffect>("Burst", burst =>
        {
            burst.target = target;
            burst.origin = Box("Origin");
            burst.itemPrefab = item.Named("BurstItem").Hidden();
            burst.lbAmount = withAmount ? Figure(96).Named("BurstAmount").Hidden() : null;
            return burst.lbAmount is null ? [burst.origin, burst.itemPrefab] : [burst.origin, burst.itemPrefab, burst.lbAmount];
        }).Carrying(new Canvas { Order = DrawOrder.Toasts, CoversScreen = true });

    private static UIToast Toast(Color color) => Widget<UIToast>("Toast", toast =>
    [
        toast.spBacking = Picture(new Plate(Theme.Ink) { Corner = Theme.Corner, OutlineWidth = 4, OutlineColor = Theme.Quiet }),
        toast.lbText = Figure(48).Wrapping().Tinted(color).Inset(Theme.Gap, 8, Theme.Gap, 8),
    ]).Sized(620, 150);
}
