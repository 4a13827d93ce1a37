/*
 * Adds the markers, signs, lights and spectators of a track to the shared kit. Methods that take a
 * number use its remainder to alternate colours along a row, so neighbours differ without any
 * random draw. Several choose other paint when the palette's Glow is above zero and light it by
 * that amount. Board carries both kinds of sign, and Spectator fills the Grandstand and the
 * Onlookers. Scopes declared with using var last to the end of their method and close in reverse
 * order.
 */
namespace Kelvrano.Content;

internal sealed partial class Props
{
    private static readonly Color[] Skins = [Color.Hex(0xffd2ad), Color.Hex(0xd99a6c), Color.Hex(0x8d5a3b)];

    public void Bollard(int number)
    {
        // With glow the choice is between the second and third bloom, so the palette needs at
        // least three.
        var paint = palette.Glow > 0 ? palette.Blooms[1 + number % 2] : number % 2 == 0 ? Palette.Orange : Palette.Chalk;
        using (kit.Glowing(palette.Glow))
            Stack(default, 6, [new(0.7f, 0), new(0.7f, 1), new(0.45f, 1.1f)], paint, paint);
        kit.Disc(Up(1.12f), 0.42f, Palette.Ink, 6);
    }

    /// <summary>
    /// The number must not be negative: -1 % 2 is -1, which is no index into the stripes.
    /// </summary>
    public void Buoy(int number)
    {
        var paint = palette.Glow > 0 ? palette.Stripes[number % 2] : number % 2 == 0 ? Palette.Red : Palette.Gold;
        kit.Disc(Up(0.25f), 1.05f, palette.Lane.Lighter(0.55f), 7);
        // The body starts at 0.2, just under the foam disc at 0.25, so its open foot is hidden.
        using (kit.Glowing(palette.Glow))
            Stack(default, 6, [new(0.75f, 0.2f), new(0.55f, 0.9f), new(0.35f, 1.3f), new(0, 1.9f)], paint, Palette.Chalk, paint);
    }

    public void Balloon(int number)
    {
        // The string starts at sea level but the balloon is measured from the origin. The string's
        // 7.5 reaches the balloon's foot at 2.4 as long as SeaLevel is not below -5.1.
        Post(Up(Ground.SeaLevel), 0.08f, 7.5f, Palette.Chalk);
        Stack(Up(2.4f), 6, [new(0.1f, 0), new(1.1f, 1.3f), new(0.9f, 2.2f), new(0, 2.7f)], Palette.Festive[number % 3]);
    }

    public void Signal(int number)
    {
        Post(default, 0.22f, 4, Palette.Steel);
        Block(Up(3.6f), new(1, 1.8f, 0.6f), Palette.Ink);
        // Even numbers light red at 4.4 and odd ones green at 3.8, both inside the housing's 3.6
        // to 5.4. The lamp is 0.1 deeper than the housing, so it stands out 0.05 at front and
        // back.
        using (kit.Glowing())
            Block(Up(4.4f - 0.6f * (number % 2)), new(0.55f, 0.55f, 0.7f), number % 2 == 0 ? Palette.Red : Color.Green);
    }

    /// <summary>
    /// The cloth hangs 1.3 down from the top, so the height has to be more than that.
    /// </summary>
    public void Flag(Color cloth, float height)
    {
        Post(default, 0.14f, height, Palette.Chalk);
        using (kit.Glowing(0.35f))
            kit.Sheet([Up(height), new(2, height - 0.55f, 0.4f), Up(height - 1.3f)], cloth);
    }

    /// <summary>Leans over towards +z.</summary>
    public void Lamp()
    {
        Post(default, 0.3f, 7, Palette.Steel);
        // The arm runs from z = -0.3 to 1.9, across the post and out over the lantern, whose top
        // at 7.15 is sunk into it.
        Block(new(0, 7, 0.8f), new(0.5f, 0.25f, 2.2f), Palette.Steel);
        using (kit.Glowing(palette.Glow))
            Block(new(0, 6.7f, 1.6f), new(1, 0.45f, 1.3f), Palette.Lamplight);
    }

    public void Tyres()
    {
        for (var i = -1; i <= 1; i++)
        {
            var foot = new Vector3(i * 1.7f, 0, 0);
            var band = i == 0 ? Palette.Chalk : palette.Stripes[0];
            // The last colour also closes the top, which would leave it in the band's colour
            // throughout. The dark disc 0.02 above it makes the hole. Stacks are 1.7 apart, twice
            // their radius, so they stand side by side.
            Stack(foot, 7, [new(0.85f, 0), new(0.85f, 0.7f), new(0.85f, 1.3f)], Palette.Ink, band);
            kit.Disc(foot + Up(1.32f), 0.45f, Palette.Ink, 6);
        }
    }

    /// <summary>A board of chevrons that point to its left as seen from the road, or to its right.</summary>
    public void BendSign(bool pointsRight)
    {
        // The chevrons are drawn pointing to +x, and a scale of -1 on x mirrors the whole sign for
        // the other direction.
        using var leaning = kit.At(default, new(-18, 0, 0), new Vector3(pointsRight ? -1 : 1, 1, 1));
        Board(5, 1.9f, palette.Glow > 0 ? Palette.Ink : palette.Stripes[0]);
        using var lit = kit.Glowing(0.4f + 0.6f * palette.Glow);
        // Gives three chevrons, at -1.9, -0.5 and 0.9. The last ends at 2, within the board's half
        // width of 2.5.
        for (var x = -1.9f; x < 1.5f; x += 1.4f)
        {
            kit.Facing(Vector3.UnitZ,
                [new(x, 1.3f, 0.2f), new(x + 0.55f, 1.95f, 0.2f), new(x, 2.6f, 0.2f),
                    new(x + 0.55f, 2.6f, 0.2f), new(x + 1.1f, 1.95f, 0.2f), new(x + 0.55f, 1.3f, 0.2f)],
                palette.Stripes[1]);
        }
    }

    public void Hoarding()
    {
        using var leaning = kit.At(default, new(-18, 0, 0));
        Board(11, 2.6f, palette.Glow > 0 ? Palette.Ink : Palette.Blue);
        // Letters read from -z, so a half turn makes them face +z with the board. The height 2.3
        // is the board's middle, 1 + 2.6 / 2, and at this scale the word takes about 9.5 of the 11
        // units.
        using (kit.At(new(0, 2.3f, 0.2f), new(0, 180, 0), 1.35f))
        using (kit.Glowing(0.5f + 0.5f * palette.Glow))
            Lettering.Write(kit, "KELVRANO", palette.Glow > 0 ? palette.Stripes[1] : Palette.Chalk);
    }

    public void Grandstand()
    {
        const int Rows = 3, Seats = 9;
        const float Width = 15, Rise = 1.1f, Tread = 1.7f, Back = -2.6f, Eaves = 7;
        for (var row = 0; row < Rows; row++)
        {
            // Row 0 is the front one, at z = 1.7, and the rows behind rise to 2.2 and 3.3. Each
            // block reaches down to the ground, so no gap shows between steps.
            var foot = new Vector3(0, 0, (1 - row) * Tread);
            Block(foot, new(Width, Rise * (row + 1), Tread), Palette.Steel,
                row % 2 == 0 ? Palette.Blue : Palette.Blue.Lighter(0.25f));
            for (var seat = 0; seat < Seats; seat++)
            {
                // Leaves about one seat in seven empty. Seats / 2 is whole-number division, 4, so
                // seats run from -4 to 4 and stay within 6.4 of the middle, inside the stand's
                // 7.5.
                if (dice.NextSingle() < 0.85f)
                    Spectator(foot + new Vector3((seat - Seats / 2) * 1.55f + dice.Between(-0.2f, 0.2f), Rise * (row + 1), 0));
            }
        }
        Block(new(0, 0, Back - 0.15f), new(Width, Eaves, 0.3f), Palette.Steel);
        using var lit = kit.Glowing(palette.Glow * 0.6f);
        for (var panel = 0; panel < Seats; panel++)
        {
            // The cast keeps the fraction: without it panel / Seats would be 0 for every panel and
            // the roof would pile up at the left end.
            float left = Width * ((float)panel / Seats - 0.5f), right = left + Width / Seats;
            kit.Sheet([new(left, Eaves, Back - 0.4f), new(right, Eaves, Back - 0.4f), new(right, Eaves - 0.5f, -0.6f),
                new(left, Eaves - 0.5f, -0.6f)],
                panel % 2 == 0 ? palette.Stripes[0] : Palette.Chalk);
        }
    }

    public void Onlookers()
    {
        foreach (var place in Blob(default, 1.5f, 4))
            Spectator(place);
        Flag(dice.Pick(Palette.Festive), 4);
    }

    private void Spectator(Vector3 foot)
    {
        using var lit = kit.Glowing(0.15f + 0.3f * palette.Glow);
        Stack(foot, 4, [new(0.6f, 0), new(0.45f, 1.1f)], dice.Pick(Palette.Festive));
        // With a single span the first colour paints the sides as skin and the second closes the
        // top as hair.
        Stack(foot + Up(1.1f), 4, [new(0.4f, 0), new(0.4f, 0.6f)], dice.Pick(Skins),
            dice.Pick(Palette.Ink, Palette.Timber, Palette.Gold));
    }

    private void Board(float width, float height, Color color)
    {
        // The posts are 1 high, which is where the board begins, and stand at 0.35 of its width:
        // 1.75 from the middle for a width of 5.
        kit.Mirrored(() => Post(new(width * 0.35f, 0, 0), 0.2f, 1, Palette.Steel));
        Block(Up(1), new(width, height, 0.3f), color, Palette.Chalk);
    }
}
