/*
 * Assembles road vehicles on a Coachwork handed in by the caller, which gathers the parts; the
 * methods return nothing and share no state, so one recipe can change without touching another.
 * Wheels come from Axle calls, and mudguards and axle beams are placed by hand to match them. Side
 * fittings are drawn once inside Mirrored, while parts on the centre line or without a twin stay
 * outside it. At and Glowing affect only calls made before their using ends, and a Rotor callback
 * draws around the rotor's own centre. Here x runs across, y up and z forward.
 */
using static Kelvrano.Content.Paints;
using static Kelvrano.Content.WheelStyle;

namespace Kelvrano.Content;

/// <summary>The recipes of the asphalt vehicles.</summary>
internal static class Cars
{
    public static void Redline(Coachwork car)
    {
        // An axle takes its z, the distance of the wheel from the centre line, and a tyre given as
        // radius, width and paint. A wheel stands on the ground at y 0, so its hub is as high as
        // its radius: 48 in front and 52 behind.
        car.Axle(150, 104, new(48, 44, Chrome)).Axle(-145, 104, new(52, 50, Chrome));
        car.Body(new(Red, Stripe: White, Below: Soot), new(-240, 90, 48, 112), new(-200, 104, 30, 120), new(-70, 102, 22, 116),
            new(70, 100, 22, 110), new(170, 102, 22, 98), new(232, 96, 26, 76), new(252, 76, 30, 58));
        car.Cabin(new(Red, Stripe: White), new(-190, 84, 82, 106), new(-88, 12, 64, 166), sidePanes: 2);
        // The wing sits at y 170 and its struts are 58 high, which puts their feet at 112, the top
        // of the body at its rear end. Raise the wing and the struts must grow by the same amount.
        car.Wing(new(0, 170, -222), 110, 58, 58, White, Red);
        car.TaperedBox(new(0, 22, 222), new(216, 10, 80), new(0.96f, 0.9f), Soot).Grille(new(0, 43, 251), 96, 22, Soot, 1);
        car.Box(new(0, 90, -240), new(166, 26, 4), Soot);
        // The guards must be kept in step with the axles: z and height repeat those of the wheel,
        // and the radius is the tyre's plus 5, so 48 becomes 53 and 52 becomes 57. A larger tyre
        // alone would come through its guard.
        car.Mirrored(() => car
            .Mudguard(new(100, 48, 150), 53, 54, Red)
            .Mudguard(new(100, 52, -145), 57, 60, Red)
            .Lamp(new(62, 78, 234), 19, Red)
            .Roundel(new(101, 68, 2), Vector3.UnitX, 27, White, Soot)
            .Box(new(96, 122, 56), new(22, 14, 12), White)
            .Light(new(54, 90, -241), new(52, 16, 6), Taillight)
            .Pipe(new(34, 46, -220), new(34, 46, -258), 12, Chrome));
    }

    public static void Pipsqueak(Coachwork car)
    {
        car.Axle(108, 92, new(46, 38, Mint, Whitewall)).Axle(-102, 92, new(46, 38, Mint, Whitewall));
        car.Pod(new(Mint, Band: Cream), new(-182, 62, 44, 106), new(-150, 94, 28, 136), new(-40, 102, 24, 146),
            new(90, 100, 24, 142), new(156, 88, 30, 122), new(186, 56, 44, 94));
        // The third argument scales the bubble, and only along z: a length of 90 becomes 127.8,
        // while width and height stay as given. With no braces, the using covers just the one call
        // after it, so the grille is not stretched.
        using (car.At(new(0, 116, -26), Vector3.Zero, new Vector3(1, 1, 1.42f)))
            car.Bubble(90, 118, Mint, Cream);
        car.Grille(new(0, 68, 185), 62, 26, Chrome, 3);
        car.Mirrored(() => car
            .Mudguard(new(92, 46, 108), 51, 46, Cream)
            .Mudguard(new(92, 46, -102), 51, 46, Cream)
            .Lamp(new(60, 112, 176), 25, Steel)
            .Tube(8, Chrome, new(0, 42, 198), new(60, 42, 192), new(88, 42, 168))
            .Tube(8, Chrome, new(0, 42, -192), new(78, 42, -182))
            .Light(new(56, 94, -174), new(18, 26, 12), Taillight));
        // The key turns about z, in line with its shaft, and its parts are drawn from the rotor's
        // centre, so the shaft ends 62 behind it. The two discs reach 4 past the middle and so
        // overlap each other, and they start at z -48, which buries the shaft's end in them.
        car.Rotor(new(0, 128, -150), new(0, 0, 150), key => key
            .Tube(7, Brass, Vector3.Zero, new(0, 0, -62))
            .Mirrored(() => key.Cylinder(new(26, -6, -78), new(26, 6, -78), 30, Brass, 7)));
    }

    public static void Backfire(Coachwork car)
    {
        car.Axle(178, 92, new(44, 30, Cream, Wire)).Axle(-135, 106, new(72, 62, Red));
        car.Body(new(Rust, Below: Soot),
            new(-225, 56, 66, 116), new(-180, 74, 50, 146), new(-40, 76, 36, 138), new(34, 60, 32, 126));
        car.Cabin(new(Rust, Deck: Teal), new(-152, 4, 64, 134), new(-140, -2, 60, 186));
        // The steel tube is the front axle beam: its y 44 and z 178 repeat the radius and position
        // of the front wheels, and have to follow them.
        car.Box(new(0, 42, 115), new(76, 18, 200), Soot).Tube(6, Steel, new(-86, 44, 178), new(86, 44, 178));
        car.Engine(new(0, 50, 104), Red, 1.15f).Blower(new(0, 102, 104), 0.9f);
        car.Body(Brass, new(184, 44, 34, 138), new(208, 44, 30, 132)).Grille(new(0, 76, 208), 64, 74, Chrome);
        car.Mirrored(() =>
        {
            car.Lamp(new(62, 104, 204), 17, Chrome).Patch(new(74, 88, -26), 56, 42, 12, Teal);
            car.Light(new(36, 96, -226), new(16, 16, 6), Taillight);
            // The end value is included, so z takes 66, 101 and 136, which gives three pipes a
            // side, spread around the engine at z 104.
            for (var z = 66; z <= 136; z += 35)
            {
                car.Pipe(new(44, 84, z), new(92, 122, z - 22), 11, Chrome);
                // The flame starts just inside the pipe's mouth, at (90, 120) against (92, 122),
                // so no gap opens between them.
                car.Flame(new(90, 120, z - 21), new(120, 160, z - 48), 12, Orange);
            }
        });
    }

    public static void Courier(Coachwork car)
    {
        car.Axle(140, 100, new(50, 44, Steel)).Axle(-135, 100, new(50, 44, Steel));
        car.Body(new(Yellow, Below: Iron),
            new(-225, 100, 32, 130), new(130, 102, 28, 136), new(205, 100, 30, 122), new(226, 90, 34, 102));
        car.Cabin(Yellow, new(20, 156, 92, 126), new(20, 108, 84, 204));
        // The blue band is larger than the white box by 4 in width and length, so it stands 2
        // proud on each side. With equal sizes the two surfaces would coincide and flicker.
        car.BevelledBox(new(0, 172, -98), new(212, 148, 262), 14, White).Box(new(0, 126, -98), new(216, 20, 266), Blue);
        car.TaperedBox(new(0, 228, 66), new(156, 32, 76), new(1, 0.1f), Yellow, new(0, -34));
        // The load rests on the cargo box, whose top is at y 246; both crates start at 244 and so
        // sink in by 2. Each strap is a second box raised by 1 and made 2 taller, so it keeps the
        // crate's underside and shows 2 above its lid.
        car.Box(new(-18, 268, -150), new(84, 48, 84), Wood).Box(new(-18, 269, -150), new(16, 50, 88), Cream);
        car.Box(new(34, 262, -52), new(58, 36, 66), Sand).Box(new(34, 263, -52), new(62, 38, 12), Red);
        car.Grille(new(0, 80, 226), 84, 38, Steel).BevelledBox(new(0, 42, 230), new(218, 32, 34), 8, Iron);
        car.Box(new(0, 40, -232), new(204, 20, 26), Iron);
        // The arrow on the cargo box is an outline in z and y with its point at z -16, toward the
        // front. It spans x 104 to 108 around the box wall at 106, half sunk and half showing, so
        // a wider box needs new values here.
        car.Mirrored(() => car
            .Mudguard(new(102, 50, 140), 55, 50, Iron)
            .Mudguard(new(102, 50, -135), 55, 50, Iron)
            .Light(new(66, 82, 226), new(32, 24, 8), Headlight)
            .Extrude([new(-190, 176), new(-80, 176), new(-80, 154), new(-16, 190), new(-80, 226), new(-80, 204), new(-190, 204)],
                104, 108, Orange)
            .Box(new(44, 186, -229), new(72, 56, 4), Glass)
            .Box(new(110, 156, 128), new(18, 34, 10), Iron)
            .Light(new(76, 84, -226), new(20, 34, 8), Taillight));
    }

    public static void Whirligig(Coachwork car)
    {
        car.Boost = NeonLime;
        car.Axle(122, 100, new(34, 38, NeonLime, Neon)).Axle(-122, 104, new(42, 54, NeonLime, Neon));
        car.Box(new(0, 22, 0), new(150, 12, 330), Soot);
        // The body starts at z 52, ahead of the driver at -40, so the seat stands open on the flat
        // floor and the engine behind it is bare.
        car.Body(new(Violet, Stripe: Lime),
            new(52, 34, 24, 96), new(130, 42, 20, 70), new(176, 96, 16, 52), new(214, 84, 16, 32));
        car.TaperedBox(new(0, 70, -82), new(96, 88, 26), new(0.8f, 0.7f), Midnight, new(0, -16));
        car.Driver(new(0, 30, -40), Lime, White, 1.7f).Engine(new(0, 26, -146), Violet, 0.75f);
        car.Cylinder(new(0, 70, 44), new(0, 78, 36), 30, Soot).Tube(3, Steel, new(0, 176, -35), new(0, 202, -35));
        car.Mirrored(() => car
            .TaperedBox(new(96, 38, 4), new(56, 40, 142), new(0.6f, 0.8f), Violet)
            .NeonTube(NeonLime, new(124, 34, 72), new(124, 34, -66))
            .NeonTube(NeonPink, new(0, 28, 222), new(84, 28, 220), new(108, 30, 172))
            .NeonTube(NeonPink, new(0, 44, -196), new(96, 44, -196), new(116, 36, -172))
            .Pipe(new(30, 66, -160), new(44, 104, -204), 12, Chrome));
        // The rotor sits exactly on the top end of the steel tube drawn above, at (0, 202, -35),
        // so the two must be moved together. It spins about y, like a helicopter.
        car.Rotor(new(0, 202, -35), new(0, 500, 0), cap =>
        {
            // A propeller is built facing along z, so it is turned by 90 about x to lie flat;
            // without that it would tumble end over end under a spin about y. Both scopes close
            // with the callback, so the glow stays on the blades.
            using (cap.Glowing(0.6f))
            using (cap.At(Vector3.Zero, new(90, 0, 0)))
                cap.Propeller(68, 3, NeonPink, Lime);
        });
    }

    public static void Brawler(Coachwork car)
    {
        car.Axle(158, 102, new(46, 42, Chrome)).Axle(-140, 106, new(62, 60, Chrome));
        car.Body(new(Orange, Stripe: Soot, Below: Soot), new(-246, 100, 66, 140), new(-140, 108, 44, 142), new(-50, 102, 30, 126),
            new(160, 104, 26, 114), new(246, 102, 34, 104));
        car.Cabin(new(Orange, Deck: Soot), new(-200, 34, 84, 120), new(-110, -16, 72, 180));
        car.Blower(new(0, 112, 122), 1.35f).Extrude([new(-214, 136), new(-258, 166), new(-246, 132)], -88, 88, Soot);
        car.Grille(new(0, 74, 245), 190, 38, Chrome, 1).BevelledBox(new(0, 42, 248), new(216, 20, 26), 6, Chrome);
        // The taillight is one strip, 164 wide and centred on x 0, so it is drawn once here and
        // not as a mirrored pair.
        car.Box(new(0, 70, -250), new(206, 16, 18), Chrome).Light(new(0, 108, -247), new(164, 16, 6), Taillight);
        // Two lamps are listed at x 76 and 46, so the mirrored front shows four. The rear guard is
        // much the larger, 66 against 51, because it covers a tyre of 62 where the front one is
        // 46.
        car.Mirrored(() => car
            .Mudguard(new(102, 46, 158), 51, 46, Orange)
            .Mudguard(new(102, 62, -140), 66, 64, Orange)
            .Lamp(new(76, 74, 254), 14, Chrome)
            .Lamp(new(46, 74, 254), 14, Chrome)
            .Pipe(new(110, 34, 100), new(116, 36, -70), 13, Chrome)
            .Extrude([new(96, 72), new(-64, 96), new(-64, 76)], 100, 105, Cream));
    }

    public static void LongHaul(Coachwork car)
    {
        // One tyre value serves the three axles, so a change here reaches all of the wheels. The
        // rear axles are 110 apart and the tyres 104 across, which leaves 6 between them; a radius
        // of 55 or more would make them touch.
        Tyre tyre = new(52, 50, Chrome);
        car.Axle(178, 100, tyre).Axle(-90, 100, tyre).Axle(-200, 100, tyre);
        // The chassis beam spans y 44 to 88, and the coupling plate behind the cab starts right on
        // its top at 88. It runs from z -255 to 235, so the taillights at -256 sit on its rear
        // face.
        car.Box(new(0, 66, -10), new(130, 44, 490), Red).Cylinder(new(0, 88, -140), new(0, 108, -140), 46, Steel);
        car.Body(new(Blue, Stripe: White), new(80, 80, 60, 172), new(238, 66, 56, 158));
        car.BevelledBox(new(0, 120, 20), new(196, 116, 150), 10, Blue).Box(new(0, 140, 20), new(200, 18, 140), White);
        car.Cabin(Blue, new(-52, 92, 94, 172), new(-52, 74, 88, 238));
        car.Extrude([new(56, 244), new(-10, 286), new(-62, 292), new(-52, 244)], -72, 72, White);
        car.Grille(new(0, 110, 242), 108, 96, Chrome, 5).TaperedBox(new(0, 42, 252), new(240, 46, 40), new(0.94f, 0.4f), Chrome);
        // The struts, 90 high, reach down to y 86, just inside the chassis beam, whose top is at
        // 88.
        car.Wing(new(0, 176, -232), 104, 54, 90, Blue, White).Light(new(0, 240, 80), new(130, 9, 12), Amber);
        car.Mirrored(() => car
            .Mudguard(new(98, 52, 178), 57, 56, Blue)
            .Light(new(94, 94, 234), new(36, 22, 14), Headlight)
            .Cylinder(new(108, 90, -44), new(108, 200, -44), 19, Chrome, 6)
            .Pipe(new(108, 200, -44), new(108, 326, -52), 14, Chrome)
            .Cylinder(new(100, 52, -26), new(100, 52, 100), 27, Chrome, 7)
            .Light(new(44, 70, -256), new(28, 16, 6), Taillight));
    }

    public static void Duchess(Coachwork car)
    {
        car.Axle(168, 96, new(58, 28, Cream, Wire)).Axle(-135, 98, new(62, 32, Cream, Wire));
        car.Pod(new(Forest, Stripe: Cream), new(-282, 5, 80, 92), new(-205, 44, 48, 130), new(-110, 66, 34, 146),
            new(20, 66, 32, 142), new(150, 56, 36, 132), new(226, 46, 44, 122));
        // The brass shell starts at z 226, where the body ends, and is 1 larger all round: 47 to
        // each side against 46, and 43 to 123 in height against 44 to 122. That hides the joint,
        // so change both sections together.
        car.Pod(Brass, new(226, 47, 43, 123), new(250, 38, 52, 114)).Grille(new(0, 82, 249), 46, 44, Brass, 3);
        car.Pod(Forest, new(-240, 4, 104, 112), new(-130, 26, 120, 186), new(-108, 28, 120, 190));
        car.Cylinder(new(0, 128, -62), new(0, 147, -62), 48, Mahogany).Driver(new(0, 124, -66), Cream, Wine, 1.1f);
        // The scarf's corners go round its outline, from the neck at z -84 out to -206 and back.
        // Listed crosswise, the sheet would fold over itself. It streams to one side only and
        // therefore stays out of Mirrored.
        car.Sheet([new(14, 164, -84), new(52, 186, -140), new(70, 176, -206), new(50, 160, -142)], Red);
        car.Windscreen(new(0, 140, 12), 42, 30, Brass).Spike(new(0, 120, 228), new(0, 156, 244), 8, Brass);
        // Both beams run at hub height, y 58 in front and 62 behind, which are the two tyre radii,
        // and they stop at x 90, just short of the wheel centres at 96 and 98.
        car.Tube(6, Steel, new(-90, 58, 168), new(90, 58, 168)).Tube(6, Steel, new(-90, 62, -135), new(90, 62, -135));
        car.Mirrored(() => car
            .Mudguard(new(96, 58, 168), 63, 36, Forest, 50, 175)
            .Lamp(new(62, 112, 226), 18, Brass)
            .Roundel(new(65, 96, -26), Vector3.UnitX, 24, Cream, Wine)
            .Tube(6, Chrome, new(52, 104, 130), new(76, 66, 92))
            .Tube(6, Chrome, new(56, 106, 84), new(76, 66, 46))
            .Pipe(new(76, 64, 98), new(76, 62, -70), 11, Chrome));
    }

    public static void Arclight(Coachwork car)
    {
        car.Boost = NeonCyan;
        car.Axle(140, 106, new(44, 42, NeonCyan, Neon)).Axle(-150, 108, new(56, 54, NeonCyan, Neon));
        car.Body(new(White, Stripe: Midnight, Below: Midnight), new(-240, 104, 40, 128), new(-110, 110, 20, 120),
            new(130, 102, 16, 82), new(272, 62, 16, 30));
        car.Pod(new(Glass, Stripe: Reflection),
            new(-170, 30, 96, 130), new(-60, 66, 70, 164), new(20, 62, 64, 148), new(140, 30, 60, 84));
        car.Light(new(0, 102, -241), new(184, 12, 6), NeonPink).Light(new(0, 26, 273), new(110, 9, 8), NeonCyan);
        // The zigzag is not symmetrical, so its five points are written in full. Its ends at x 88,
        // y 214 and z -252 lie inside the yellow fins mirrored below, which cover x 86 to 96, so
        // the light seems to jump from fin to fin.
        car.NeonTube(NeonCyan, new(-88, 214, -252), new(-34, 232, -246), new(-14, 196, -246), new(30, 228, -246),
            new(88, 214, -252));
        // The midnight outlines run over the wheel and then back beneath themselves, which leaves
        // a thin arch instead of a solid block. The first one spans x 72 to 128, enough to cover
        // the front tyre, which lies between 85 and 127.
        car.Mirrored(() => car
            .Extrude([new(212, 30), new(170, 94), new(104, 100), new(72, 40), new(104, 90), new(168, 84)], 72, 128, Midnight)
            .Extrude([new(-60, 40), new(-104, 122), new(-236, 136), new(-226, 70), new(-196, 114), new(-112, 110)],
                88, 134, Midnight)
            .Extrude([new(-110, 122), new(-196, 176), new(-180, 176), new(-268, 226), new(-238, 162), new(-254, 162),
                new(-226, 128)], 86, 96, Yellow)
            .NeonTube(NeonCyan, new(50, 32, 270), new(80, 82, 130), new(86, 116, -100))
            .Light(new(102, 66, 190), new(44, 12, 14), NeonCyan)
            .NeonTube(NeonCyan, new(110, 26, 80), new(114, 26, -80))
            .Light(new(50, 66, -242), new(56, 22, 8), NeonCyan));
    }

    public static void ShortFuse(Coachwork car)
    {
        // The axles differ on purpose of shape: small, narrow wheels far forward and tall ones
        // behind, with hubs at y 38 and 82. The front beam below uses that 38 and must follow the
        // tyre.
        car.Axle(232, 72, new(38, 22, Chrome, Wire)).Axle(-175, 98, new(82, 72, Yellow));
        car.Body(new(Cream, Stripe: Red, Below: Rust), new(-220, 52, 44, 112), new(-20, 56, 22, 112), new(60, 50, 20, 98),
            new(290, 22, 20, 52));
        car.Tube(5, Steel, new(-68, 38, 232), new(68, 38, 232)).TaperedBox(new(0, 24, 292), new(170, 10, 44), new(1, 0.6f), Wood);
        car.Driver(new(0, 86, -6), Soot, Yellow, 1.15f).Engine(new(0, 104, -120), Red, 1.1f).Blower(new(0, 156, -116), 1.1f);
        car.Wing(new(0, 268, -250), 92, 64, 166, Wood, Red);
        // The cylinder starts where the barrel ends, at (68, 58, 80), and its last argument, 0, is
        // the far radius, so it closes to a point as a nose cone. Move the barrel's end and the
        // cone's start has to move with it.
        car.Mirrored(() => car
            .Barrel(new(72, 62, -70), new(68, 58, 80), 28, Red, Cream)
            .Cylinder(new(68, 58, 80), new(66, 57, 128), 25, Yellow, 8, 0)
            .Patch(new(38, 50, 164), 50, 28, 8, Teal)
            .Pipe(new(40, 140, -92), new(78, 190, -108), 11, Chrome)
            .Pipe(new(40, 140, -140), new(78, 190, -156), 11, Chrome)
            .Flame(new(76, 188, -107), new(106, 238, -132), 14, Orange)
            .Flame(new(76, 188, -155), new(106, 238, -180), 14, Orange));
        // The flame begins at z -248, 6 inside the pipe's mouth at -254, so its base stays hidden
        // in the pipe.
        car.Pipe(new(0, 80, -210), new(0, 80, -254), 28, Iron).Flame(new(0, 80, -248), new(0, 84, -326), 25, Orange);
    }

    public static void PoleSitter(Coachwork car)
    {
        car.Boost = Yellow;
        car.Axle(152, 110, new(54, 52, Yellow)).Axle(-158, 110, new(64, 70, Yellow));
        car.Body(new(Yellow, Stripe: White, Below: Navy), new(-226, 26, 34, 88), new(-80, 56, 20, 116), new(60, 52, 22, 114),
            new(170, 36, 36, 94), new(262, 18, 34, 56));
        car.Pod(new(White, Stripe: Red), new(-200, 10, 76, 106), new(-96, 36, 84, 200), new(-54, 32, 96, 206));
        car.Box(new(0, 186, -53), new(28, 20, 4), Soot).Extrude([new(-80, 198), new(-206, 184), new(-210, 94)], -4, 4, Red);
        car.Driver(new(0, 76, -6), Navy, White, 1.15f).Box(new(0, 18, -10), new(210, 8, 200), Soot);
        // The front wing is low and needs no struts, hence the 0. The rear one stands at 200 on
        // struts of 120, which end at y 80, inside the tail, whose top is at 88.
        car.Wing(new(0, 26, 246), 130, 62, 0, White, Red).Wing(new(0, 200, -232), 102, 68, 120, Soot, Red);
        car.Box(new(0, 168, -240), new(190, 7, 48), Yellow).Light(new(0, 62, -228), new(24, 24, 6), Taillight);
        // Only the white squares of a board two rows by six are drawn; the soot wing beneath shows
        // through as the dark ones. Six columns of 34 make 204, the full width of a wing that
        // reaches 102 to each side.
        for (var square = 0; square < 12; square += 2)
        {
            // Adding the row to the column shifts the second row by one, which gives the chequered
            // pattern. Squares 0, 2 and 4 fall on columns 0, 2 and 4 of row 0, and squares 6, 8
            // and 10 on columns 1, 3 and 5 of row 1. Subtracting 2.5 and 0.5 centres the board, so
            // columns run from x -85 to 85.
            var (column, row) = (square % 6 + square / 6, square / 6);
            using (car.At(new(0, 209, -238), new(9.5f, 0, 0)))
                car.Box(new((column - 2.5f) * 34, 0, (row - 0.5f) * 28), new(34, 5, 28), White);
        }
        car.Mirrored(() =>
        {
            using (car.At(new(76, 0, 0)))
                car.Body(new(Red, Stripe: White), new(-110, 14, 22, 58), new(-30, 38, 22, 96), new(56, 36, 30, 98));
            // The shift has ended with the call before, so x counts from the car's centre again.
            // The roundel's 113 is the pod's centre at 76 plus its half-width of about 37 at z 12,
            // which puts it on the pod's skin.
            car.Box(new(78, 70, 57), new(48, 28, 4), Soot).Roundel(new(113, 60, 12), Vector3.UnitX, 21, Yellow, White);
            car.Tube(5, Soot, new(28, 66, 190), new(92, 54, 152), new(36, 72, 108));
            car.Tube(6, Soot, new(20, 64, -158), new(84, 64, -158)).Box(new(60, 124, 46), new(26, 13, 12), Red);
            car.Extrude([new(250, 34), new(212, 56), new(214, 40)], 34, 128, Yellow);
        });
    }

    public static void Afterglow(Coachwork car)
    {
        car.Boost = NeonPink;
        car.Axle(170, 88, new(38, 30, NeonPink, Neon)).Axle(-160, 122, new(54, 38, NeonPink, Neon));
        car.Pod(new(White, Stripe: Pink, Band: Violet), new(-200, 60, 26, 90), new(-20, 76, 20, 104), new(120, 68, 20, 106),
            new(220, 42, 26, 84), new(280, 6, 42, 54));
        car.Pod(new(Glass, Stripe: Reflection), new(62, 30, 80, 122), new(116, 40, 76, 144), new(204, 18, 66, 94));
        car.Turbine(new(0, 150, 48), 76, 270, Violet, NeonPink).NeonTube(NeonCyan, new(0, 47, 276), new(0, 47, 306));
        car.Extrude([new(-50, 218), new(-196, 326), new(-252, 326), new(-200, 200)], -7, 7, White);
        // The tube follows the fin's sloping front edge a few units above it, from (-50, 218) to
        // (-196, 326) in z and y, and does not move with the fin. The wing rests on the fin's top,
        // so its strut height is 0.
        car.NeonTube(NeonCyan, new(0, 222, -50), new(0, 328, -194)).Wing(new(0, 322, -226), 58, 52, 0, Pink, Midnight);
        car.Mirrored(() =>
        {
            // This outline is in x and z and fills the step between the narrow front track of 88
            // and the rear one of 122, widening from x 50 to 118 on its way back.
            car.Prism([new(50, 70), new(118, -90), new(104, -206), new(50, -190)], 52, 64, Midnight, Violet);
            car.NeonTube(NeonCyan, new(42, 58, 220), new(69, 66, 120), new(76, 66, 30), new(120, 62, -88));
            car.Mudguard(new(88, 38, 170), 42, 38, Pink, 0, 180).Mudguard(new(122, 54, -160), 58, 46, Pink, 0, 150);
            car.Extrude([new(-140, 118), new(-226, 178), new(-252, 178), new(-208, 92)], 118, 126, Violet);
        });
    }
}
