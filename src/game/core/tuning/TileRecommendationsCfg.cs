namespace Kelvrano.Game;

/// <summary>Which stats each kind of curve favours. Dormant: the deck builder simulates the sector instead.</summary>
public sealed class TileRecommendationsCfg : Asset
{
    public Dictionary<TilesLibrarySO.CurveType, List<Recommendation>> recommendationsPerCurveType = [];

    public sealed class Recommendation
    {
        public Stat stat;
        public float weightInSector;
        public float globalMultiplier;
    }
}
