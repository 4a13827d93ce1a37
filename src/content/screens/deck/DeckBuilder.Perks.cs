/*
 * Builds the perk row at the left of the tray and the panel from which perks are chosen. PerkSlots
 * fills view.perkSlots and lays the slots over a matching row of padlocks, while PerkInventory
 * fills the hidden panel that the global view holds. Slots and panel entries take their presses
 * through their own Pressed handlers, and the veil behind the panel hides it again. Both draw on
 * HexagonAspect and HexagonRing, so a change there shows in slots and entries alike.
 */
namespace Kelvrano.Content;

// The perk slots in the tray, and the perks to fill them with.
internal static partial class DeckBuilder
{
    /// <summary>
    /// Two places end at 411 of the 416 units that Tray gives this row. A third would be centred at
    /// 492 and run over the main button.
    /// </summary>
    private const int PerkSlotCount = 2;
    private const float HexagonAspect = 0.88f;

    // A slot that the player has not earned yet shows the padlock that lies under it.
    private static UIRect PerkSlots(UIDeckBuilderGlobalView view)
    {
        var places = Enumerable.Range(0, PerkSlotCount).ToArray();
        // The collection expression builds the slots once, so the view and the row below hold the
        // same objects.
        view.perkSlots = [.. places.Select(i => InPerkPlace(PerkSlot().Named($"PerkSlot{i}"), i))];
        return Box("PerkSlots",
            Heading("deck_perks", 34).Tinted(Theme.Quiet).Sized(108, 50).At(Anchor.Left, -14),
            Box("Locks", places.Select(i => InPerkPlace(Padlock(), i))),
            Box("Slots", view.perkSlots));
    }

    private static Image Padlock() => Picture(
        new Plate(Theme.Ink.WithAlpha(0.7f)) { Shape = PlateShape.Hexagon },
        Icon(Icons.Lock, 60).Tinted(Color.White.WithAlpha(0.4f)));

    /// <summary>
    /// Locks and slots share this formula, which keeps each padlock exactly under its slot. Centres
    /// fall at 184 and 338, and a width of 146 leaves 8 units between neighbours.
    /// </summary>
    private static T InPerkPlace<T>(T element, int place) where T : ISceneElement =>
        element.Sized(146, 146 * HexagonAspect).CenteredOn(Anchor.Left, 184 + 154 * place);

    private static UIDeckBuilderPerkSlot PerkSlot() => Widget<UIDeckBuilderPerkSlot>("PerkSlot", slot =>
    [
        slot.nodeSelected = HexagonRing(),
        Picture(Plates.Hexagon(Tone.Muted), Icon(Icons.Plus, 62)),
        slot.nodeFilled = Picture(Plates.Hexagon(Tone.Magic), slot.spPerkThumbnail = Icon(null, 92)).Object,
    ]).With(slot => Pressable(slot, slot.Pressed));

    private static UIDeckBuilderPerksInventory PerkInventory(UIDeckBuilderGlobalView view) =>
        Widget<UIDeckBuilderPerksInventory>("PerkInventory", inventory =>
        {
            // Perk.None stands for no choice and gets no entry. The rest appear in the order of
            // their enum values.
            inventory.perkItems = [.. Enum.GetValues<Perk>().Where(perk => perk != Perk.None).Select(PerkEntry)];
            return
            [
                Veil(view.HidePerkInventory).Tinted(Theme.Veil.WithAlpha(0.6f)),
                Panel(
                    Row(Theme.Gap, inventory.perkItems).AcrossTop(280, 50),
                    Well(inventory.lbPerkDescription = Body(size: 40).Inset(30, 10, 30, 10)).AcrossBottom(150, 36, 36))
                    .AcrossBottom(550, TrayHeight + 20, 20).Playing(RiseIn()),
            ];
        }).Hidden();

    private static UIDeckBuilderInventoryPerkItem PerkEntry(Perk perk) =>
        Widget<UIDeckBuilderInventoryPerkItem>($"{perk}", item =>
        [
            item.lbName = Figure(40).AcrossBottom(60, 14),
            item.nodePreselected = Box("Preselected",
                Box("Halo", HexagonRing()).AcrossTop(216 * HexagonAspect),
                Picture(Plates.Raised(Tone.Confirm, 26), Heading("deck_choose", 38).Inset(12, 4, 12, 20)).AcrossBottom(96, -16)),
            Picture(Plates.Hexagon(Tone.Magic),
                item.spPerkThumbnail = Icon(null, 136),
                item.nodeSelected = Tick().CenteredOn(Anchor.TopRight, -44, -16)).AcrossTop(216 * HexagonAspect),
        ]).Sized(216, 280).With(item => Pressable(item, item.Pressed));

    /// <summary>
    /// Negative insets push the ring out past its parent. 15 across and 13 down keep roughly the
    /// 0.88 shape, so the rim looks even.
    /// </summary>
    private static UIRect HexagonRing() =>
        Picture(Plates.Hexagon(new Tone(Color.White, Theme.Cyan))).Named("Ring").Inset(-15, -13, -15, -13).Rect;
}
