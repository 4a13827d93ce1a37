/*
 * Adds buildings, farm pieces and a sailboat to the shared kit, one per public method, each drawn
 * round the current origin. Cottage and Barn share House, Tower and Arcade share Offices, and
 * Front gives House and Adobe their door and windows. Position, turn, scale and glow are set on
 * the kit by using scopes, so whatever they should affect has to be drawn before the scope ends.
 * Random choices come from the one dice, so adding or moving a draw changes the results after it
 * for the same seed.
 */
namespace Kelvrano.Content;

internal sealed partial class Props
{
    /// <summary>Where the sails of a <see cref="Mill"/> turn.</summary>
    public static readonly Vector3 MillHub = new(0, 10, 2.9f);

    public void Cottage() => House(Palette.Chalk, dice.Pick(Palette.Red, Palette.Blue, Palette.Orange), 1);

    public void Barn() => House(Palette.Red.Darker(0.12f), Palette.Steel.Darker(0.3f), 1.35f);

    public void Adobe()
    {
        var wall = palette.Beach.Darker(dice.Between(0, 0.08f));
        Block(default, new(7, 3.6f, 6), wall, wall.Darker(0.12f));
        Block(new(-1.4f, 3.6f, -1), new(3.6f, 2.6f, 3.4f), wall, wall.Darker(0.12f));
        // The wall is 6 deep, so its face is at z = 3 and the panes stand 0.02 in front of it.
        Front(3.02f);
        var awning = dice.Pick(Palette.Festive);
        kit.Sheet([new(-2.6f, 3, 3), new(2.6f, 3, 3), new(2.6f, 2.4f, 4.8f), new(-2.6f, 2.4f, 4.8f)], awning);
    }

    public void Mill()
    {
        if (palette.Landscape == Landscape.Meadow)
        {
            // Five rings make four spans for three colours. The third span is the flat step from
            // 2.4 out to 3 under the cap, and the cone above it repeats the last colour, red.
            Stack(default, 8, [new(3.7f, 0), new(3.5f, 1.4f), new(2.4f, 9.4f), new(3, 9.4f), new(0, 13)],
                palette.Stone, Palette.Chalk, Palette.Red);
            return;
        }
        // The four legs meet at hub height. Halfway up they are 1.25 from the middle on each axis,
        // so the platform, 1.7 to each side, covers them.
        foreach (var foot in Rings.Rectangle(default, 5, 5))
            kit.Cylinder(foot, Up(MillHub.Y), 0.25f, Palette.Timber, 4);
        Block(Up(5), new(3.4f, 0.3f, 3.4f), Palette.Timber);
        kit.Cylinder(MillHub, MillHub with { Z = -2 }, 0.4f, Palette.Steel, 4);
        kit.Sheet([new(0, MillHub.Y, -1), new(0, MillHub.Y + 1.4f, -4), new(0, MillHub.Y - 1.4f, -4)], Palette.Red);
    }

    /// <summary>Drawn round the hub, to turn about z.</summary>
    public void MillSails()
    {
        // Reach has to stay below the hub's height of 10: the longest sail, 7.2, comes down to 2.8
        // above the ground.
        var (count, reach) = palette.Landscape == Landscape.Meadow ? (4, 7.2f) : (10, 4);
        for (var i = 0; i < count; i++)
        {
            using (kit.At(default, new(0, 0, 360f * i / count)))
            {
                kit.Box(Up(reach / 2), new(0.25f, reach, 0.25f), Palette.Timber);
                kit.Sheet([new(0, 1.4f, 0), new(0, reach, 0), new(reach / 3.4f, reach, 0.3f), new(reach / 6, 1.4f, 0.3f)],
                    Palette.Chalk);
            }
        }
    }

    /// <summary>
    /// The wall is straight, and the rings at 3 and 4 are there only to bound the red band, since
    /// colour can change only at a ring.
    /// </summary>
    public void Silo() => Stack(default, 8, [new(2.2f, 0), new(2.2f, 3), new(2.2f, 4), new(2.2f, 7.5f), new(0, 9.4f)],
        Palette.Steel, Palette.Red, Palette.Steel, Palette.Blue);

    public void Tent()
    {
        var stripe = dice.Pick(Palette.Red, Palette.Blue, Palette.Orange);
        // Ten sides, an even number, let the two stripes alternate all the way round without two
        // alike meeting. The last ring has no radius and forms the peak.
        Vector3[][] rings = [Rings.Circle(default, 2.9f, 10), Rings.Circle(Up(2.2f), 3.1f, 10), Rings.Circle(Up(4.6f), 0, 10)];
        using (kit.Glowing(palette.Glow * 0.4f))
            kit.Loft(rings, (_, side) => side % 2 == 0 ? stripe : Palette.Chalk, null, null);
        using (kit.At(Up(4.4f), default, 0.6f))
            Flag(Palette.Gold, 3);
    }

    public void Field()
    {
        var crop = dice.Pick(Palette.Gold, Color.Hex(0xb48cf2), palette.Leaves[1]);
        Block(default, new(15, 0.2f, 12), palette.Soil.Lighter(0.15f));
        for (var row = -2; row <= 2; row++)
            kit.TaperedBox(new(0, 0.6f, row * 2.2f), new(13.6f, 0.9f, 1.6f), new(0.97f, 0.4f), crop);
    }

    public void Bale() => kit.Cylinder(new(-0.9f, 1, 0), new(0.9f, 1, 0), 1.1f, Palette.Gold.Darker(0.05f), 7);

    public void Sheep()
    {
        kit.Rock(Up(0.9f), new(1.6f, 1.5f, 2.2f), Palette.Chalk, dice.Next(), 0.08f);
        Block(new(0, 0.9f, 1.1f), new(0.6f, 0.65f, 0.7f), Palette.Ink);
    }

    public void Sailboat()
    {
        kit.Prism([new(-0.9f, -2), new(-1, 0.6f), new(0, 2.5f), new(1, 0.6f), new(0.9f, -2)], 0, 0.8f, Palette.Chalk,
            Palette.Timber);
        Post(default, 0.12f, 5.2f, Palette.Chalk);
        using (kit.Glowing(0.3f))
            kit.Sheet([Up(1.3f), Up(5.2f), new(1, 1.3f, -2.2f)], dice.Pick(Palette.Festive));
    }

    public void Lighthouse()
    {
        Islet();
        // Heights build on each other: the tower ends at 7.8, where the lamp starts, and the
        // lamp's 1.4 puts the roof at 9.2. Change one and the parts above must follow.
        Stack(new(-1, 0, -1), 8, [new(2, 0), new(1.8f, 3), new(1.6f, 5.2f), new(1.4f, 7.4f), new(2, 7.8f)],
            Palette.Red, Palette.Chalk, Palette.Red, Palette.Ink);
        using (kit.Glowing())
            Stack(new(-1, 7.8f, -1), 6, [new(1, 0), new(1, 1.4f)], Palette.Lamplight);
        Spike(new(-1, 9.2f, -1), 1.6f, 1.4f, Palette.Red, 8);
    }

    public void Tower() => Offices(new(8, dice.Between(9, 14), 8));

    public void Arcade() => Offices(new(9, dice.Between(4, 6), 6.5f));

    public void Beacon()
    {
        Stack(default, 6, [new(4, 0), new(1.2f, 3), new(0.7f, 11), new(3.6f, 12.5f), new(0, 15)], palette.Stone);
        using (kit.Glowing())
        {
            kit.Torus(Up(12.5f), 3.8f, 0.3f, palette.Stripes[0], 12, 3);
            kit.Torus(Up(7), 2.4f, 0.25f, palette.Stripes[1], 10, 3).Torus(Up(0.3f), 6, 0.3f, palette.Stripes[1], 12, 3);
        }
    }

    /// <summary>
    /// Both footprints must leave room for three bays. Panes reach 2.6 from the middle, and the
    /// narrowest face, 6.5 wide, offers 3.25.
    /// </summary>
    private void Offices(Vector3 size)
    {
        const float Storey = 2.4f, Bay = 2;
        Color wall = palette.Stone.Darker(dice.Between(0.1f, 0.4f)), neon = dice.Pick(palette.Blooms);
        Block(default, size, wall);
        using (kit.Glowing())
        {
            Block(Up(size.Y), new(size.X + 0.2f, 0.25f, size.Z + 0.2f), neon);
            for (var side = 0; side < 4; side++)
            {
                // After an odd quarter turn the pane faces along x, so the distance to the wall is
                // half of size.X instead of half of size.Z. The extra 0.05 keeps the pane off the
                // wall.
                using (kit.At(default, new(0, 90 * side, 0)))
                    Windows((side % 2 == 0 ? size.Z : size.X) / 2 + 0.05f);
            }
        }
        // This slab is higher than the neon one and narrower, so it covers the middle and leaves
        // the neon as a rim round the roof.
        Block(Up(size.Y), new(size.X - 0.5f, 0.4f, size.Z - 0.5f), wall);
        Block(new(1, size.Y, -0.6f), new(3, 1.5f, 2.4f), wall.Lighter(0.12f));

        void Windows(float depth)
        {
            // A height of 9 gives rows at 1.8, 4.2 and 6.6. The limit keeps the top row clear of
            // the roof edge.
            for (var y = 1.8f; y < size.Y - 1; y += Storey)
            {
                for (var bay = -1; bay <= 1; bay++)
                {
                    if (dice.NextSingle() < 0.6f)
                        Pane(new(bay * Bay, y, depth), 1.2f, 1.1f, dice.Pick(Palette.Lamplight, neon).Darker(0.15f));
                }
            }
        }
    }

    private void House(Color wall, Color roof, float scale)
    {
        using var sized = kit.At(default, default, scale);
        kit.Extrude([new(-2.5f, 0), new(-2.5f, 3), new(0, 5), new(2.5f, 3), new(2.5f, 0)], -3.4f, 3.4f, wall);
        // The roof's underside falls 0.8 for each unit outwards, from 5 at the ridge to 3 at 2.5,
        // so it lies exactly on the slope of the walls and overhangs beyond them.
        kit.Extrude([new(-3, 2.6f), new(-3, 3), new(0, 5.5f), new(3, 3), new(3, 2.6f), new(0, 5)], -3.8f, 3.8f, roof);
        Block(new(1.8f, 4, -1), new(0.9f, 2, 0.9f), palette.Stone, Palette.Ink);
        Front(2.52f);
    }

    private void Front(float depth)
    {
        // The centre is at half the door's height, so the door stands on y = 0.
        Pane(new(0, 1.1f, depth), 1.2f, 2.2f, Palette.Timber);
        kit.Mirrored(() => Pane(new(2.1f, 1.7f, depth), 1.1f, 1, Palette.Blue.Lighter(0.4f)));
    }
}
