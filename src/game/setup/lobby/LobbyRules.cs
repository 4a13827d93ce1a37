/*
 * Checks and tidies the records that Lobby receives before it uses them. What cannot be mended
 * throws through Require, and OnReceived then drops the sender; long names or a player level out
 * of range are corrected in the record itself. The same object is returned, and a throw can leave
 * it partly changed, so it should be used only after the call succeeds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelvrano.Game;

/// <summary>What a record from another device must satisfy. A breach throws <see cref="InvalidDataException"/>.</summary>
internal static class LobbyRules
{
    private const int PerkSlots = 2;
    private const int LongestLevelID = 32;

    /// <summary>Whether the track can be built is left to the deck builder, which tells the player.</summary>
    public static LevelData Checked(LevelData level)
    {
        Require(Blackboard.Instance.tilesLibrary.GetTileSet(level.tilesetIdx) is not null, "its level has an unknown tile set.");
        Require(Enum.IsDefined(level.levelTag), "its level has an unknown tag.");
        level.levelID = Cut(level.levelID, LongestLevelID);
        return level;
    }

    public static Blackboard.Match Checked(Blackboard.Match match, LevelData level)
    {
        // Selections are measured against the level this device agreed to, and corrected in place,
        // so the returned values can be ignored.
        Require(match.playerSelections.Count > 0, "its match has no racers.");
        foreach (var selection in match.playerSelections)
            Checked(selection, level);
        return match;
    }

    public static Blackboard.PlayerSelection Checked(Blackboard.PlayerSelection? selection, LevelData level)
    {
        Require(selection is not null, "a racer is missing.");
        var sectors = level.CreateSectorGroups();
        // Must precede the Zip below, which stops at the shorter side: with 5 cards for 4 sectors,
        // the fifth would go unchecked.
        Require(sectors.Count > 0 && selection.vehicles.Length == sectors.Count, "a deck has the wrong number of cards.");
        foreach (var (card, sector) in selection.vehicles.Zip(sectors))
            Check(card, sector.terrainType);
        Require(selection.perks.Length <= PerkSlots && selection.perks.All(Enum.IsDefined), "a racer has invalid perks.");

        // Nothing reads the stats, and an infinite one could not be written into the match again.
        selection.debugStats = null;
        // The level has to stay a valid index into the array: with 50 entries, 70 becomes 49 and
        // -3 becomes 0.
        selection.playerLevel = Math.Clamp(selection.playerLevel, 0, Blackboard.Instance.expRewardsIF.dataArray.Length - 1);
        selection.playerName = Cut(selection.playerName, UIPopupEditPlayerName.MaxNameLength);
        selection.avatar ??= Blackboard.Instance.spriteResourcesLibrary.avatarSprites[0];
        return selection;
    }

    private static void Check(Card? card, TerrainType terrain)
    {
        // A missing card is looked up with a null ID. The use of card! below relies on that lookup
        // finding no vehicle.
        var vehicle = Blackboard.Instance.vehiclesIF.GetVehicleData(card?.cardID);
        Require(vehicle is not null, "a deck names an unknown vehicle.");
        Require(card!.level >= 0 && card.level <= vehicle.MaxLevel, "a vehicle has a level that it cannot have.");
        Require(vehicle.mainTerrainType == terrain, "a vehicle is on the wrong terrain.");
    }

    /// <summary>
    /// Filters before it counts, so removed characters take up none of the length. Dropping
    /// surrogates also means that the cut cannot split a pair.
    /// </summary>
    private static string Cut(string text, int length) =>
        string.Concat(text.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(length));

    /// <summary>
    /// The attribute tells the compiler that a false rule does not return, so values tested for
    /// null here count as present afterwards.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool rule, string breach)
    {
        if (!rule)
            throw new InvalidDataException(breach);
    }
}
