using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>What makes a vehicle go, and who drives it.</summary>
internal static class Machinery
{
    extension(MeshBuilder kit)
    {
        /// <summary>A big-headed driver from the waist up, with both hands forward.</summary>
        public MeshBuilder Driver(Vector3 seat, Color suit, Color helmet, float scale = 1, float lean = 0)
        {
            using (kit.At(seat, new(lean, 0, 0), scale))
            {
                kit.TaperedBox(new(0, 16, 0), new(42, 36, 32), new(1.15f, 0.85f), suit);
                kit.Mirrored(() => kit.Tube(7, suit, new(25, 27, 0), new(22, 18, 42)));
                Vector2[] head = [new(17, 0), new(28, 13), new(30, 34), new(21, 50), new(0, 56)];
                var rings = Array.ConvertAll(head, point => Rings.Circle(new(0, 32 + point.Y, 3), point.X, 8, 22.5f));
                return kit.Loft(rings, Paint, null, null);
            }

            // Sides 4 to 6 are the face; the stripe runs from side 5 over the crown and down side 1.
            Color Paint(int span, int side) => (span, side) switch
            {
                (1, >= 4 and <= 6) => Glass,
                ( > 0, 1 or 5) => suit,
                _ => helmet,
            };
        }

        /// <summary>The legs of a driver who sits astride.</summary>
        public MeshBuilder Legs(Vector3 seat, Color suit) => kit.Mirrored(() => kit
            .Tube(12, suit, seat + new Vector3(16, 0, 0), seat + new Vector3(50, -10, 48), seat + new Vector3(56, -60, 22)));

        /// <summary>A bare V engine standing on the given point.</summary>
        public MeshBuilder Engine(Vector3 foot, Color covers, float scale = 1)
        {
            using (kit.At(foot, scale: scale))
            {
                kit.TaperedBox(new(0, 22, 0), new(56, 44, 90), new(1.3f, 1), Iron);
                return kit.Mirrored(() =>
                {
                    using (kit.At(new(32, 42, 0), new(0, 0, -32)))
                        kit.TaperedBox(Vector3.Zero, new(30, 20, 96), new(0.7f, 0.9f), covers);
                });
            }
        }

        /// <summary>A supercharger with three red throats.</summary>
        public MeshBuilder Blower(Vector3 foot, float scale = 1)
        {
            using (kit.At(foot, scale: scale))
            {
                kit.Box(new(0, 12, 0), new(42, 24, 58), Steel);
                kit.Extrude([new(-32, 24), new(-24, 42), new(36, 50), new(36, 24)], -33, 33, Chrome);
                for (var throat = -1; throat <= 1; throat++)
                    kit.Cylinder(new(throat * 21, 37, 36), new(throat * 21, 37, 39), 10, Red, 6, 0);
            }
            return kit;
        }

        /// <summary>An outboard motor hung on a transom at the given point.</summary>
        public MeshBuilder Outboard(Vector3 mount, Livery cowl, float scale = 1)
        {
            using (kit.At(mount, scale: scale))
            {
                return kit
                    .Body(cowl, new(-66, 22, 12, 52), new(-50, 31, 4, 66), new(0, 31, 4, 62), new(14, 22, 8, 44))
                    .Extrude([new(-8, 6), new(-14, -62), new(-58, -62), new(-40, -40), new(-44, 6)], -7, 7, Iron);
            }
        }

        /// <summary>Blades about the origin, to be turned round z.</summary>
        public MeshBuilder Propeller(float radius, int blades, Color color, Color boss)
        {
            for (var blade = 0; blade < blades; blade++)
            {
                using (kit.At(Vector3.Zero, new(0, 0, 360f * blade / blades), radius / 100))
                    kit.Sheet([new(-6, 0, 0), new(-24, 80, -7), new(0, 100, 0), new(24, 80, 7), new(6, 0, 0)], color);
            }
            return kit.Cylinder(new(0, 0, 8), new(0, 0, -18), radius * 0.2f, boss, 6, radius * 0.08f);
        }

        /// <summary>A ring round a fan, open along z.</summary>
        public MeshBuilder Duct(Vector3 centre, float radius, float length, Color color, Color lip)
        {
            const float Wall = 9;
            Vector2[] profile = [new(0, -1), new(Wall * 0.6f, -1), new(Wall, 0.6f), new(0, 1), new(0, -1)];
            var rings = Array.ConvertAll(profile, point => Rings.Circle(new(0, point.Y * length / 2, 0), radius + point.X, 12));
            using (kit.At(centre, new(90, 0, 0)))
                return kit.Loft(rings, (span, _) => span switch { 1 => color, 3 => color.Darker(0.35f), _ => lip }, null, null);
        }

        /// <summary>A jet engine from its intake back to its nozzle, with a glowing collar and a flame.</summary>
        public MeshBuilder Turbine(Vector3 intake, float radius, float length, Color color, Color glow)
        {
            Vector2[] profile =
            [
                new(0, -0.04f), new(0.3f, 0.07f), new(0.76f, 0.08f), new(0.86f, 0),
                new(1, 0.14f), new(0.96f, 0.7f), new(0.66f, 1),
            ];
            Color[] paint = [Chrome, Soot, Iron, Chrome, color, Iron];
            kit.Lathe(intake, -Vector3.UnitZ, Array.ConvertAll(profile, point => point * new Vector2(radius, length)),
                span => paint[span], 10);
            using (kit.Glowing())
                kit.Cylinder(Back(0.6f), Back(0.68f), radius * 1.03f, glow, 10);
            return kit.Flame(Back(1), Back(1) - new Vector3(0, 0, radius * 1.5f), radius * 0.6f, glow);

            Vector3 Back(float share) => intake - new Vector3(0, 0, length * share);
        }
    }
}
