/*
 * Turns deck building and perk use into analytics events. Each method names an event and hands
 * Fire its parameters as pairs of name and value, passing on what the caller gives without
 * checking it. Choice and PerkID build the parts that several events share.
 */
namespace Kelvrano.Game;

// Events about choosing vehicles and perks. A mode is "hold" or "tap".
public sealed partial class ZarvoMetrics
{
    public void FireDeckBuilderMinimapInteract() => Fire(Events.deck_builder_minimap_interact);

    public void FireDeckBuilderHexagon(int segmentIndex, string levelID, TerrainType terrain) =>
        Fire(Events.deck_builder_hexagon, ("segment_index", segmentIndex), ("level_id", levelID), ("terrain", terrain));

    public void FireDeckBuilderHexagonTap(
        int segmentIndex, string vehicleID, string levelID, float holdTime, int highlightAmount) =>
        Fire(Events.deck_builder_hexagon_tap,
            ("segment_index", segmentIndex), ("vehicle_id", vehicleID), ("level_id", levelID),
            ("hold_time", holdTime), ("highlight_amount", highlightAmount));

    public void FireDeckBuilderHexagonPreselection(
        string mode, int segmentIndex, string levelID, TerrainType terrain, string vehicleID) =>
        Fire(Events.deck_builder_hexagon_preselection, Choice(mode, segmentIndex, levelID, terrain, vehicleID));

    /// <summary>
    /// Sends the five pairs of a preselection followed by the hold time and the highlight amount,
    /// seven in all.
    /// </summary>
    public void FireDeckBuilderHexagonSelection(
        string mode, int segmentIndex, string levelID, TerrainType terrain, string vehicleID,
        float holdTime, int highlightAmount)
    {
        var choice = Choice(mode, segmentIndex, levelID, terrain, vehicleID);
        Fire(Events.deck_builder_hexagon_selection, [.. choice, ("hold_time", holdTime), ("highlight_amount", highlightAmount)]);
    }

    public void FireDeckBuilderPerkSelected(Perk perk, int highlightAmount, string levelID) =>
        Fire(Events.deck_builder_perk_selected,
            ("perk_id", PerkID(perk)), ("highlight_amount", highlightAmount), ("level_id", levelID));

    public void FirePerkUsed(Perk perk, string levelID, string levelString, LevelTag levelTag) => Fire(Events.perk_used,
        ("perk_id", PerkID(perk)), ("level_id", levelID), ("level_string", levelString), ("level_tag", levelTag));

    /// <summary>
    /// Perk.None is reported as "not_set" and any other perk by its ToString text, so renaming a
    /// perk also changes the value that reports receive.
    /// </summary>
    private static string PerkID(Perk perk) => perk == Perk.None ? "not_set" : perk.ToString();

    /// <summary>
    /// Preselection and selection both take their common pairs from here, so a name changed or
    /// added here changes both events and keeps them comparable.
    /// </summary>
    private static (string, object)[] Choice(
        string mode, int segmentIndex, string levelID, TerrainType terrain, string vehicleID) =>
        [("mode", mode), ("segment_index", segmentIndex), ("level_id", levelID), ("terrain", terrain), ("vehicle_id", vehicleID)];
}
