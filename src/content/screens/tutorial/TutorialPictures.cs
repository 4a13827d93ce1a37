/*
 * Draws the pictures that Tutorial places under the words of a card: a video screen, or a row of
 * three tiles. Their fixed heights matter, because Guide.Says adds them to the height of the card.
 */
namespace Kelvrano.Content;

/// <summary>The illustrations on the guide's cards.</summary>
internal static class TutorialPictures
{
    /// <summary>
    /// Fits a card of 1000 with 40 free on each side, and equals three tiles of 296 with two gaps
    /// of 16.
    /// </summary>
    private const float Width = 920;

    /// <summary>Recorded from the game by <c>./playtest.sh video</c>.</summary>
    public static UIRect SwapVideo()
    {
        var clip = new AnimatedSprite("swap", () => ContentFiles.Open("art/tutorial_swap.webp"), new Vector2(560, 420));
        var screen = Picture(null).Named("Video").Carrying(new VideoPlayer { Clip = clip });
        // Inset by 8, the screen is 904 by 678, the same 4:3 as the clip's 560 by 420. The play
        // icon lies behind it.
        return Well(Icon(Icons.Play, 160), Box("Screen", screen).Inset(8).Clipping(18)).Sized(Width, 694).Rect;
    }

    public static UIRect Terrains() => Tiles(
        Tile(Tone.Asphalt, Icons.TerrainAsphalt, "tutorial_asphalt"),
        Tile(Tone.Offroad, Icons.TerrainOffroad, "tutorial_offroad"),
        Tile(Tone.Water, Icons.TerrainWater, "tutorial_water"));

    public static UIRect Strengths() => Tiles(
        Tile(Tone.Muted, Icons.TagTopSpeed, "tutorial_top_speed"),
        Tile(Tone.Muted, Icons.TagAcceleration, "tutorial_acceleration"),
        Tile(Tone.Muted, Icons.TagHandling, "tutorial_handling"));

    public static UIRect Prizes() => Tiles(
        Tile(Tone.Muted, Icons.Cards, "tutorial_cards"),
        Tile(Tone.Muted, Icons.Coin, "tutorial_coins"),
        Tile(Tone.Muted, Icons.Trophy, "tutorial_trophies"));

    private static UIRect Tiles(params IEnumerable<Image> tiles) => Row(16, tiles).Sized(Width, 330);

    /// <summary>
    /// Each tile needs two texts, the term and the term with "_for" added.
    /// </summary>
    private static Image Tile(Tone tone, Sprite icon, string term) => Picture(Plates.Card(tone),
        Icon(icon, 160).At(Anchor.Top, 0, -22),
        Heading(term, 40).AcrossBottom(56, above: 84, sides: 12),
        Picture(Plates.Well(20, 0.75f), Body($"{term}_for", 30).Inset(8, 0, 8, 0)).AcrossBottom(60, above: 18, sides: 16))
        .Sized(296, 330);
}
