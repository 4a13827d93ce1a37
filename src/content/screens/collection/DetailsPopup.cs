/*
 * Builds the smaller vehicle popup around a showroom, a 3D stage that showroom.View shows inside
 * the dialog. The rows of figures come from Line and Chip, which hand their labels through out
 * parameters straight into the popup's fields. VehiclePopup supplies the notice for a vehicle not
 * owned and the words on the upgrade button.
 */
namespace Kelvrano.Content;

/// <summary>The plainer vehicle card.</summary>
internal static class DetailsPopup
{
    public static UIPopupVehicleDetails Build(Menu menu) => Popup<UIPopupVehicleDetails>(popup =>
    {
        var showroom = new Showroom(Layers.VehicleDetails);
        popup.node3D = showroom.World;
        popup.vehiclePivot = showroom.Pivot;
        // The 3D world hangs on the menu's node, outside the popup, so showing the popup does not
        // by itself show it. It starts hidden and is reached through popup.node3D.
        menu.node3D.Holding(showroom.World.Hidden());
        popup.lbName = Title();
        // Needs lbName, so the title is made before the dialog that places it.
        popup.seqName = popup.Object.Sequence(Step.PopIn(popup.lbName.Object, 0.3f));
        return Dialog(popup.Back,
            popup.lbName,
            Well(
                popup.spGlow = Glow(Color.White.WithAlpha(0.5f), 440).At(Anchor.Right, -60),
                showroom.View.Inset(280, 20, 24, 20),
                popup.card = VehicleCards.Drawer().At(Anchor.BottomLeft, 28, 28),
                popup.spTerrain = Icon(null, 88).At(Anchor.TopLeft, 44, -32),
                popup.spRarity = Icon(null, 88).At(Anchor.TopLeft, 156, -32),
                popup.spFrame = Picture(null)).Sized(DialogInnerWidth, 460),
            popup.lbDescription = Body().Sized(DialogInnerWidth, 100),
            Line(Chip(Icons.Upgrade, out popup.lbLevel), Chip(Icons.Hexagon, out popup.lbElixir),
                Chip(Icons.StatTopSpeed, out popup.lbSpeed), Chip(Icons.StatAcceleration, out popup.lbAcceleration)),
            popup.nodeGains = Line(Chip(Icons.Star, out popup.lbScoreGain),
                Chip(Icons.StatTopSpeed, out popup.lbSpeedGain), Chip(Icons.StatAcceleration, out popup.lbAccelerationGain)),
            popup.nodeBlocked = Row(0, VehiclePopup.NotOwnedNotice()).Sized(DialogInnerWidth, 156),
            popup.btnUpgrade = Button(Tone.Confirm, popup.Pressed_Upgrade, VehiclePopup.UpgradeWords(out popup.lbPrice))
                .Named("Upgrade").Sized(ClosingSize.X, 176));
    });

    private static UIRect Line(params IEnumerable<Image> chips) => Row(14, chips).Sized(DialogInnerWidth, 92);

    /// <summary>
    /// Width 0 with Flex lets the chips of a line share what the gaps leave, so three come out
    /// wider than four.
    /// </summary>
    private static Image Chip(Sprite icon, out Label value) =>
        Well(Icon(icon, 64).At(Anchor.Left, 14), value = Figure().Inset(80, 0, 12, 0)).Sized(0, 92).Flex();
}
