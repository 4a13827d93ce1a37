/*
 * Assembles each offroad vehicle as a run of calls on the Coachwork it is handed; nothing is
 * returned, so the result lives in that object. Positions have x to the side, y up from the ground
 * and z towards the front. Parts on the centre line are added directly, while paired ones are
 * written once, for positive x, in the action given to Mirrored. A using block around At or
 * Glowing limits that placement or glow to the calls inside it. Parts are placed by plain numbers,
 * so moving a hull, axle or driver means moving whatever touches it by hand.
 */
using static Kelvrano.Content.Paints;
using static Kelvrano.Content.WheelStyle;

namespace Kelvrano.Content;

/// <summary>The recipes of the offroad vehicles.</summary>
internal static class Offroaders
{
    public static void Sandflea(Coachwork car)
    {
        // An axle takes its z, its distance from the centre line and a tyre, whose first number is
        // the radius. The hubs therefore sit 60 high in front and 74 behind, and parts that belong
        // to a wheel reuse that figure as their y.
        car.Axle(150, 108, new(60, 50, Red, Knobbly)).Axle(-135, 110, new(74, 66, Red, Knobbly));
        // Each station gives z, half-width, bottom and top, listed from rear to front. The first
        // puts the tail at z -180, 108 wide, between the heights 62 and 116.
        car.Body(new(Yellow, Stripe: Red, Below: Soot), new(-180, 54, 62, 116), new(-60, 72, 46, 116), new(80, 68, 46, 128),
            new(170, 54, 54, 114), new(222, 36, 64, 90));
        car.Driver(new(0, 108, -16), Blue, White, 1.1f).Engine(new(0, 108, -150), Red, 0.9f);
        // The roof is 12 high around y 228, so its underside is at 222, just where the cage tubes
        // below bend. Raise the two together or a gap opens.
        car.TaperedBox(new(0, 228, -26), new(120, 12, 104), new(0.85f, 0.85f), Yellow);
        // Its top is at 235.5 against the roof's 234, so the stripe stands 1.5 proud instead of
        // sharing a surface with the yellow.
        car.Box(new(0, 230, -26), new(38, 11, 92), Red);
        car.Tube(7, Soot, new(-90, 60, 150), new(90, 60, 150)).Tube(7, Soot, new(-56, 66, 232), new(56, 66, 232));
        car.Flag(new(48, 116, -176), new(54, 262, -196), Orange);
        // The roundel's x follows the hull: half-width falls from 72 at z -60 to 68 at z 80, which
        // gives about 69.7 at z 20, hence 70. A wider hull would swallow it.
        car.Mirrored(() => car
            .Tube(6, Soot, new(58, 116, 88), new(52, 222, 22), new(52, 222, -74), new(48, 112, -180))
            .Tube(5, Soot, new(52, 222, -74), new(64, 110, -60))
            .Lamp(new(38, 126, 186), 18, Soot)
            .Roundel(new(70, 84, 20), Vector3.UnitX, 20, White, Soot)
            .Pipe(new(22, 120, -186), new(26, 156, -232), 10, Chrome));
    }

    public static void DustDevil(Coachwork car)
    {
        car.Axle(138, 102, new(54, 46, Brass, Knobbly)).Axle(-135, 102, new(54, 46, Brass, Knobbly));
        car.Body(new(White, Stripe: Blue, Band: Red, Below: Blue),
            new(-215, 96, 50, 140), new(90, 98, 42, 138), new(218, 96, 48, 126));
        // The first outline is the base and the second the roof, each as rear z, front z,
        // half-width and height. The base at 132 lies below the deck's 138 to 140, which closes
        // the seam between cabin and hull.
        car.Cabin(new(White, Stripe: Blue), new(-204, 84, 84, 132), new(-170, 34, 74, 202), sidePanes: 2);
        car.Extrude([new(-156, 208), new(-226, 232), new(-216, 212), new(-172, 196)], -80, 80, Red);
        car.Box(new(0, 218, 0), new(44, 16, 40), Blue).Box(new(0, 56, 224), new(204, 24, 24), Soot);
        car.Grille(new(0, 94, 218), 164, 32, Soot, 1);
        // A mudguard is centred on its wheel: y 54 is the tyre's radius, z is the axle's, and 59
        // leaves 5 of clearance. The thin red flaps hang behind the tyres; the front tyre ends at
        // z 84 and its flap begins at 74.5.
        car.Mirrored(() => car
            .Mudguard(new(100, 54, 138), 59, 54, Blue)
            .Mudguard(new(100, 54, -135), 59, 54, Blue)
            .Box(new(102, 42, 72), new(48, 56, 5), Red)
            .Box(new(102, 42, -202), new(48, 56, 5), Red)
            .Lamp(new(24, 126, 236), 20, Soot)
            .Lamp(new(66, 106, 238), 20, Soot)
            .Light(new(64, 110, -216), new(40, 20, 6), Taillight));
    }

    public static void Billygoat(Coachwork car)
    {
        car.Axle(108, 94, new(58, 54, Cream, Knobbly)).Axle(-108, 94, new(62, 60, Cream, Knobbly));
        car.Body(new(Lime, Below: Iron),
            new(-170, 42, 96, 136), new(-40, 38, 50, 134), new(50, 42, 50, 162), new(130, 46, 70, 150), new(178, 32, 88, 124));
        car.Box(new(0, 142, -66), new(58, 18, 130), Mahogany).Box(new(0, 60, 0), new(130, 14, 230), Soot);
        // The bench under the driver reaches y 151 (142 plus half of 18), so the driver at 150 and
        // the legs at 152 meet its top. Change the bench and both must follow.
        car.Driver(new(0, 150, -34), Red, Cream, 1.3f, lean: 14).Legs(new(0, 152, -40), Navy);
        car.Barrel(new(-48, 164, -152), new(48, 164, -152), 27, Rust, Steel).Lamp(new(0, 132, 186), 22, Iron);
        // The handlebar tube starts at x 0, so it and its mirror image join there into one bar.
        // Moving that first point off the centre line would split it.
        car.Mirrored(() => car
            .Mudguard(new(84, 58, 108), 66, 72, Lime, 45, 150)
            .Mudguard(new(84, 62, -108), 70, 76, Rust, 30, 135)
            .Tube(5, Soot, new(0, 156, 66), new(20, 186, 44), new(62, 186, 30))
            .Horn(new(24, 168, 122), 44, Cream));
    }

    public static void Packmule(Coachwork car)
    {
        car.Axle(150, 102, new(58, 48, Steel, Knobbly)).Axle(-140, 102, new(58, 48, Steel, Knobbly));
        car.Body(new(Teal, Band: Cream, Below: Iron), new(-240, 100, 54, 146), new(110, 100, 48, 148), new(232, 94, 54, 136));
        car.Cabin(new(Teal, Deck: Cream), new(-24, 118, 88, 140), new(-18, 78, 78, 212));
        car.Grille(new(0, 102, 232), 96, 46, Chrome).BevelledBox(new(0, 62, 240), new(216, 30, 32), 8, Steel);
        // The chest spans y 142 to 230, its foot sunk a little into the deck. The second box
        // shares its centre but is 4 wider and longer, so it shows as a band standing out 2 all
        // round.
        car.Box(new(-34, 186, -84), new(92, 88, 92), Wood).Box(new(-34, 186, -84), new(96, 16, 96), Mahogany);
        car.Barrel(new(48, 142, -82), new(48, 236, -82), 34, Red, White);
        car.Barrel(new(-76, 176, -186), new(76, 176, -186), 38, Sand, Mahogany);
        // The turned crate is 48 high around y 254, so it rests exactly on the chest's top at 230.
        // Its own parts are given around zero, and the 24 degree turn ends with this statement.
        using (car.At(new(-22, 254, -94), new(0, 24, 0)))
            car.Box(Vector3.Zero, new(64, 48, 64), Olive).Box(Vector3.Zero, new(12, 52, 68), Cream);
        // The bull bar ends at x 0 so that its two halves close into one hoop. The headlights are
        // centred at z 233, 1 beyond the hull's front at 232, which leaves them half sunk in it.
        car.Mirrored(() => car
            .Mudguard(new(100, 58, 150), 63, 56, Iron)
            .Mudguard(new(100, 58, -140), 63, 56, Iron)
            .Tube(6, Soot, new(52, 70, 254), new(50, 142, 248), new(0, 142, 248))
            .Box(new(90, 158, -136), new(10, 30, 206), Wood)
            .Light(new(70, 104, 233), new(28, 28, 8), Headlight)
            .Light(new(44, 224, 62), new(24, 10, 12), Amber)
            .Light(new(78, 108, -241), new(20, 30, 6), Taillight));
    }

    public static void Ploughman(Coachwork car)
    {
        car.Axle(165, 80, new(48, 36, Cream, Knobbly)).Axle(-105, 104, new(104, 62, Cream, Knobbly));
        car.Body(new(Red, Band: Cream), new(-10, 52, 86, 182), new(190, 48, 82, 172), new(218, 42, 86, 156));
        car.Box(new(0, 76, 30), new(64, 46, 340), Soot).Box(new(0, 116, -100), new(140, 64, 150), Red);
        // The cross tube runs through the front hubs: y 48 is the small tyre's radius and z 165
        // its axle. The rear hubs are at 104, so the two heights can't be swapped.
        car.Grille(new(0, 120, 218), 62, 56, Chrome).Tube(7, Soot, new(-70, 48, 165), new(70, 48, 165));
        car.Driver(new(0, 160, -96), Blue, Cream, 1.15f).Box(new(0, 180, -130), new(70, 66, 16), Soot);
        // The hat is separate from the driver: a flat brim from y 248 to 254, then a crown from
        // 254 to 278 that narrows from 27 to 21. It doesn't follow when the driver is moved or
        // scaled.
        car.Cylinder(new(0, 248, -93), new(0, 254, -93), 52, Sand).Cylinder(new(0, 254, -93), new(0, 278, -93), 27, Sand, 8, 21);
        car.Pipe(new(26, 170, 128), new(26, 290, 128), 12, Chrome).Cylinder(new(26, 196, 128), new(26, 246, 128), 18, Soot, 6);
        car.Mirrored(() => car
            .Mudguard(new(100, 104, -105), 110, 68, Red, 45, 160)
            .Lamp(new(52, 152, 210), 17, Chrome)
            .Extrude([new(-170, 110), new(-246, 104), new(-262, 60), new(-226, 26), new(-238, 66), new(-228, 86), new(-170, 90)],
                32, 46, Steel));
    }

    public static void Wayfinder(Coachwork car)
    {
        car.Axle(145, 100, new(58, 46, White, Knobbly)).Axle(-130, 100, new(58, 46, White, Knobbly));
        car.Body(new(Forest, Below: Iron), new(-215, 96, 52, 150), new(90, 96, 50, 150), new(218, 84, 56, 142));
        car.Cabin(new(Forest, Deck: White), new(-210, 84, 88, 142), new(-204, 62, 82, 222), sidePanes: 3);
        car.SpareWheel(new(0, 130, -230), new(0, 90, 0), 48, White).Grille(new(0, 108, 218), 76, 48, Chrome);
        car.Box(new(0, 62, 228), new(204, 20, 28), Soot).Box(new(0, 240, -76), new(160, 8, 236), Steel);
        // Both boxes start at y 243 (264 less 21, and 260 less 17), 1 inside the rack, whose top
        // is at 244. They begin at x 19, clear of the boat beside them.
        car.Box(new(46, 264, -130), new(52, 42, 90), Red).Box(new(46, 260, -24), new(54, 34, 70), Sand);
        // The boat's stations are written around its own middle and shifted by this placement, so
        // it covers x -70 to -2 and z -240 to 130. Its ends are only 6 wide and sit higher than
        // its middle, which gives the pointed, curved shape.
        using (car.At(new(-36, 0, -60)))
        {
            car.Pod(new(Yellow, Stripe: Soot), new(-180, 3, 268, 278), new(-70, 34, 242, 282),
                new(70, 34, 242, 282), new(190, 3, 268, 278));
        }
        // Stays outside Mirrored so that just one side carries it.
        car.Tube(8, Soot, new(-98, 120, 112), new(-96, 150, 92), new(-92, 244, 70), new(-92, 248, 98));
        car.Mirrored(() =>
        {
            car.Mudguard(new(98, 58, 145), 63, 54, Soot).Mudguard(new(98, 58, -130), 63, 54, Soot);
            car.Lamp(new(60, 112, 224), 18, Chrome);
            // Runs for z -46, -2 and 42, so each side gets three marks. The outline is in z and y,
            // and the extrusion from x 94 to 98 straddles the hull's side at 96, leaving 2
            // visible.
            for (var z = -46; z <= 50; z += 44)
                car.Extrude([new(z - 12, 126), new(z + 12, 126), new(z + 14, 76)], 94, 98, Cream);
        });
    }

    public static void Scrapjack(Coachwork car)
    {
        car.Axle(125, 104, new(52, 46, Steel, Knobbly)).Axle(-140, 108, new(72, 58, Red, Knobbly));
        car.Body(new(Sky, Below: Soot), new(-230, 84, 84, 160), new(-90, 92, 58, 166));
        // The three hull pieces meet at z -90 and z 56 but differ there in width and height, for
        // instance 92 against 98 in half-width. Keep the shared z values equal, or the steps turn
        // into gaps.
        car.Body(new(Rust, Below: Soot), new(-90, 98, 46, 146), new(56, 96, 42, 138));
        car.Body(new(Yellow, Stripe: Soot, Below: Soot), new(56, 88, 46, 130), new(196, 84, 46, 112));
        // The tilt turns about the ground origin, not the cabin's own middle, so it also shifts
        // the roof sideways: at height 196, 4 degrees move it by about 14 towards negative x.
        using (car.At(Vector3.Zero, new(0, 0, 4)))
            car.Cabin(new(Iron, Deck: Red), new(-116, 56, 78, 136), new(-96, 14, 68, 196));
        car.Pipe(new(-52, 150, -150), new(-62, 262, -172), 15, Steel).Pipe(new(-14, 150, -170), new(-12, 228, -196), 12, Rust);
        // Begins just inside the mouth of the first pipe, which ends at y 262, so no gap shows
        // between pipe and flame.
        car.Flame(new(-61, 256, -171), new(-66, 312, -188), 15, Orange);
        car.Barrel(new(44, 156, -180), new(50, 222, -188), 27, Olive, Rust);
        // Gives three spikes, at z -72, -36 and 0. They stand outside the tilted placement, so
        // their x of -12 already allows for the roof's sideways shift.
        for (var z = -72; z <= 10; z += 36)
            car.Spike(new(-12, 200, z), new(-14, 246, z - 14), 13, Chrome);
        // The plough blade is lofted from a section at x 0 to one at x 126. The mirrored half
        // shares the first section, so the two meet in a ridge at z 286.
        car.Mirrored(() => car
            .Loft([[new(0, 22, 286), new(0, 112, 226), new(0, 30, 196)],
                [new(126, 22, 220), new(120, 120, 184), new(120, 30, 180)]], Iron)
            .Spike(new(34, 66, 236), new(42, 78, 306), 15, Chrome)
            .Spike(new(92, 70, 208), new(114, 84, 276), 15, Chrome)
            .Spike(new(94, 104, -56), new(146, 116, -64), 12, Chrome)
            .Patch(new(97, 92, 4), 70, 46, -10, Steel)
            .Lamp(new(52, 138, 170), 16, Soot));
    }

    public static void Earthshaker(Coachwork car)
    {
        car.Axle(138, 112, new(100, 84, Lime, Knobbly)).Axle(-138, 112, new(100, 84, Lime, Knobbly));
        car.Body(new(Violet, Stripe: Lime, Below: Soot), new(-205, 84, 188, 258), new(90, 88, 178, 262), new(204, 82, 186, 246));
        car.Cabin(new(Violet, Stripe: Lime), new(-66, 88, 74, 254), new(-52, 44, 64, 312));
        car.Blower(new(0, 250, 146)).Grille(new(0, 214, 205), 92, 38, Chrome, 5).Box(new(0, 184, 208), new(176, 18, 22), Chrome);
        // Factors above 1 make the box flare instead of narrow: 60 by 150 grows to 96 by 300. It
        // fills the space between the axles and the high hull.
        car.TaperedBox(new(0, 142, 0), new(60, 80, 150), new(1.6f, 2), Soot).Light(new(0, 334, -62), new(116, 18, 14), Headlight);
        // These tubes lie at hub height, 100, and at each axle's z. The yellow struts below start
        // from the same lines, so all of them must follow a change of axle or tyre.
        car.Tube(14, Iron, new(-80, 100, 138), new(80, 100, 138)).Tube(14, Iron, new(-80, 100, -138), new(80, 100, -138));
        car.Mirrored(() => car
            .Tube(8, Yellow, new(52, 100, 138), new(48, 184, 96))
            .Tube(8, Yellow, new(52, 100, -138), new(48, 184, -96))
            .Tube(6, Chrome, new(60, 254, -170), new(56, 324, -70))
            .Pipe(new(34, 254, -110), new(40, 326, -146), 13, Chrome)
            .Extrude([new(84, 204), new(84, 236), new(10, 240), new(36, 228), new(-56, 224), new(14, 214), new(-14, 202)],
                84, 90, Lime)
            .Light(new(62, 216, 205), new(24, 22, 8), Headlight)
            .Light(new(60, 226, -206), new(24, 22, 6), Taillight));
    }

    public static void Moonhopper(Coachwork car)
    {
        car.Boost = NeonCyan;
        Tyre tyre = new(50, 46, NeonCyan, Neon);
        car.Axle(160, 114, tyre).Axle(-10, 114, tyre).Axle(-160, 114, tyre);
        car.Body(new(White, Band: Violet, Below: Iron), new(-215, 66, 84, 146), new(-170, 84, 66, 160), new(140, 84, 66, 156),
            new(222, 56, 86, 126));
        car.Driver(new(0, 140, 66), Orange, White, 1.1f).Light(new(0, 108, 223), new(84, 14, 6), NeonCyan);
        // The base ring has radius 82 and ends at y 162, where the dome of radius 78 begins, so a
        // glowing rim of 4 shows around it. The dome itself stays outside the glow.
        using (car.Glowing())
            car.Cylinder(new(0, 150, 66), new(0, 162, 66), 82, NeonCyan, 10);
        car.Dome(new(0, 162, 66), 78, 96);
        car.Tube(6, Steel, new(0, 156, -126), new(0, 236, -126)).Box(new(0, 168, -110), new(90, 28, 110), Brass);
        // The dish's parts are given around the rotor's own point. Its profile runs out to radius
        // 56 and back to the centre, so span 0 is the outer shell and span 1 the hollow face. The
        // neon rod follows the same axis: 36 over 52 is about 0.7.
        car.Rotor(new(0, 244, -126), new(0, 70, 0), dish => dish
            .Lathe(Vector3.Zero, new(0, 0.7f, 1), [new(8, -8), new(56, 22), new(0, 6)], span => span == 0 ? Steel : White, 8)
            .NeonTube(NeonPink, Vector3.Zero, new(0, 36, 52)));
        car.Mirrored(() =>
        {
            car.NeonTube(NeonPink, new(56, 104, 222), new(86, 128, 140), new(86, 132, -170));
            // The low points are at y 50, the tyres' radius, and at z 160, -10 and -160, so the
            // zigzag touches down at every hub.
            car.Tube(7, Steel, new(88, 50, 160), new(90, 112, 76), new(88, 50, -10), new(90, 112, -84), new(88, 50, -160));
            // The violet sheet is 12 smaller each way and raised by 2, which leaves a white border
            // of 6 and keeps the two upper faces apart.
            using (car.At(new(104, 170, -130), new(12, 0, 12)))
                car.Box(Vector3.Zero, new(84, 5, 140), White).Box(new(0, 2, 0), new(72, 5, 128), Violet);
        });
    }

    public static void HeatHaze(Coachwork car)
    {
        car.Axle(172, 122, new(70, 54, Yellow, Knobbly)).Axle(-160, 122, new(70, 54, Yellow, Knobbly));
        car.Body(new(Blue, Stripe: White, Band: Yellow), new(-250, 92, 160, 190), new(-110, 104, 118, 186), new(50, 92, 100, 188),
            new(180, 112, 138, 186), new(250, 84, 134, 160));
        car.Cabin(new(Soot, Deck: White), new(-64, 96, 78, 180), new(-48, 30, 66, 236));
        car.Wing(new(0, 230, -240), 90, 50, 0, White, Yellow).Light(new(0, 146, 251), new(128, 12, 6), Headlight);
        car.Extrude([new(244, 134), new(196, 72), new(60, 78), new(60, 110)], -44, 44, Chrome);
        car.SpareWheel(new(0, 212, -172), new(0, 90, 62), 52, Yellow);
        // The blue side panels run from the cabin roof's edge at x 66 out to 73, and the roundels
        // lie on that outer face at x 73.
        car.Mirrored(() => car
            .Tube(6, Soot, new(40, 86, 110), new(102, 62, 172), new(40, 86, 196))
            .Tube(7, Soot, new(50, 106, -20), new(102, 62, -160), new(0, 70, -160))
            .Tube(9, Red, new(96, 66, 172), new(64, 146, 160))
            .Tube(9, Red, new(92, 66, -160), new(66, 146, -140))
            .Extrude([new(-52, 236), new(-262, 232), new(-248, 186), new(-60, 180)], 66, 73, Blue)
            .Lamp(new(18, 260, 30), 16, Soot)
            .Lamp(new(54, 258, 30), 16, Soot)
            .Roundel(new(73, 210, -206), Vector3.UnitX, 19, White, Soot)
            .Light(new(56, 174, -251), new(44, 12, 6), Taillight));
    }

    public static void Ironback(Coachwork car)
    {
        var armour = Color.Lerp(Iron, Navy, 0.35f);
        // There is one axle only; the tracks added at the end carry the rear.
        car.Axle(168, 106, new(62, 54, Brass, Knobbly));
        car.Body(new(Steel, Band: armour, Below: Soot), new(-244, 88, 70, 176), new(-200, 104, 54, 196), new(60, 100, 50, 196),
            new(104, 82, 50, 172), new(228, 70, 56, 146));
        car.Body(new(armour, Stripe: Brass), new(-30, 78, 170, 244), new(56, 78, 170, 240), new(108, 72, 160, 206));
        // The bar is centred 1 beyond the upper hull's front at z 108, so half of its depth shows.
        // It is a visor at the front, although its colour is Taillight.
        car.Light(new(0, 186, 109), new(112, 14, 6), Taillight).Box(new(0, 202, 112), new(128, 8, 22), Brass);
        car.Extrude([new(290, 22), new(252, 62), new(256, 126), new(230, 110), new(230, 30)], -130, 130, Yellow);
        car.Cylinder(new(0, 146, 184), new(0, 192, 228), 23, Chrome, 5, 15).Spike(new(0, 186, 224), new(0, 256, 232), 17, Chrome);
        // Each plate sits 18 lower and 68 further back than the one before. A plate is 78 long, so
        // neighbours overlap by 10 like roof tiles: plate 0 covers z -104 to -26 and plate 1
        // covers -172 to -94.
        for (var plate = 0; plate < 3; plate++)
        {
            using (car.At(new(0, -plate * 18, -26 - plate * 68)))
            {
                car.Pod(armour, new(-78, 108, 150, 286), new(0, 84, 150, 244));
                // The brass rim continues the plate's rear edge and is 2 wider per side and 3
                // higher, so it lies visibly over the next plate.
                car.Pod(Brass, new(-88, 110, 150, 289), new(-78, 110, 150, 289));
                car.Spike(new(0, 258, -46), new(0, 336, -78), 24, Chrome);
                car.Mirrored(() => car.Spike(new(74, 232, -48), new(130, 282, -74), 19, Chrome));
            }
        }
        // The dark stripes repeat the yellow blade's outline 4 further forward, so they show on
        // its face. Reshape the blade and these points must change too.
        car.Mirrored(() => car
            .Track(new(106, 0, -84), 300, 108, 62, Brass)
            .TaperedBox(new(110, 120, -84), new(68, 22, 296), new(0.6f, 0.92f), Yellow)
            .Mudguard(new(104, 62, 168), 67, 62, armour, 35, 170)
            .Extrude([new(294, 22), new(256, 62), new(260, 127), new(240, 110)], 24, 58, Soot)
            .Extrude([new(294, 22), new(256, 62), new(260, 127), new(240, 110)], 96, 131, Soot)
            .Light(new(52, 152, 204), new(28, 18, 18), Headlight)
            .Light(new(56, 110, -245), new(26, 16, 6), Taillight));
    }

    public static void Stingtail(Coachwork car)
    {
        car.Boost = NeonLime;
        car.Axle(96, 108, new(50, 42, Brass, Knobbly)).Axle(-135, 114, new(72, 60, Brass, Knobbly));
        car.Pod(new(Red, Stripe: Soot, Band: Wine), new(-190, 50, 70, 146), new(-100, 86, 46, 172), new(30, 84, 42, 154),
            new(140, 58, 48, 116), new(186, 30, 60, 94));
        car.Pod(new(Glass, Stripe: Reflection), new(-56, 36, 130, 170), new(4, 48, 116, 190), new(96, 26, 100, 130));
        car.Tube(8, Iron, new(-90, 50, 96), new(90, 50, 96));
        Vector3[] tail = [new(0, 120, -170), new(0, 180, -238), new(0, 262, -246), new(0, 324, -190), new(0, 336, -116)];
        // Starts at 1 because each segment joins a point to the one before it, so five points give
        // four segments. Their girth shrinks from 48 to 30.
        for (var joint = 1; joint < tail.Length; joint++)
        {
            var (along, girth) = (tail[joint] - tail[joint - 1], 54f - joint * 6);
            var length = along.Length();
            // Pairs of radius and distance along the segment. The plate begins 8 before its joint
            // and ends 6 past the next, so neighbours overlap and the bends stay closed. The first
            // segment is about 90.7 long, and its plate runs from -8 to 96.7.
            Vector2[] plate = [new(girth * 0.6f, -8), new(girth, length * 0.7f), new(girth * 0.7f, length + 6)];
            car.Lathe(tail[joint - 1], along, plate, span => span == 0 ? Red : Soot, 6);
        }
        car.Flame(new(0, 338, -120), new(0, 280, -14), 31, NeonLime);
        // The claw's outline is in x and z, and 80 to 124 is its height. The arm ends at y 104
        // inside the claw's base, which hides the joint.
        car.Mirrored(() => car
            .Tube(13, Iron, new(44, 84, 140), new(96, 104, 176))
            .Prism([new(74, 166), new(116, 160), new(146, 214), new(130, 272), new(84, 312), new(106, 256), new(96, 222),
                new(68, 236), new(56, 282), new(42, 220)], 80, 124, Wine, Red)
            .Light(new(22, 104, 166), new(20, 12, 18), NeonLime)
            .Spike(new(56, 140, -60), new(104, 196, -96), 14, Brass)
            .Spike(new(46, 140, -120), new(84, 200, -160), 14, Brass)
            .Patch(new(84, 100, -22), 62, 38, 10, Steel));
    }
}
