namespace Kelvrano.Game;

// What helps the player choose: ratings, the sector's demands and the fastest vehicle owned.
public sealed partial class UIDeckBuilderGlobalView
{
    public SceneObject nodeStats = null!;
    public UIRomboidDrawer romboidDrawerSelected = null!;
    public UIRomboidDrawer romboidDrawerHighlighted = null!;
    public UIRomboidDrawer romboidDrawerRecommended = null!;
    public UIStatsBarDrawer barStatsDrawer = null!;
    public SceneObject nodeLabels = null!;
    public Tag[] tags = [];

    private Routine? search;

    /// <summary>Per sector, the fastest vehicle of the whole catalogue; null until it is found.</summary>
    public VehicleInstance?[] bestVehicles { get; private set; } = [];
    public bool bestVehiclesReady { get; private set; }

    /// <summary>Per sector, the owned vehicles from fastest to slowest.</summary>
    public List<VehicleInstance>[] sortedUserVehiclesBySector { get; private set; } = [];
    public bool sortedUserVehiclesReady { get; private set; }

    private void StartRecommendationSearch()
    {
        search?.Stop();
        bestVehiclesReady = sortedUserVehiclesReady = false;
        bestVehicles = new VehicleInstance?[cardSelection.Length];
        sortedUserVehiclesBySector = [.. cardSelection.Select(_ => new List<VehicleInstance>())];
        search = StartRoutine(Search(bestVehicles, sortedUserVehiclesBySector));
    }

    // A simulation outlives the visit that asked for it, so it is given that visit's arrays and never sees a later one's.
    private IEnumerator<Wait> Search(VehicleInstance?[] best, List<VehicleInstance>[] ranked)
    {
        var line = deckBuilder.mapRacingLine;
        var sectors = deckBuilder.mapSectors.OrderBy(sector => sector.idx).ToList();
        foreach (var sector in sectors)
            yield return Wait.For(DeckSO.GetBestCardAync(line, sector, vehicle => best[sector.idx] = vehicle));
        bestVehiclesReady = true;

        if (!Blackboard.Instance.actionPhaseCfgIF.ShouldShowRecommendedVehicle())
            yield break;
        foreach (var sector in sectors)
            yield return Wait.For(DeckSO.GetSortedVehiclesByTime(
                GetVehiclesOfSector(sector.idx), line, sector, vehicles => ranked[sector.idx] = vehicles));
        sortedUserVehiclesReady = true;
    }

    private string? FastestOwned(int sectorIdx) =>
        sortedUserVehiclesReady ? sortedUserVehiclesBySector[sectorIdx].FirstOrDefault()?.vehicleID : null;

    private VehicleInstance? PlacedVehicle(int sectorIdx) =>
        IsOccupied(sectorIdx) ? new VehicleInstance(cardSelection[sectorIdx]) : null;

    private void ShowStatsOfSector(int sectorIdx)
    {
        romboidDrawerHighlighted.Hide();
        ShowReferenceStats(sectorIdx);
        if (PlacedVehicle(sectorIdx) is { } placed)
            barStatsDrawer.SetVehicleValues(placed, UIStatsBarDrawer.Bar.BarType.Current);
        else
            barStatsDrawer.SetEmpty(UIStatsBarDrawer.Bar.BarType.Current);
        barStatsDrawer.SetEmpty(UIStatsBarDrawer.Bar.BarType.Preselected);
    }

    /// <summary>A candidate is held against the sector's vehicle or, while it has none, against the best there is.</summary>
    private void ShowReferenceStats(int sectorIdx)
    {
        Draw(romboidDrawerSelected, PlacedVehicle(sectorIdx));
        Draw(romboidDrawerRecommended, IsOccupied(sectorIdx) ? null : bestVehicles[sectorIdx]);

        static void Draw(UIRomboidDrawer rhombus, VehicleInstance? vehicle)
        {
            if (vehicle is null)
                rhombus.Hide();
            else
                rhombus.SetVehicleValues(vehicle);
        }
    }

    private void ShowTrackLabels(int sectorIdx)
    {
        if (!bestVehiclesReady)
            return;

        // The first sector is driven from standing.
        List<LevelTag> demands = sectorIdx == 0 ? [LevelTag.ACC] : [];
        demands.AddRange((bestVehicles[sectorIdx]?.StaticData.natureArray ?? []).OrderBy(nature => nature == LevelTag.EQ));
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        foreach (var (i, tag) in tags.Index())
        {
            tag.node.Active = i < demands.Count;
            if (!tag.node.Active)
                continue;
            tag.image.Sprite = sprites.tagIcons[demands[i]];
            tag.label.Text = sprites.tagNames[demands[i]];
        }
        nodeLabels.Active = true;
    }

    /// <summary>One thing that a sector demands of a vehicle.</summary>
    public sealed record Tag(SceneObject node, Image image, Label label);
}
