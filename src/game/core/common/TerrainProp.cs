/*
 * Holds a value for each terrain in a field of its own, with an indexer that reads and writes
 * those same fields.
 */
namespace Kelvrano.Game;

/// <summary>One value per terrain. Any other key reads as the default and ignores writes.</summary>
public sealed class TerrainProp<T>
{
    public T asphalt = default!;
    public T air = default!;
    public T offroad = default!;
    public T water = default!;
    public T snow = default!;
    public T trains = default!;

    public T this[TerrainType key]
    {
        // The last arm returns the default rather than throwing, 0 for a float and null for a
        // class, so a caller cannot tell an unmatched key from a terrain left unset.
        get => key switch
        {
            TerrainType.Asphalt => asphalt,
            TerrainType.Air => air,
            TerrainType.Offroad => offroad,
            TerrainType.Water => water,
            TerrainType.Snow => snow,
            TerrainType.Trains => trains,
            _ => default!,
        };
        set
        {
            switch (key)
            {
                case TerrainType.Asphalt: asphalt = value; break;
                case TerrainType.Air: air = value; break;
                case TerrainType.Offroad: offroad = value; break;
                case TerrainType.Water: water = value; break;
                case TerrainType.Snow: snow = value; break;
                case TerrainType.Trains: trains = value; break;
            }
        }
    }
}
