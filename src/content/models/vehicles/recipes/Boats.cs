/*
 * Builds water vehicles part by part on a Coachwork that the caller passes in; nothing is
 * returned, so the finished boat is whatever the calls have added to it. Sizes share one frame: x
 * runs across with 0 on the centre line, y runs up, and z runs from stern to bow. Half shapes go
 * through Mirrored, shifted ones through an At scope that ends with its using, and turning ones
 * through a Rotor whose callback draws around the rotor's own centre. The recipes are independent
 * and share only FanSpin and the imported paints, while local functions make the rings for Loft.
 */
using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>The recipes of the water vehicles.</summary>
internal static class Boats
{
    /// <summary>
    /// Only z is set, so the fans turn about the fore-and-aft axis. Mudskipper and Puffer both read
    /// this field, so a new value changes both.
    /// </summary>
    private static readonly Vector3 FanSpin = new(0, 0, 620);

    public static void Skipjack(Coachwork boat)
    {
        // Each group of four reads as z, half-width, bottom and top, listed from stern to bow. The
        // second puts a section at z -40 that is 228 wide and reaches from y 0 to 92, which is why
        // the roundel below sits out at x 108. Body and Pod take the same form, so widening a
        // section means moving the fittings on it too.
        boat.Hull(new(Blue, Stripe: Red, Band: White, Below: White, Deck: White),
            new(-200, 104, 0, 84), new(-40, 114, 0, 92), new(100, 96, 4, 104), new(200, 52, 26, 114), new(262, 4, 84, 120));
        boat.Cockpit(new(0, 92, -66), 150, 190, Blue, Orange).Driver(new(0, 96, -22), Orange, White, 1.2f);
        boat.Windscreen(new(0, 98, 66), 84, 48, Chrome).Outboard(new(0, 84, -196), new(Soot, Band: Red), 1.25f);
        boat.Box(new(0, 196, -128), new(150, 10, 48), Red).Lamp(new(0, 214, -112), 13, Chrome);
        // The uprights lean in from x 96 to x 74 as they climb to y 200, where the red bar, 150
        // wide and so ending at x 75, meets them. The rail's last two points lie at x 0, so its
        // mirrored half joins it there without a gap.
        boat.Mirrored(() => boat
            .Loft([Rings.Rectangle(new(96, 80, -78), 12, 70), Rings.Rectangle(new(74, 200, -128), 12, 44)], White)
            .Tube(3.5f, Chrome, new(74, 98, 100), new(64, 130, 130), new(0, 146, 246), new(0, 118, 240))
            .Roundel(new(108, 50, -60), new(1, -0.4f, 0), 21, White, Red));
    }

    public static void Minnow(Coachwork boat)
    {
        boat.Boost = NeonPink;
        boat.Hull(new(Midnight, Band: Pink, Deck: Pink),
            new(-180, 74, 0, 52), new(-20, 88, 0, 62), new(110, 68, 6, 78), new(200, 6, 56, 92));
        boat.Body(new(Pink, Stripe: White),
            new(-150, 32, 44, 84), new(-20, 36, 50, 100), new(56, 50, 56, 146), new(110, 44, 64, 124), new(182, 14, 76, 94));
        boat.Box(new(0, 100, -70), new(52, 18, 130), Midnight).Driver(new(0, 112, -40), Teal, Yellow, 1.3f, lean: 18);
        boat.Legs(new(0, 116, -46), Midnight).Windscreen(new(0, 138, 78), 36, 32, Midnight);
        boat.Light(new(0, 104, 164), new(34, 12, 16), NeonCyan);
        // An Extrude outline is given in z and y and pulled out along x, here from -5 to 5, which
        // makes a thin fin on the centre line that needs no mirroring. The Prism below reads its
        // outline as x and z and is raised along y, from 30 to 38, so points cannot be copied
        // between the two.
        boat.Extrude([new(-130, 80), new(-206, 168), new(-196, 104), new(-232, 62), new(-170, 54)], -5, 5, Mint);
        boat.Mirrored(() => boat
            .Tube(5, Soot, new(0, 138, 50), new(56, 146, 26))
            .NeonTube(NeonCyan, new(76, 44, -180), new(90, 52, -20), new(70, 68, 110), new(6, 88, 202))
            .Prism([new(76, 10), new(128, -76), new(76, -60)], 30, 38, Mint));
    }

    public static void Bathtub(Coachwork boat)
    {
        // The rings trace the tub wall in one pass: up the outside to the rim at y 146, inward at
        // that height from width 172 to 140, then down to the inner floor at 122. Neighbouring
        // rings are joined, so their order is the shape.
        Vector3[][] tub = [Level(22, 96, 230), Level(60, 136, 290), Level(128, 152, 316), Level(132, 180, 344),
            Level(146, 172, 336), Level(146, 140, 304), Level(122, 134, 296)];
        boat.Loft(tub, (_, _) => White, White, Sky).Driver(new(0, 116, -44), Cream, Pink, 1.25f);
        boat.Outboard(new(0, 138, -150), new(Red, Band: Cream), 1.7f).Pipe(new(28, 230, -190), new(42, 286, -226), 12, Chrome);
        boat.Tube(5, Brass, new(-50, 140, -120), new(-50, 270, -120), new(-24, 284, -66));
        boat.Cone(new(-24, 258, -62), 24, 26, Brass, 6);
        // The balls overlap, as the lower one tops out at y 204 and the upper one starts at 185.
        // Beak and eyes are placed by hand against the upper ball: the beak starts at z 178, 9
        // inside its front at 187, and the eyes lie about 26.3 from its centre, just within the
        // radius of 27, so they poke out. Move the ball and they must follow.
        boat.Sphere(new(0, 164, 140), 40, Yellow, 7).Sphere(new(0, 212, 160), 27, Yellow, 7);
        boat.Spike(new(0, 168, 116), new(0, 202, 84), 20, Yellow);
        boat.TaperedBox(new(0, 207, 192), new(28, 11, 28), new(0.8f, 0.8f), Orange);
        boat.Rock(new(36, 138, 44), new(58), White, 1).Rock(new(-30, 134, 64), new(44), White, 2);
        // The planks run at y 70, below the tub's inner floor at 122, so they show only outside
        // it. They reach x 125, across the barrels centred at x 104, and so tie the floats to the
        // tub.
        boat.Box(new(0, 70, 76), new(250, 10, 26), Wood).Box(new(0, 70, -70), new(250, 10, 26), Wood);
        // The barrels differ in colour, so they are two calls and not one in Mirrored; a change of
        // size or place has to be made in both.
        boat.Barrel(new(104, 34, -124), new(104, 34, 130), 38, Yellow, Rust);
        boat.Barrel(new(-104, 34, -124), new(-104, 34, 130), 38, Green, Rust);
        boat.Mirrored(() => boat.Box(new(18, 221, 177), new(7, 9, 7), Soot));

        static Vector3[] Level(float y, float width, float length) => Rings.Rectangle(new(0, y, 10), width, length, width * 0.3f);
    }

    public static void Regatta(Coachwork boat)
    {
        boat.Hull(new(Mahogany, Stripe: Cream, Band: Cream, Below: Forest, Deck: Wood), new(-262, 58, 8, 54),
            new(-200, 88, 0, 80), new(-40, 100, 0, 92), new(120, 86, 0, 98), new(226, 44, 6, 102), new(276, 4, 30, 104));
        boat.Cockpit(new(0, 92, -6), 136, 110, Chrome, Red).Cockpit(new(0, 86, -136), 124, 90, Chrome, Red);
        boat.Windscreen(new(0, 94, 84), 74, 42, Chrome).Driver(new(0, 88, 0), Navy, White);
        boat.Lamp(new(0, 122, 196), 16, Chrome).Flag(new(0, 56, -246), new(0, 176, -276), Red);
        boat.Tube(3, Chrome, new(0, 86, -132), new(0, 226, -132));
        Vector3[][] parasol = [Canopy(206, 88), Canopy(232, 52), Canopy(244, 0)];
        // The last ring has radius 0 and closes the canopy to a point, so there is no top face to
        // paint and null is passed for it.
        boat.Loft(parasol, (_, side) => side % 2 == 0 ? White : Red, Cream, null);
        boat.Mirrored(() => boat
            .Tube(3, Chrome, new(86, 74, -200), new(101, 84, -40), new(87, 90, 120), new(45, 94, 226), new(0, 104, 278))
            .Pipe(new(32, 28, -240), new(32, 28, -278), 10, Chrome));

        // The centre at z -132 repeats that of the pole, so both must move together. Ten panels
        // are an even number, which the stripes rely on: red panel 9 meets white panel 0, while
        // nine panels would put two white ones side by side.
        static Vector3[] Canopy(float y, float radius) => Rings.Circle(new(0, y, -132), radius, 10);
    }

    public static void Dockhand(Coachwork boat)
    {
        boat.Hull(new(Red, Band: Soot, Below: Soot, Deck: Sand),
            new(-220, 70, 10, 80), new(-160, 112, 0, 80), new(40, 120, 0, 92), new(150, 94, 0, 114), new(216, 34, 16, 132));
        // This deckhouse spans y 82 to 158, and the cabin's base at 156 sinks 2 into it, so no gap
        // shows. The cabin's upper outline is the wider one, 62 against 58, so its walls lean
        // outward.
        boat.BevelledBox(new(0, 120, -10), new(140, 76, 220), 10, White);
        boat.Cabin(new(White, Deck: Red), new(4, 100, 58, 156), new(0, 108, 62, 226), sidePanes: 2);
        // Profile points are distance from the axis and height along it. Six points make five
        // spans: 0 is the yellow shaft up to 84, 1 the red band up to 108, and the rest are soot.
        // The end of the profile turns in to 28 and drops to the axis at 116, leaving a mouth 20
        // deep. The lean of -0.08 puts the top near z -73, and the smoke trails back from there.
        boat.Lathe(new(0, 156, -62), new(0, 1, -0.08f),
            [new(38, 0), new(38, 84), new(38, 108), new(40, 136), new(28, 136),
                new(0, 116)], span => span switch { 0 => Yellow, 1 => Red, _ => Soot });
        boat.Rock(new(0, 312, -86), new(48), White, 3).Rock(new(6, 330, -130), new(34), White, 4);
        boat.Lamp(new(0, 252, 84), 17, Brass);
        boat.Barrel(new(-44, 102, -166), new(44, 102, -166), 26, Iron, Sand);
        boat.Cylinder(new(0, 110, 160), new(0, 148, 160), 13, Iron, 6, 17);
        boat.Mirrored(() => boat
            .Hoop(new(118, 62, -96), 21, White)
            .Hoop(new(122, 70, -8), 21, White)
            .Hoop(new(116, 80, 80), 21, White)
            .Roundel(new(70, 126, 40), Vector3.UnitX, 15, Brass, Glass)
            .Roundel(new(70, 126, -50), Vector3.UnitX, 15, Brass, Glass));
    }

    public static void Mudskipper(Coachwork boat)
    {
        boat.Body(new(Green, Band: Cream, Deck: Sand),
            new(-210, 108, 0, 50), new(110, 112, 0, 52), new(190, 100, 20, 68), new(240, 82, 68, 92));
        boat.Box(new(0, 84, 10), new(64, 70, 64), Mahogany).Box(new(0, 146, -22), new(66, 60, 12), Rust);
        boat.Driver(new(0, 118, 12), Red, Cream, 1.25f);
        boat.Box(new(0, 92, -104), new(40, 90, 50), Soot).Engine(new(0, 130, -98), Red, 0.85f);
        boat.Duct(new(0, 168, -164), 106, 40, Red, Cream);
        // Duct and fan share one centre, and the blades reach 98 within a ring of 106, leaving 8
        // clear. Move or resize the two together.
        boat.Rotor(new(0, 168, -164), FanSpin, fan => fan.Propeller(98, 3, Wood, Chrome));
        boat.Barrel(new(58, 52, 104), new(58, 112, 104), 24, Red, Steel).Box(new(-48, 70, 116), new(54, 38, 60), Teal);
        boat.Lamp(new(0, 104, 222), 18, Soot);
        boat.Mirrored(() => boat
            .Tube(3, Steel, new(106, 168, -146), new(0, 168, -112), new(54, 262, -146))
            .Tube(5, Iron, new(94, 48, -70), new(82, 96, -158))
            .Extrude([new(-192, 70), new(-192, 230), new(-246, 246), new(-254, 90)], 42, 48, Yellow)
            .Patch(new(111, 26, 30), 76, 30, 5, Sky));
    }

    public static void TwinFang(Coachwork boat)
    {
        boat.Body(new(Soot, Stripe: Red), new(-200, 70, 44, 84), new(30, 70, 44, 92), new(130, 60, 58, 72));
        boat.Pod(new(White, Stripe: Red),
            new(-200, 20, 70, 100), new(-70, 48, 60, 140), new(40, 46, 60, 124), new(170, 8, 62, 78));
        boat.Pod(new(Glass, Stripe: Reflection), new(-66, 30, 116, 148), new(-6, 38, 104, 160), new(86, 20, 90, 112));
        boat.Wing(new(0, 166, -200), 104, 56, 84, Red, White);
        boat.Mirrored(() =>
        {
            // The block is shifted by 92 along x, so its stations are written as if the hull lay
            // on the centre line. At z -20 the hull covers x 46 to 138, and the middle body, 70 to
            // each side, overlaps it by 24 and joins the pair.
            using (boat.At(new(92, 0, 0)))
            {
                boat.Hull(new(Red, Stripe: White, Band: White, Below: Soot),
                    new(-214, 40, 0, 76), new(-20, 46, 0, 92), new(140, 38, 6, 88), new(216, 22, 24, 78));
                boat.Pod(White, new(216, 22, 30, 78), new(262, 13, 30, 60), new(296, 1, 20, 24));
                boat.Roundel(new(43, 48, -20), new(1, -0.15f, 0), 21, White, Soot).Outboard(new(0, 60, -210), Soot, 0.85f);
            }
        });
    }

    public static void Puffer(Coachwork boat)
    {
        Vector3[][] skirt = [Level(0, 236), Level(30, 280), Level(62, 262), Level(70, 232), Level(88, 216)];
        // Five rings give four spans: 0 to 2 are rubber, lightened by 0, 0.05 and 0.1 as they
        // rise, and 3 is the orange edge under the deck. Adding a ring shifts these numbers, so
        // the test on span must change with it.
        boat.Loft(skirt, (span, _) => span < 3 ? Rubber.Lighter(span * 0.05f) : Orange, null, Yellow);
        boat.Body(new(Yellow, Band: Soot), new(-90, 62, 80, 136), new(110, 76, 80, 140), new(188, 48, 80, 108));
        boat.Cabin(new(Yellow, Deck: White), new(-50, 128, 64, 132), new(-34, 76, 52, 192), sidePanes: 2);
        boat.Light(new(0, 208, 30), new(60, 14, 18), Amber);
        boat.Mirrored(() =>
        {
            boat.Duct(new(70, 172, -156), 60, 70, Orange, White).Box(new(70, 106, -150), new(22, 44, 46), Iron);
            boat.Cylinder(new(70, 172, -150), new(70, 172, -96), 18, Iron, 6, 8).Lamp(new(34, 116, 186), 15, Soot);
            boat.Extrude([new(-194, 112), new(-194, 232), new(-232, 222), new(-232, 122)], 67, 73, Yellow);
            // The end value is included, so z takes -70, -10, 50 and 110 and each side gets four
            // spikes.
            for (var z = -70; z <= 110; z += 60)
                boat.Spike(new(104, 76, z), new(142, 116, z - 8), 14, White);
        });
        // Each rotor sits on the centre of a duct drawn above, and both are placed by hand outside
        // Mirrored with the same spin. The cast gives the bracketed list a type, without which
        // foreach could not take it.
        foreach (var x in (ReadOnlySpan<float>)[-70, 70])
            boat.Rotor(new(x, 172, -156), FanSpin, fan => fan.Propeller(56, 4, Chrome, Soot));

        // Length stays 200 above width and the corners scale with width: 236 gives a length of 436
        // and corners of 63.72.
        static Vector3[] Level(float y, float width) => Rings.Rectangle(new(0, y, 0), width, width + 200, width * 0.27f);
    }

    public static void PaddleQueen(Coachwork boat)
    {
        boat.Hull(new(White, Band: Red, Below: Navy, Deck: Wood),
            new(-150, 104, 0, 62), new(110, 110, 0, 64), new(204, 70, 4, 74), new(254, 8, 30, 86));
        // The storeys are stacked by number: walls from y 62 to 128, a slab from 130 to 138, then
        // the upper walls from 138 to 194. Raising one means raising what stands on it, including
        // the funnels, which start inside the first slab at 136.
        boat.Cabin(new(White, Deck: Red), new(-132, 132, 82, 62), new(-132, 132, 82, 128), sidePanes: 5);
        boat.Box(new(0, 134, 2), new(204, 8, 290), Red);
        boat.Cabin(new(Cream, Deck: White), new(-112, 56, 58, 138), new(-112, 56, 58, 194), sidePanes: 3);
        boat.Box(new(0, 200, -28), new(140, 7, 190), Navy).Sphere(new(0, 208, -20), 32, Brass, 7);
        boat.Flag(new(0, 80, 236), new(0, 180, 246), Blue);
        boat.Mirrored(() => boat
            .Lathe(new(48, 136, 96), Vector3.UnitY, [new(17, 0), new(16, 150), new(29, 184), new(0, 168)],
                span => span == 1 ? Brass : Soot, 7)
            .Rock(new(50, 346, 74), new(42), White, 5)
            .Tube(3, Brass, new(96, 138, -136), new(96, 164, -136), new(96, 164, 142), new(0, 164, 142))
            .Tube(3.5f, White, new(96, 62, 142), new(96, 164, 142))
            .Box(new(98, 72, -180), new(12, 26, 96), White));
        // The spin is about x, the axle of a stern wheel. The discs cover x 80 to 88 and the
        // boards end at 84, so the board ends sink into the discs and look fixed to them.
        boat.Rotor(new(0, 88, -218), new(200, 0, 0), wheel =>
        {
            wheel.Mirrored(() => wheel
                .Cylinder(new(80, 0, 0), new(88, 0, 0), 62, Wine)
                .Roundel(new(88, 0, 0), Vector3.UnitX, 24, Brass, Brass));
            // Each board is 180 tall and runs through the axle, so four of them, at 0, 45, 90 and
            // 135, make eight paddles; a fifth at 180 would lie on the first. The using ends each
            // turn before the next starts, so the angles are not added together.
            for (var board = 0; board < 4; board++)
            {
                using (wheel.At(Vector3.Zero, new(45 * board, 0, 0)))
                    wheel.Box(Vector3.Zero, new(168, 180, 9), Red);
            }
        });
    }

    public static void Needlefish(Coachwork boat)
    {
        boat.Boost = NeonLime;
        boat.Pod(new(Lime, Stripe: White, Below: Soot), new(-230, 50, 8, 66), new(-60, 68, 6, 94), new(90, 54, 12, 90),
            new(210, 22, 28, 66), new(290, 3, 42, 48));
        boat.Pod(new(Glass, Stripe: Reflection), new(-14, 28, 70, 116), new(40, 36, 66, 130), new(140, 16, 60, 88));
        boat.Turbine(new(0, 126, -36), 44, 176, White, NeonLime).NeonTube(NeonLime, new(0, 45, 286), new(0, 45, 330));
        // The wing gets 0 where other recipes give a strut height, because the fins mirrored below
        // rise to the same y 196 and carry it.
        boat.NeonTube(NeonCyan, new(-84, 194, -200), new(84, 194, -200)).Wing(new(0, 196, -226), 84, 48, 0, Lime, Soot);
        boat.Mirrored(() =>
        {
            boat.Prism([new(30, 130), new(112, 100), new(112, 20), new(40, -60)], 40, 50, Soot);
            boat.Extrude([new(-120, 40), new(-206, 196), new(-246, 196), new(-230, 30)], 46, 54, Soot);
            boat.NeonTube(NeonLime, new(50, 60, -128), new(50, 196, -204));
            // These tubes give x in full, while the outrigger they run along is shifted by the
            // same 116 just below. Moved into that block unchanged, they would land at x 232.
            boat.NeonTube(NeonCyan, new(116, 64, -20), new(116, 66, 100), new(116, 48, 226));
            using (boat.At(new(116, 0, 0)))
            {
                boat.Hull(new(Lime, Below: Soot),
                    new(-50, 18, 4, 50), new(-10, 28, 0, 62), new(100, 28, 0, 64), new(230, 2, 34, 46));
            }
        });
    }

    public static void Moonray(Coachwork boat)
    {
        boat.Boost = NeonPink;
        boat.Pod(new(White, Stripe: Violet, Below: Midnight, Band: Midnight),
            new(-170, 14, 92, 112), new(-60, 62, 66, 146), new(70, 72, 64, 152), new(170, 54, 78, 122), new(196, 40, 88, 108));
        boat.Pod(new(Glass, Stripe: Reflection), new(-10, 22, 130, 158), new(60, 38, 120, 180), new(150, 20, 108, 130));
        boat.NeonTube(NeonPink, new(0, 102, -166), new(0, 116, -240), new(0, 160, -296));
        boat.Flame(new(0, 156, -290), new(0, 204, -320), 15, NeonCyan);
        boat.Extrude([new(-40, 144), new(-146, 232), new(-124, 118)], -5, 5, Violet);
        boat.Light(new(0, 98, 197), new(56, 8, 6), NeonPink);
        // Four rings give three spans, counted outward. With the point order of Foil, sides 2 and
        // 3 are the underside, so that and the whole tip span are midnight, and the top goes from
        // white to violet. The first two neon tubes follow the front and rear edges by hand-typed
        // numbers, such as 118 for a front of 116, and do not move when a ring changes.
        boat.Mirrored(() => boat
            .Loft([Foil(48, 108, 168, -130, 28), Foil(112, 120, 116, -84, 18), Foil(166, 112, 40, -84, 10),
                Foil(188, 84, -70, -100, 3)],
                (span, side) => side >= 2 || span == 2 ? Midnight : span == 0 ? White : Violet, null, Violet)
            .NeonTube(NeonPink, new(50, 108, 170), new(112, 120, 118), new(166, 112, 42), new(188, 84, -70))
            .NeonTube(NeonPink, new(40, 108, -132), new(112, 120, -86), new(166, 112, -86), new(188, 84, -100))
            .Light(new(46, 122, 152), new(18, 14, 26), NeonCyan)
            .Cylinder(new(44, 100, 170), new(52, 96, 232), 18, Violet, 5, 13)
            .Spike(new(52, 96, 230), new(28, 88, 272), 14, White)
            .Extrude([new(96, 96), new(70, 4), new(40, 4), new(44, 96)], 66, 74, Midnight)
            .Prism([new(0, 84), new(124, 48), new(124, 22), new(0, 34)], 0, 8, Violet)
            .Extrude([new(-84, 84), new(-116, 0), new(-140, 0), new(-124, 90)], 0, 4, Midnight));

        // Points go front, top, rear, bottom, and the wing's colour choice depends on that order.
        // The top lies a third of the way back and the bottom halfway: front 168 and back -130
        // give z 68.7 and 19.
        static Vector3[] Foil(float x, float y, float front, float back, float depth) =>
            [new(x, y, front), new(x, y + depth, (front * 2 + back) / 3), new(x, y, back), new(x, y - depth, (front + back) / 2)];
    }

    public static void Leviathan(Coachwork boat)
    {
        var hide = Color.Lerp(Steel, Iron, 0.4f);
        boat.Pod(new(hide, Band: White, Below: White),
            new(-236, 14, 66, 102), new(-130, 66, 18, 142), new(0, 96, 0, 170), new(130, 92, 4, 164));
        boat.Pod(hide, new(130, 92, 66, 164), new(222, 68, 92, 156), new(292, 14, 116, 138));
        // Both jaws carry on from z 130, where the body stops. The upper one's underside climbs
        // from 66 to 116 while this one's top falls from 60 to 32, so the mouth opens toward the
        // bow, and the soot pod after it darkens the back of the gap.
        boat.Pod(new(White, Deck: Wine), new(130, 86, 4, 60), new(206, 66, 4, 40), new(256, 28, 12, 32));
        boat.Pod(Soot, new(128, 72, 30, 120), new(176, 52, 32, 110));
        // The bands are a little wider than the hull, so they stand out from it: the rear one is
        // 67 to 72 to each side where the hull is 66 at z -130.
        boat.Pod(Brass, new(116, 96, 0, 168), new(132, 95, 1, 167)).Pod(Brass, new(-136, 67, 17, 143), new(-120, 72, 13, 147));
        boat.Loft([Fin(156, 30, 84, -76), Fin(256, 16, 16, -66), Fin(312, 2, -72, -88)],
            (span, _) => span == 0 ? hide : Red, null, Red);
        boat.Extrude([new(-196, 104), new(-296, 232), new(-268, 96), new(-292, 10), new(-206, 64)], -9, 9, Red);
        boat.Tube(6, Brass, new(0, 160, 74), new(0, 246, 74), new(0, 246, 98)).Light(new(0, 246, 102), new(15, 15, 8), NeonCyan);
        boat.Mirrored(() =>
        {
            boat.Loft([[new(80, 70, 100), new(80, 86, 56), new(80, 66, 6)],
                [new(172, 22, -34), new(172, 26, -42), new(172, 22, -52)]], hide);
            boat.Pipe(new(62, 52, -90), new(66, 52, -196), 22, Brass).Light(new(64, 136, 200), new(22, 16, 34), Taillight);
            boat.Tube(6, Soot, new(50, 148, 228), new(68, 156, 174));
            for (var tooth = 0; tooth < 4; tooth++)
            {
                // Teeth are counted toward the bow. Upper roots go from (72, 98, 164) to (24, 116,
                // 260) and lower ones from (62, 42, 166) to (20, 27, 247), each row following its
                // jaw as it narrows. Reshape a jaw and these steps need new values.
                Vector3 upper = new(72 - tooth * 16, 98 + tooth * 6, 164 + tooth * 32);
                Vector3 lower = new(62 - tooth * 14, 42 - tooth * 5, 166 + tooth * 27);
                boat.Spike(upper, upper - new Vector3(0, 36, 0), 12, White);
                boat.Spike(lower, lower + new Vector3(0, 30, 0), 10, White);
            }
            // Here z takes -64, 0 and 64. The first porthole sits where the hull narrows to the
            // tail, so it moves in from x 92 to 77 and faces slightly backward.
            for (var z = -64; z <= 64; z += 64)
                boat.Roundel(new(z < 0 ? 77 : 92, 108, z), new(1, 0.4f, z < 0 ? -0.2f : 0), 19, Brass, NeonCyan);
        });

        // The points go round a diamond: front, one side, rear, other side. Fins of one Loft must
        // list them alike, since their sides are joined by position.
        static Vector3[] Fin(float y, float halfWidth, float front, float back) =>
            [new(0, y, front), new(halfWidth, y, (front + back) / 2), new(0, y, back), new(-halfWidth, y, (front + back) / 2)];
    }
}
