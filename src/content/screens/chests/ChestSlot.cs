/*
 * Lays out one chest slot as four state nodes stacked in a shared group, each stored in the
 * matching state of the UIChestItem. Only Empty starts visible; the three others come from Card,
 * which hides them. The chest pictures in those three start without a sprite, and a press on the
 * slot goes to the component's Clicked.
 */
namespace Kelvrano.Content;

/// <summary>A chest slot; the home page copies it to make its row of four.</summary>
internal static class ChestSlot
{
    public const float Width = 239;
    public const float Height = 290;

    private const float ChestSize = 180;

    /// <summary>
    /// The shake is over at 0.46 s and the swell at 0.5 s, so in each 1.5 s loop the chest rests
    /// for a full second. Both tracks end on their starting values, which keeps the loop free of a
    /// jump.
    /// </summary>
    private static readonly AnimationClip Eager = new AnimationClip("Eager", length: 1.5f, loops: true)
        .Rotation("", (0, Vector3.Zero), (0.1f, new(0, 0, 8)), (0.22f, new(0, 0, -8)), (0.34f, new(0, 0, 5)),
            (0.46f, Vector3.Zero))
        .Scale("", (0, 1f), (0.2f, 1.14f, Ease.OutQuad), (0.5f, 1f, Ease.InQuad));

    /// <summary>
    /// The falling chest stands beside the Look group, not in it, so a change to the group's alpha
    /// leaves it alone. It comes later in the list and is drawn over the states.
    /// </summary>
    public static UIChestItem Build() => Widget<UIChestItem>("ChestSlot0", slot =>
    [
        Picture(Plates.Well(Theme.Corner, alpha: 0.5f)),
        slot.nodeCanvasGroup = Group("Look",
            slot.stateEmpty.node = Empty(slot),
            slot.stateLocked.node = Locked(slot.stateLocked),
            slot.stateUnlocking.node = Unlocking(slot.stateUnlocking),
            slot.stateUnlocked.node = Unlocked(slot.stateUnlocked)),
        slot.spChestForAnimation = Icon(null, ChestSize).Named("FallingChest").Hidden(),
    ]).Sized(Width, Height).With(slot => Pressable(slot, slot.Clicked));

    private static UIRect Empty(UIChestItem slot) => Box("Empty",
        Icon(Icons.ChestSilver, 150).Tinted(Tone.Muted.Top.WithAlpha(0.45f)).CenteredOn(Anchor.Center, 0, 26),
        Caption("chest_slot_empty", 32).Tinted(Theme.Quiet.WithAlpha(0.7f)).AcrossBottom(44, above: 34))
        .Holding(Blackboard.IsDebugBuild ? [ChestPopups.DeveloperButton("DebugFill", slot.DebugFill).At(Anchor.TopRight)] : []);

    private static UIRect Locked(UIChestItem.StateLocked state) => Card("Locked", Tone.Panel,
        state.imgChest = Chest(),
        state.lbTime = Headline(Figure(44)),
        state.lbLeague = Caption(size: 30).AcrossBottom(44, above: 14, sides: 12));

    private static UIRect Unlocking(UIChestItem.StateUnlocking state) => Card("Unlocking", Tone.Calm,
        Glow(Color.White.WithAlpha(0.5f), 220).Pulsing(1.12f, 2),
        state.imgChest = Chest(),
        state.lbTime = Headline(Figure(44)),
        Row(6, Icon(Icons.Clock, 38), Heading("chest_unlocking", 30).HugWidth()).AcrossBottom(44, above: 14));

    /// <summary>
    /// The rays are inset by the stroke and clipped to a corner radius that is smaller by the same
    /// amount, so they follow the inner edge of the card's outline.
    /// </summary>
    private static UIRect Unlocked(UIChestItem.StateUnlocked state) => Card("Unlocked", Tone.Main,
        Box("Shine", Rays(Color.White.WithAlpha(0.8f), 420)).Inset(Theme.Stroke).Clipping(Theme.Corner - Theme.Stroke),
        state.imgChest = Chest().Sized(196).CenteredOn(Anchor.Center, 0, -22).Playing(Eager),
        Headline(Heading("chest_slot_open", 48)));

    private static UIRect Card(string name, Tone tone, params IEnumerable<ISceneElement> content) =>
        Picture(Plates.Card(tone), content).Named(name).Hidden().Rect;

    private static Image Chest() => Icon(null, ChestSize).Named("Chest");

    private static Label Headline(Label label) => label.AcrossTop(60, below: 10, sides: 12);
}
