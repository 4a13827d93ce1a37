/*
 * Builds the parts that appear when a vehicle is being picked: the scrolling row of vehicles, the
 * stats card above it, the track's labels and the vignette that darkens the scene behind. Picker
 * stores an Entry template in the view and places only the remove target itself, so the vehicle
 * entries come from that template. The pieces stack upwards from the tray by TrayHeight,
 * PickerHeight and StatsHeight, which the other part of the class declares. RiseIn is shared with
 * the perk panel.
 */
namespace Kelvrano.Content;

// The vehicle picker, which rises from the tray, and the advice shown with it.
internal static partial class DeckBuilder
{
    private const float EntryWidth = 212;
    private const float EntryHeight = 350;
    /// <summary>
    /// Three labels of 310 with gaps of 14 take 958 units across, so a higher count needs narrower
    /// labels.
    /// </summary>
    private const int MostLabels = 3;

    /// <summary>
    /// Both gradients are dark at the outer end and clear towards the track. The lower one starts
    /// at the tray's top, 530, and ends at 1220, level with the top of the stats card.
    /// </summary>
    private static UIRect Vignette() => Box("Vignette",
        Picture(Plates.Flat(new Tone(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)))).AcrossTop(2 * HeaderHeight),
        Picture(Plates.Flat(new Tone(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.8f))))
            .AcrossBottom(PickerHeight + StatsHeight, TrayHeight));

    private static ScrollView Picker(UIDeckBuilderGlobalView view)
    {
        view.inventoryItemPrefab = new Template<UIDeckBuilderInventoryItem>("Entry", Entry);
        // Padding of 40 above and 70 below leaves 350 of the picker's 460 units, which is just
        // EntryHeight. Change one of these and the others must follow.
        view.layoutInventory = Row(Theme.Gap, view.pickerTargetClearCurrent = ClearTarget(view))
            .Named("Entries").Padded(new Padding(Theme.Margin, 40, Theme.Margin, 70));
        var picker = view.scrollRectInventory = Scroller(view.layoutInventory, Axis.Horizontal).Named("Picker");
        // The passer is handed the scroll view, so it can only be made once Scroller has returned.
        view.layoutInventory.Pivoted(Anchor.Center).Carrying(new UIDeckBuilderDragPasser { scrollRect = picker });

        var shelf = Picture(Plates.Card(Tone.Panel, Theme.PanelCorner)).Named("Shelf").Inset(-Theme.Stroke, 0, -Theme.Stroke, 0);
        // The lowest 60 units lie behind the tray, which is drawn later. This hides the shelf's
        // lower corners, while its top still ends at 930, PickerHeight above the tray.
        picker.Holding(shelf).AcrossBottom(PickerHeight + 60, TrayHeight - 60);
        // Holding adds the shelf after the entries, where it would cover them. Index 0 moves it to
        // the back.
        shelf.Object.SiblingIndex = 0;
        view.sequenceStrategy = view.Object.Sequence(Step.SlideIn(picker.Rect, new Vector2(0, -PickerHeight), 0.25f));
        return picker;
    }

    private static UIDeckBuilderInventoryItem Entry() => Widget<UIDeckBuilderInventoryItem>("Entry", item =>
    {
        var card = item.uiVehicle = Card(EntryWidth).CenteredOn(Anchor.Top, 0, -122);
        // The target sits on the card's own button object, so the card must have been built with a
        // button.
        item.pickerTarget = card.btn!.Object.Add(new UIDeckBuilderPickerTarget { tPreselectedScale = card.Object });
        card.Holding(item.nodeRecommended = Picture(Plates.Card(Tone.Main, Plates.Round),
            Icon(Icons.ThumbsUp, 50).At(Anchor.Left, 8, 4),
            Heading("deck_recommended", 32).Inset(54, 0, 14, 0)).Named("Recommended")
            .Sized(170, 56).CenteredOn(Anchor.Top, 0, -14).Object);
        return
        [
            item.pivotScale = Box("Pop",
                item.pivotMove = Group("Face", card, item.lbName = Figure(34).Wrapping().AcrossBottom(90, 8)),
                item.confirmButton = Button("deck_choose", Tone.Confirm, null, 42).AcrossBottom(100)),
        ];
    }).Sized(EntryWidth, EntryHeight);

    /// <summary>
    /// Unlike a vehicle's entry, this target is given the global view. The inner face is what it
    /// may scale, while the outer box keeps its 150 by 350 in the row.
    /// </summary>
    private static UIDeckBuilderPickerTarget ClearTarget(UIDeckBuilderGlobalView view)
    {
        var face = Box("Swell",
            Picture(Plates.Card(Tone.Danger, Theme.Corner, drop: 8), Icon(Icons.Cross, 92)).AcrossTop(244),
            Heading("deck_remove", 34).AcrossBottom(90, 8));
        return Pressable(Box("Remove", face).Sized(150, EntryHeight), view.Pressed_SetEmpty).Object
            .Add(new UIDeckBuilderPickerTarget { globalView = view, tPreselectedScale = face });
    }

    /// <summary>
    /// The card stands 16 units above the picker and ends at 1220. Scaling brings the chart from
    /// 410 to about 258 units, which fits the card's height of 274, and the bars from 810 to about
    /// 713.
    /// </summary>
    private static UIRect Stats(UIDeckBuilderGlobalView view) => Picture(Plates.Card(Tone.Panel, Theme.PanelCorner),
        StatWidgets.RhombusChart(410,
            view.romboidDrawerRecommended = StatWidgets.Rhombus(Theme.Good),
            view.romboidDrawerSelected = StatWidgets.Rhombus(Tone.Calm.Top),
            view.romboidDrawerHighlighted = StatWidgets.Rhombus(Theme.Gold)).CenteredOn(Anchor.Left, 150).Scaled(0.63f),
        view.barStatsDrawer = StatWidgets.Bars(810, 88).CenteredOn(Anchor.Right, -368).Scaled(0.88f))
        .Named("Stats").AcrossBottom(StatsHeight - 16, TrayHeight + PickerHeight + 16, 20).Playing(RiseIn()).Rect;

    private static UIRect TrackLabels(UIDeckBuilderGlobalView view)
    {
        // Built into a collection at once, because the row below must show the same tags that the
        // view keeps.
        view.tags = [.. Enumerable.Range(0, MostLabels).Select(_ => TrackLabel())];
        return Row(14, view.tags.Select(tag => tag.node)).Named("Labels").AcrossTop(68, 172);
    }

    private static UIDeckBuilderGlobalView.Tag TrackLabel()
    {
        var (icon, name) = (Icon(null, 60).At(Anchor.Left, 12), Figure(32).Inset(76, 0, 18, 0));
        return new(Picture(Plates.Card(Tone.Muted, Plates.Round), icon, name).Named("Tag").Sized(310, 68).Object, icon, name);
    }

    /// <summary>
    /// The empty path aims the clip at the element that plays it. It grows from 0.85 to full size
    /// in 0.22 seconds, and OutBack carries it slightly past full size on the way.
    /// </summary>
    private static AnimationClip RiseIn() => new AnimationClip("RiseIn").Scale("", (0, 0.85f), (0.22f, 1f, Ease.OutBack));
}
