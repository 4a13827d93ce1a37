/*
 * Holds the deck while it is edited and redraws the controls from it. Initialize takes the card
 * and perk arrays of a visit, builds one slot per card and starts the search for recommendations.
 * Later edits go through SetVehicle and SetEmpty, which change the cards in place, update the
 * minimap's tokens and call Refresh. Refresh derives the slots, the perks button and the finish
 * button from the two arrays, so it has to follow each change to them.
 */
namespace Kelvrano.Game;

/// <summary>The deck builder's controls: sector slots, vehicle picker, perks and the way to the race.</summary>
public sealed partial class UIDeckBuilderGlobalView : Component
{
    public UIScreenDeckBuilder deckBuilder = null!;
    public CanvasGroup cgUi = null!;

    /// <summary>As wide as its slots, and scaled down where they outgrow its parent.</summary>
    public UIRect layoutCardSlots = null!;
    public Template<UIDeckBuilderGlobalSlot> slotPrefab = null!;
    public SceneObject nodePerksBtn = null!;
    public SceneObject nodeFinishBtn = null!;
    public KoxSequence seqBtnFinishIN = null!;
    public KoxSequence seqBtnFinishOUT = null!;
    public AudioClip? clipPlace;
    public AudioClip? clipRemove;

    /// <summary>Asked before a vehicle is put on a sector; false refuses it.</summary>
    public Func<int, VehicleInstance, bool>? OnVehicleSelected;

    /// <summary>
    /// The caller's own array, indexed by sector, so edits here reach the caller. An empty cardID
    /// marks a sector without a vehicle.
    /// </summary>
    private Card[] cardSelection = [];
    /// <summary>
    /// The state last asked of the finish button, which may still be animating towards it.
    /// </summary>
    private bool finishButtonON;

    public List<UIDeckBuilderGlobalSlot> slotsInstances { get; } = [];

    private static string LevelID => Blackboard.Instance.matchConfig.level.levelID;

    private int FramedSector => deckBuilder.currentSectorFocusIdx;

    public void Initialize(Card[] cardSelection, Perk[] perkSelection)
    {
        this.cardSelection = cardSelection;
        FadeControls(1, seconds: 0);
        // Perks and slots come before Refresh, which reads the perk array and pairs the cards with
        // the slots.
        InitializePerks(perkSelection);
        InitializeSlots();
        // Starts from hidden, so that Refresh plays the entrance if the deck is already complete.
        nodeFinishBtn.Active = finishButtonON = false;
        dragModeOn = false;
        Refresh(inmediate: true);
        HideInventory();
        RefreshPerkSlots();
        HidePerkInventory();
        StartRecommendationSearch();
    }

    public void Refresh(bool inmediate)
    {
        foreach (var (card, slot) in cardSelection.Zip(slotsInstances))
        {
            if (card.cardID == "")
                slot.SetEmpty(inmediate);
            else
                slot.SetVehicle(card.cardID, card.level);
        }

        var allCards = cardSelection.All(card => card.cardID != "");
        // A match without perk slots has no None in its array and counts as complete, so the
        // vehicles alone decide.
        var allPerks = !perkSelection.Contains(Perk.None);
        // The perks button bridges the gap between a full set of vehicles and a full set of perks;
        // after that the finish button takes over.
        nodePerksBtn.Active = allCards && !allPerks;
        ShowFinishButton(allCards && allPerks);
    }

    /// <summary>A vehicle drives one sector at most, so choosing it for another moves it.</summary>
    public void SetVehicle(VehicleInstance vehicle, int sectorIdx)
    {
        // With no handler set the result is null, not false, and the vehicle is accepted.
        if (OnVehicleSelected?.Invoke(sectorIdx, vehicle) == false)
            return;

        // If the vehicle drives sector 2 and is chosen for sector 0, sector 2 is emptied here
        // before sector 0 receives it below.
        foreach (var (i, card) in cardSelection.Index())
        {
            if (i == sectorIdx || card.cardID != vehicle.vehicleID)
                continue;
            card.cardID = "";
            card.level = 0;
            deckBuilder.sectorTokens[i].SetEmpty();
        }
        cardSelection[sectorIdx].cardID = vehicle.vehicleID;
        cardSelection[sectorIdx].level = vehicle.Level;
        deckBuilder.sectorTokens[sectorIdx].SetVehicle(vehicle);
        deckBuilder.sectorTokens[sectorIdx].SetStateSectorView();
        SoundManager.Instance.Play(clipPlace);
        Refresh(inmediate: false);
    }

    /// <summary>Empties the framed sector.</summary>
    public void SetEmpty()
    {
        cardSelection[FramedSector].cardID = "";
        deckBuilder.sectorTokens[FramedSector].SetEmpty();
        deckBuilder.sectorTokens[FramedSector].SetStateSectorView();
        romboidDrawerHighlighted.Hide();
        // Run after the card is cleared, so the reference becomes the best vehicle instead of the
        // removed one.
        ShowReferenceStats(FramedSector);
        SoundManager.Instance.Play(clipRemove);
        Refresh(inmediate: false);
    }

    public void FadeControls(float alpha, float seconds)
    {
        // Stops a fade still under way, which would otherwise pull the alpha towards its old
        // target.
        cgUi.KillTweens();
        cgUi.TweenAlpha(alpha, seconds);
    }

    public List<VehicleInstance> GetVehiclesOfSector(int sectorIdx) =>
        deckBuilder.inventory.GetVehiclesOfTerrain(TerrainOf(sectorIdx));

    private TerrainType TerrainOf(int sectorIdx) => deckBuilder.map.SectorGroupList[sectorIdx].terrainType;

    private bool IsOccupied(int sectorIdx) => cardSelection[sectorIdx].cardID != "";

    private void InitializeSlots()
    {
        // Slots survive between visits; only the difference in number is removed or spawned.
        while (slotsInstances.Count > cardSelection.Length)
        {
            slotsInstances[^1].Object.DestroyNow();
            slotsInstances.RemoveAt(slotsInstances.Count - 1);
        }
        while (slotsInstances.Count < cardSelection.Length)
        {
            var slot = slotPrefab.Spawn(layoutCardSlots);
            // The index equals the slot's position in the list, which is what sector lookups in
            // slotsInstances rely on.
            slot.Initialize(deckBuilder, this, slotsInstances.Count);
            slotsInstances.Add(slot);
        }
        foreach (var slot in slotsInstances)
            slot.BeginVisit(TerrainOf(slot.sectorIdx));

        // The width read below is right only once the layout has taken in the added and removed
        // slots.
        Layout.Rebuild(layoutCardSlots);
        // Slots 1200 wide in a parent of 900 are scaled to 0.75; slots 600 wide stay at 1, never
        // enlarged.
        layoutCardSlots.LocalScale = new Vector3(MathF.Min(1, ((UIRect)layoutCardSlots.Parent!).Width / layoutCardSlots.Width));
    }

    private void ShowFinishButton(bool show)
    {
        // Refresh runs after each edit, and without this check would replay the animation every
        // time.
        if (show == finishButtonON)
            return;
        finishButtonON = show;
        // Needed for the exit too, which has to be visible while it plays; its completion hides
        // the button.
        nodeFinishBtn.Active = true;

        // An interrupted exit must not go on to hide the button that has just come back.
        (show ? seqBtnFinishOUT : seqBtnFinishIN).KillSequence();
        // Reads the flag when the sequence ends, so a completion that comes late cannot hide a
        // button wanted again.
        seqBtnFinishOUT.OnSequenceComplete = () => nodeFinishBtn.Active = finishButtonON;
        (show ? seqBtnFinishIN : seqBtnFinishOUT).PlaySequence();
    }
}
