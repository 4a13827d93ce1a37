/*
 * Filters the vehicle cards by terrain and shows the matches, at once or one after another.
 * currentTerrainFilters holds the terrains to show. ApplyCurrentFilters hides the cards, puts the
 * matches in undealt and leaves it to Deal or DealAtOnce to empty that queue. Both take cards off
 * the same queue, so when the routine is cut short DealAtOnce can show the rest. The cards come
 * from RefreshVehiclesInventory; before its first run there is nothing to deal.
 */
namespace Kelvrano.Game;

// The terrain filters.
public sealed partial class UIBlockInventory
{
    private const float PunchHeight = 20;
    private const float PunchSeconds = 0.1f;
    private const float GrowSeconds = 0.15f;
    private const float DealInterval = 0.01f;

    /// <summary>Indexed by terrain; each holds an image named "spBackground".</summary>
    public UIRect[] filterButtons = [];
    public Color activeFilterColor = new(0.5f, 0.5f, 0.5f);
    public Color inactiveFilterColor = Color.Black;

    private readonly List<TerrainType> currentTerrainFilters = [];
    private readonly Queue<UIVehicle> undealt = [];
    private Routine? dealing;
    private Tween? filterPunch;

    public override void PostInitialize()
    {
        foreach (var (idx, button) in filterButtons.Index())
            button.Active = UtilsZarvo.TerrainTypes.Contains((TerrainType)idx);
    }

    /// <summary>
    /// With all terrains on, a press keeps just the pressed one; after that, presses add or remove,
    /// and removing the last brings all back. With three terrains, pressing 0 leaves {0}, then 1
    /// gives {0, 1}, and pressing both again ends at all three.
    /// </summary>
    public void Pressed_Filter(int idx)
    {
        var terrain = (TerrainType)idx;
        if (currentTerrainFilters.Count == UtilsZarvo.TerrainTypes.Count)
            currentTerrainFilters.Clear();
        if (!currentTerrainFilters.Remove(terrain))
            currentTerrainFilters.Add(terrain);
        if (currentTerrainFilters.Count == 0)
            currentTerrainFilters.AddRange(UtilsZarvo.TerrainTypes);

        // A punch that began in the middle of another would leave the button off its place.
        filterPunch?.Complete();
        filterPunch = filterButtons[idx].PunchAnchoredPosition(new Vector2(0, PunchHeight), PunchSeconds, elasticity: 0);
        ApplyCurrentFilters(showAnimations: true);
    }

    public void ApplyCurrentFilters(bool showAnimations)
    {
        // The old routine must stop before the queue is refilled, or it would deal the new cards
        // alongside the new routine.
        dealing?.Stop();
        undealt.Clear();
        foreach (var card in vehicleGOList ?? [])
        {
            card.Object.Active = false;
            if (currentTerrainFilters.Contains(card.VehicleInstance!.StaticData.mainTerrainType))
                undealt.Enqueue(card);
        }
        if (showAnimations)
            dealing = StartRoutine(Deal());
        else
            DealAtOnce();

        foreach (var (idx, button) in filterButtons.Index())
            button.Child("spBackground")!.Require<Image>().Color =
                currentTerrainFilters.Contains((TerrainType)idx) ? activeFilterColor : inactiveFilterColor;
        vehicleItemsScroll.Stop();
        vehicleItemsScroll.Fraction = 1;
    }

    // Leaving the page stops the routine, which must not leave cards hidden.
    protected override void OnDisable() => DealAtOnce();

    private IEnumerator<Wait> Deal()
    {
        while (undealt.TryDequeue(out var card))
        {
            card.Object.Active = true;
            // A card dealt a moment ago may still be growing, and its old tween would pull at the
            // scale together with the new one.
            card.Object.KillTweens();
            card.Object.LocalScale = Vector3.Zero;
            // Growing takes 0.15 seconds and the next card follows after 0.01, so up to about 15
            // cards grow at a time.
            card.Object.TweenScale(1, GrowSeconds);
            yield return Wait.Seconds(DealInterval);
        }
    }

    private void DealAtOnce()
    {
        while (undealt.TryDequeue(out var card))
            card.Object.Active = true;
    }
}
