/*
 * Builds three chest popups and the pieces they share with other chest screens. Each popup method
 * passes a callback that receives the popup component, fills its fields and returns the dialog,
 * with the component's own methods as button handlers. Info is the large one: it stacks four
 * alternative offers in one box, all hidden at first, and keeps each offer's node in the matching
 * state object so that the popup can show the one it needs.
 */
namespace Kelvrano.Content;

/// <summary>The popups about a chest.</summary>
internal static class ChestPopups
{
    private const float DoubleClickSeconds = 0.45f;
    /// <summary>
    /// 239 + 14 = 253 units from one arrow to the next. The arrows point at their slots only while
    /// the row of slots keeps the same spacing.
    /// </summary>
    private const float SlotPitch = ChestSlot.Width + 14;
    private const float AboveSlots = 590;

    /// <summary>A slot's popup, which stands over the row of slots and points at its own.</summary>
    public static UIPopupChestInfo Info() => Popup<UIPopupChestInfo>(popup =>
    {
        popup.chestLandClip = Sounds.ChestLand;
        popup.contents = Contents();
        // Contents() must have run first, since it sets the imgChest that the landing moves.
        popup.inSequence = Landing(popup.contents.imgChest.Rect);
        popup.arrows = [.. Enumerable.Range(0, Savegame.ChestSlotCount).Select(Arrow)];
        return Dialog(popup.Back,
            popup.contents,
            Box("Offer",
                popup.stateLocked.node = Locked(popup.stateLocked),
                popup.stateAlreadyUnlocking.node = Offer("AlreadyUnlocking",
                    Status(Icons.Lock, Heading("chest_other_unlocking", 42).Tinted(Theme.Bad)),
                    OpenNow(popup, popup.stateAlreadyUnlocking)),
                popup.stateUnlocking.node = Unlocking(popup),
                popup.stateUnlocked.node = Offer("Unlocked",
                    Status(Icons.Tick, Heading("chest_ready", 48).Tinted(Theme.Good)),
                    popup.stateUnlocked.openButton = Closing("chest_open", Tone.Main, null).Named("OpenChest")))
                        .Sized(DialogInnerWidth, 250))
            .Holding(popup.arrows).At(Anchor.Bottom, 0, AboveSlots);
    });

    public static UIPopupChestChanceInfo Chances() => Popup<UIPopupChestChanceInfo>(popup =>
        Dialog(popup.Back,
            Title("chest_chances_title"),
            Well(popup.lbChances = Figure(52).Wrapping().Aligned(TextAlign.Left).Sized(620, 0).HugHeight())
                .Sized(DialogInnerWidth, 0)
                .Carrying(new StackLayout { Axis = Axis.Vertical, Padding = new Padding(32, 48, 32, 0), HugHeight = true }),
            Caption("chest_chances_note"),
            Closing("ok", Tone.Confirm, popup.Close)));

    public static UIPopupChestWarning Warning() => Popup<UIPopupChestWarning>(popup =>
        Dialog(popup.Back,
            Title("chest_warning_title"),
            Showcase(Tone.Calm, 300, Row(-8, new[] { Icons.ChestBronze, Icons.ChestSilver, Icons.ChestGold, Icons.ChestRuby }
                .Select(chest => Icon(chest, 190)))),
            Body("chest_warning_body").HugHeight(),
            Closing("ok", Tone.Confirm, popup.Pressed_OK)));

    /// <summary>The dialog row that shows a chest, its name and what it holds.</summary>
    public static ChestContents Contents()
    {
        // The component is made before its children, so that each label and picture can be stored
        // in it while the tree is being put together.
        var contents = Column(Theme.Gap).Named("Contents").Sized(DialogInnerWidth, 0).HugHeight().Add<ChestContents>();
        contents.rarityIcons = Blackboard.Instance.spriteResourcesLibrary.rarityIcons;
        // The same three rows are placed in the well below, so the component can fill them by
        // index. Their icons start without a sprite.
        contents.lbAtLeastCards = [Guaranteed(), Guaranteed(), Guaranteed()];
        return contents.Holding(
            Picture(Plates.Card(Tone.Calm),
                Sunlight(Anchor.Left, 170),
                Box("Chest", contents.imgChest = Icon(null, 280).Named("ChestPicture")).Sized(280).At(Anchor.Left, 28),
                contents.lbChestName = Title(size: 64).Aligned(TextAlign.Left).Sized(446, 96).At(Anchor.Right, -24, 34),
                contents.lbLeagueName = Figure(46).Tinted(Theme.Gold).Aligned(TextAlign.Left).Sized(446, 62)
                    .At(Anchor.Right, -24, -46))
                .Named("Header").Sized(DialogInnerWidth, 320),
            Row(Theme.Gap,
                Amount(Icons.Coin, "chest_coins", contents.lbSC = Figure(52)),
                Amount(Icons.Cards, "chest_cards", contents.lbCards = Figure(52))).Sized(DialogInnerWidth, 150),
            contents.containsAtLeastNode = Well(
                Caption("chest_contains_at_least").AcrossTop(48, below: 14),
                Row(40, contents.lbAtLeastCards).AcrossBottom(90, above: 16)).Named("AtLeast").Sized(DialogInnerWidth, 176).Rect);
    }

    public static Button DeveloperButton(string name, Action pressed) =>
        IconButton(Icons.Wrench, Tone.Magic, pressed).Named(name).Sized(96, 102);

    /// <summary>
    /// Two steps of zero length first put the chest 700 above its resting place at normal scale, so
    /// a replay does not start from where an earlier run stopped. It then falls, is squashed to
    /// 1.25 by 0.75 on impact, and springs back over 0.6 s.
    /// </summary>
    private static KoxSequence Landing(UIRect chest) => chest.Sequence(
        Step.Move(chest, new(0, 700), 0),
        Step.Scale(chest, 1, 0),
        Step.Move(chest, Vector2.Zero, Sounds.ChestFallSeconds, Ease.InQuad),
        Step.Scale(chest, new Vector3(1.25f, 0.75f, 1), 0.07f),
        Step.Scale(chest, 1, 0.6f, Ease.OutElastic));

    /// <summary>
    /// Taking 1.5 from the index centres four arrows: slots 0 to 3 land at -379.5, -126.5, 126.5
    /// and 379.5. Another slot count would need another middle value, (count - 1) / 2. Unarranged
    /// keeps the arrow at this spot instead of letting the dialog stack it.
    /// </summary>
    private static SceneObject Arrow(int slot) => Icon(Icons.GlyphTriangle, 84).Named($"Arrow{slot}").Tinted(Theme.Gold)
        .CenteredOn(Anchor.Bottom, (slot - 1.5f) * SlotPitch, -26)
        .Carrying(new Outline { Color = Theme.Ink, Width = Theme.Stroke })
        .Pulsing(1.15f, 0.9f).Unarranged().Object;

    private static Image Amount(Sprite icon, string term, Label value) => Well(
        Icon(icon, 104).At(Anchor.Left, 20),
        Caption(term, 32).Aligned(TextAlign.Left).Inset(140, 18, 12, 88),
        value.Aligned(TextAlign.Left).Inset(140, 60, 12, 18)).Sized(392, 150);

    private static UIRect Guaranteed() => Row(10, Icon(null, 80), Figure(52).HugWidth()).Sized(0, 90).HugWidth();

    /// <summary>
    /// The button gets no action here and is handed over through state.unlockButton, whereas
    /// OpenNow is bound to its handler on the spot.
    /// </summary>
    private static UIRect Locked(UIPopupChestInfo.StateLocked state) => Offer("Locked",
        Status(Icons.Clock, Heading("chest_unlock_time", 42).Tinted(Theme.Quiet), state.lbUnlockTime = Figure(56)),
        state.unlockButton = Closing("chest_unlock", Tone.Main, null).Named("Unlock"));

    /// <summary>
    /// Carries the CanvasGroup that FadeInUntouchable drives; without it the Require in that clip
    /// has nothing to find. Debug builds add a button that calls Pressed_Complete.
    /// </summary>
    private static UIRect Unlocking(UIPopupChestInfo popup) => Offer("Unlocking",
        Status(Icons.Clock, popup.stateUnlocking.lbTime = Figure(60).Tinted(Theme.Cyan)),
        OpenNow(popup, popup.stateUnlocking))
        .Carrying(new CanvasGroup()).Playing(FadeInUntouchable())
        .Holding(Blackboard.IsDebugBuild ? [DeveloperButton("DebugComplete", popup.Pressed_Complete).At(Anchor.TopRight)] : []);

    // "Open now" takes the place of "Unlock", and the second half of a double click must not spend gems.
    private static AnimationClip FadeInUntouchable() => new AnimationClip("FadeIn").Number("", (offer, shown) =>
    {
        var group = offer.Require<CanvasGroup>();
        group.Alpha = shown;
        // With OutQuad the offer is already at 0.75 alpha halfway, after 0.225 s, yet takes no
        // presses until the value reaches 1 at 0.45 s.
        group.Interactable = shown >= 1;
    }, (0, 0f), (DoubleClickSeconds, 1f, Ease.OutQuad));

    /// <summary>
    /// Starts hidden because the offers share one box and would otherwise lie on top of each other.
    /// </summary>
    private static UIRect Offer(string name, UIRect status, Button action) =>
        Box(name, status.AcrossTop(72), action.Sized(ClosingSize.X, ClosingSize.Y).At(Anchor.Bottom)).Hidden();

    private static UIRect Status(Sprite icon, params Label[] words) =>
        Row(16, [Icon(icon, 64), .. words.Select(word => word.HugWidth())]);

    private static Button OpenNow(UIPopupChestInfo popup, UIPopupChestInfo.StateForSale state) =>
        Button(Tone.Confirm, popup.OpenNow,
            Row(24, Heading("chest_open_now").HugWidth(), state.lbOpenHC = Figure(60).Named("Price").HugWidth()))
            .Named("OpenNow");
}
