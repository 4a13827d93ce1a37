/*
 * Stores four values in named fields and maps a Rarity onto them, so callers can use either the
 * field or the indexer.
 */
namespace Kelvrano.Game;

/// <summary>One value per rarity. Any other key reads as the default and ignores writes.</summary>
public class RarityProp<T>
{
    /// <summary>
    /// The default is null when T is a reference type, so a field left unset can read as null
    /// despite its declared type.
    /// </summary>
    public T common = default!;
    public T rare = default!;
    public T epic = default!;
    public T legendary = default!;

    public T this[Rarity key]
    {
        get => key switch
        {
            Rarity.Common => common,
            Rarity.Rare => rare,
            Rarity.Epic => epic,
            Rarity.Legendary => legendary,
            _ => default!,
        };
        set
        {
            switch (key)
            {
                case Rarity.Common: common = value; break;
                case Rarity.Rare: rare = value; break;
                case Rarity.Epic: epic = value; break;
                case Rarity.Legendary: legendary = value; break;
            }
        }
    }
}
