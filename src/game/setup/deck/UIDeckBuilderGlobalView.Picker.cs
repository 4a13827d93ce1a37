/*
 * Shows the vehicles that suit one sector's terrain and turns a press or tap on one into a placed
 * vehicle. ShowInventoryOfTerrain opens and fills the list from a pool of reused items;
 * highlighting an item compares its ratings with the sector's reference; choosing one goes through
 * SetVehicle. BackToGlobalView then reports the outcome and restores the slots, the buttons and
 * the minimap. An item's index is its position in inventoryItemPool throughout, and dragModeOn
 * decides whether hovering counts and whether the list follows the finger.
 */
namespace Kelvrano.Game;

// The list of vehicles for one sector. It works by dragging while the press that opened it is held, and by taps after.
public sealed partial class UIDeckBuilderGlobalView
{
    /// <summary>How a picker was closed without a vehicle, as the analytics name it.</summary>
    public const string Blank = "blank";
    public const string Discarded = "discarded";

    private const int LongList = 5;

    /// <summary>Under a held finger the list runs this far past its ends, which brings the outer entries within reach.</summary>
    private const float HeldOverscroll = 0.3f;

    public ScrollView scrollRectInventory = null!;
    public UIRect layoutInventory = null!;
    public Template<UIDeckBuilderInventoryItem> inventoryItemPrefab = null!;
    public UIDeckBuilderPickerTarget pickerTargetClearCurrent = null!;
    public SceneObject nodeVignette = null!;
    public KoxSequence sequenceStrategy = null!;

    public List<UIDeckBuilderInventoryItem> inventoryItemPool { get; } = [];
    public bool showingInventory { get; private set; }
    /// <summary>
    /// While false, the picker targets ignore the pointer. Initialize and BackToGlobalView clear
    /// it.
    /// </summary>
    public bool dragModeOn { get; set; }

    private string Mode => dragModeOn ? "hold" : "tap";

    public void ShowInventoryOfTerrain(int sectorIdx)
    {
        ShowPicker(true);
        HidePerkInventory();
        // HideInventory brings the button back where it is due, because its Refresh works out the
        // visibility anew.
        nodePerksBtn.Active = false;
        // An empty sector has nothing to rate or clear, so the ratings stay hidden until a first
        // vehicle is highlighted.
        nodeStats.Active = pickerTargetClearCurrent.Object.Active = IsOccupied(sectorIdx);
        pickerTargetClearCurrent.Setup(slotsInstances[sectorIdx]);
        ListVehicles(sectorIdx);
        sequenceStrategy.PlaySequence();
        ShowStatsOfSector(sectorIdx);
        // Greys out the slots of the other sectors; BackToGlobalView undoes it.
        foreach (var slot in slotsInstances)
            slot.SetDisabledState(slot.sectorIdx != sectorIdx, anim: true);
        ShowTrackLabels(sectorIdx);
        ZarvoMetrics.Instance.FireDeckBuilderHexagon(sectorIdx, LevelID, TerrainOf(sectorIdx));
    }

    public void HideInventory()
    {
        ShowPicker(false);
        nodeStats.Active = nodeLabels.Active = false;
        romboidDrawerSelected.Hide();
        romboidDrawerHighlighted.Hide();
        romboidDrawerRecommended.Hide();
        Refresh(inmediate: false);
    }

    public void BackToGlobalView(string selectionID)
    {
        var framed = slotsInstances[FramedSector];
        // Sent before dragModeOn is cleared below, since Mode would otherwise report each hold as
        // a tap.
        ZarvoMetrics.Instance.FireDeckBuilderHexagonSelection(
            Mode, FramedSector, LevelID, TerrainOf(FramedSector), selectionID, framed.HoldTime, framed.currentHighlightsCount);

        // The back key can close the picker under a held press, whose release must then choose nothing.
        dragModeOn = false;
        framed.currentSelectedMarker.Active = false;
        foreach (var slot in slotsInstances)
            slot.SetDisabledState(false, anim: true);
        HideInventory();
        deckBuilder.FocusMinimapOnGeneral(animate: true);
    }

    /// <summary>Answers the vehicle's ID, also when the choice was refused.</summary>
    public string OnInventoryVehicleSelected(int itemIdx, int sectorIdx)
    {
        // Reads the item at call time, because pooled items carry other vehicles after the next
        // listing.
        var vehicle = inventoryItemPool[itemIdx].Vehicle;
        SetVehicle(vehicle, sectorIdx);
        romboidDrawerRecommended.Hide();
        return vehicle.vehicleID;
    }

    public void OnInventoryVehicleHighlighted(int itemIdx, int sectorIdx)
    {
        // True for the first highlight on an empty sector, which opened without ratings; the
        // minimap is refocused together with their appearance.
        if (!nodeStats.Active)
        {
            nodeStats.Active = true;
            deckBuilder.FocusMinimapOnSector(sectorIdx, UIScreenDeckBuilder.SectorFocusMode.Normal);
        }
        var vehicle = inventoryItemPool[itemIdx].Vehicle;
        ShowReferenceStats(sectorIdx);
        romboidDrawerHighlighted.SetVehicleValues(vehicle);
        barStatsDrawer.SetVehicleValues(vehicle, UIStatsBarDrawer.Bar.BarType.Preselected);
        // Counted per slot and reported when the picker closes.
        slotsInstances[sectorIdx].currentHighlightsCount++;
        ZarvoMetrics.Instance.FireDeckBuilderHexagonPreselection(
            Mode, sectorIdx, LevelID, TerrainOf(sectorIdx), vehicle.vehicleID);
    }

    public void OnInventoryVehicleUnhighlighted(int sectorIdx)
    {
        ShowReferenceStats(sectorIdx);
        barStatsDrawer.SetEmpty(UIStatsBarDrawer.Bar.BarType.Preselected);
    }

    public void Pressed_SetEmpty()
    {
        SetEmpty();
        BackToGlobalView(Discarded);
    }

    protected override void OnUpdate()
    {
        // After the finger is lifted, or in tap mode, the list scrolls as an ordinary one.
        if (!showingInventory || !dragModeOn || Input.Touches.Count == 0)
            return;
        // The finger's place across the display sets the scroll directly. At the left edge the
        // fraction is -0.3, in the middle 0.5 and at the right edge 1.3, so the ends of the list
        // are reached at about 19% and 81% of the width.
        var across = Input.PointerPosition.X / Runtime.Host.Display.Width;
        scrollRectInventory.Fraction = Maths.Lerp(-HeldOverscroll, 1 + HeldOverscroll, across);
    }

    /// <summary>
    /// Longer lists start sooner and follow faster. Four vehicles appear after 0.5, 0.6, 0.7 and
    /// 0.8 seconds; five after 0.2, 0.25, 0.3, 0.35 and 0.4.
    /// </summary>
    private static float PopInDelay(int itemIdx, int count) => count < LongList ? 0.5f + 0.1f * itemIdx : 0.2f + 0.05f * itemIdx;

    private void ShowPicker(bool show)
    {
        showingInventory = scrollRectInventory.Object.Active = nodeVignette.Active = show;
        // The perk slots give way to the picker, and stay hidden in a match without perks.
        nodePerkSlots.Active = !show && perkSelection.Length > 0;
    }

    private void ListVehicles(int sectorIdx)
    {
        var vehicles = GetVehiclesOfSector(sectorIdx);
        // Grows the pool by what is missing; a negative difference adds nothing and the surplus
        // items are hidden below.
        AddItemsToInventoryPool(vehicles.Count - inventoryItemPool.Count);
        foreach (var (i, item) in inventoryItemPool.Index())
        {
            // A reused item may still show the button from an earlier preselection.
            item.confirmButton.Object.Active = false;
            item.Object.Active = i < vehicles.Count;
            if (!item.Object.Active)
                continue;
            var id = vehicles[i].vehicleID;
            item.pickerTarget.Setup(slotsInstances[sectorIdx]);
            // Dims a vehicle that drives any sector, this one included. It can still be chosen,
            // which moves it.
            var placed = cardSelection.Any(card => card.cardID == id);
            // FastestOwned is null until the ranking is finished, so until then no item is marked
            // as recommended.
            item.Show(vehicles[i], recommended: id == FastestOwned(sectorIdx), placed);
            item.PopIn(PopInDelay(i, vehicles.Count));
        }
        Layout.Rebuild(layoutInventory);
    }

    private void AddItemsToInventoryPool(int count)
    {
        for (; count > 0; count--)
        {
            var item = inventoryItemPrefab.Spawn(layoutInventory);
            // Declared inside the loop so that each item's handlers capture their own index. It
            // must equal the position at which the item is added below.
            var itemIdx = inventoryItemPool.Count;
            item.pickerTarget.globalView = this;
            item.pickerTarget.itemIdx = itemIdx;
            item.uiVehicle.ItemPressed += (_, _) => Preselect(itemIdx);
            // The vehicle is placed first, then the picker closes with its ID. FramedSector is
            // read at the click, so the same handler serves whichever sector the item is listed
            // for later.
            item.confirmButton.Clicked += () => BackToGlobalView(OnInventoryVehicleSelected(itemIdx, FramedSector));
            inventoryItemPool.Add(item);
        }
    }

    private void Preselect(int itemIdx)
    {
        // Leaves the confirm button on the tapped item alone, so a second tap elsewhere moves it.
        foreach (var (i, item) in inventoryItemPool.Index())
            item.confirmButton.Object.Active = i == itemIdx;
        OnInventoryVehicleHighlighted(itemIdx, FramedSector);
    }
}
