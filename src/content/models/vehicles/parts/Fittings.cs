using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>Small things bolted on to any kind of vehicle.</summary>
internal static class Fittings
{
    extension(MeshBuilder kit)
    {
        /// <summary>A bent rod through the points: cages, rails, struts.</summary>
        public MeshBuilder Tube(float radius, Color color, params Vector3[] points)
        {
            for (var i = 1; i < points.Length; i++)
                kit.Cylinder(points[i - 1], points[i], radius * 1.2f, color, 4);
            return kit;
        }

        /// <summary>A bent rod that glows.</summary>
        public MeshBuilder NeonTube(Color color, params Vector3[] points)
        {
            using (kit.Glowing())
                return kit.Tube(4.5f, color, points);
        }

        /// <summary>An exhaust or a funnel, open at its far end.</summary>
        public MeshBuilder Pipe(Vector3 from, Vector3 to, float radius, Color color)
        {
            var length = Vector3.Distance(from, to);
            return kit.Lathe(from, to - from, [new(radius * 0.85f, 0), new(radius, length), new(0, length - radius)],
                span => span == 0 ? color : Soot, 6);
        }

        /// <summary>A round lamp in a bowl, shining ahead.</summary>
        public MeshBuilder Lamp(Vector3 at, float radius, Color bowl)
        {
            kit.Cylinder(at - new Vector3(0, 0, radius * 1.2f), at, radius * 0.6f, bowl, 7, radius * 1.15f);
            using (kit.Glowing(0.7f))
                return kit.Cylinder(at, at + new Vector3(0, 0, radius * 0.35f), radius * 0.9f, Headlight, 7, 0);
        }

        /// <summary>A block that glows: lamps, beacons, neon trim.</summary>
        public MeshBuilder Light(Vector3 centre, Vector3 size, Color color)
        {
            using (kit.Glowing())
                return kit.Box(centre, size, color);
        }

        /// <summary>A dark opening with upright bars, facing ahead.</summary>
        public MeshBuilder Grille(Vector3 centre, float width, float height, Color bars, int count = 4)
        {
            kit.Box(centre, new(width, height, 8), bars);
            var pitch = (width - 6) / count;
            for (var slot = 0; slot < count; slot++)
            {
                using (kit.At(centre + new Vector3((slot - (count - 1) / 2f) * pitch, 0, 5), new(90, 0, 0)))
                    kit.Facing(Vector3.UnitY, Rings.Rectangle(Vector3.Zero, pitch * 0.62f, height - 10), Soot);
            }
            return kit;
        }

        /// <summary>A spoiler with end plates, on two struts that reach the given way down.</summary>
        public MeshBuilder Wing(Vector3 centre, float halfSpan, float chord, float struts, Color blade, Color plates)
        {
            using (kit.At(centre))
            {
                var edge = chord / 2;
                kit.Extrude([new(edge, -4), new(edge * 0.4f, 5), new(-edge, 13), new(-edge, 6)], -halfSpan, halfSpan, blade);
                Vector2[] plate = [new(edge + 4, -14), new(edge * 0.6f, 12), new(-edge - 10, 26), new(-edge, -10)];
                return kit.Mirrored(() =>
                {
                    kit.Extrude(plate, halfSpan, halfSpan + 7, plates);
                    if (struts > 0)
                        kit.TaperedBox(new(halfSpan / 2, -struts / 2, 12), new(8, struts, 26), Vector2.One, Soot, new(0, -14));
                });
            }
        }

        public MeshBuilder Spike(Vector3 from, Vector3 to, float radius, Color color) =>
            kit.Cylinder(from, to, radius, color, 4, 0);

        /// <summary>A tongue of fire with a pale root.</summary>
        public MeshBuilder Flame(Vector3 from, Vector3 to, float radius, Color color)
        {
            var length = Vector3.Distance(from, to);
            using (kit.Glowing())
            {
                return kit.Lathe(from, to - from, [new(radius * 0.6f, 0), new(radius, length * 0.28f), new(0, length)],
                    span => span == 0 ? color.Lighter(0.6f) : color, 5);
            }
        }

        /// <summary>A racing number's disc, a porthole or an eye on a surface that faces the given way.</summary>
        public MeshBuilder Roundel(Vector3 at, Vector3 facing, float radius, Color ring, Color middle) =>
            kit.Lathe(at, facing, [new(radius, 2), new(radius * 0.6f, 3), new(0, 3)], span => span == 0 ? ring : middle, 8);

        /// <summary>A plate riveted askew on a flank that faces +x.</summary>
        public MeshBuilder Patch(Vector3 at, float length, float height, float tilt, Color color)
        {
            using (kit.At(at, new(tilt, 0, -90)))
            {
                kit.Box(Vector3.Zero, new(height, 4, length), color);
                foreach (var corner in Rings.Rectangle(new(0, 3, 0), height - 13, length - 13))
                    kit.Disc(corner, 4, Soot, 4);
            }
            return kit;
        }

        /// <summary>A pennant streaming back from a pole.</summary>
        public MeshBuilder Flag(Vector3 foot, Vector3 top, Color color) => kit
            .Tube(2.5f, Chrome, foot, top)
            .Sheet([top, top + new Vector3(8, -14, -58), top + new Vector3(0, -36, 4)], color);

        /// <summary>A ring hung flat on a flank: a fender or a life belt.</summary>
        public MeshBuilder Hoop(Vector3 at, float radius, Color color)
        {
            using (kit.At(at, new(0, 0, 90)))
                return kit.Torus(Vector3.Zero, radius, radius * 0.42f, color, 8, 4);
        }

        /// <summary>A ram's horn that curls back, down and outward about the given point.</summary>
        public MeshBuilder Horn(Vector3 centre, float radius, Color color)
        {
            const int Steps = 8;
            const float HalfTurns = 2.1f;
            var rings = Enumerable.Range(0, Steps + 1).Select(step =>
            {
                var along = (float)step / Steps;
                var turn = Rotations.Euler(-along * HalfTurns * 180, 0, 0);
                var girth = (1 - along * along) * radius * 0.48f;
                var ring = Rings.Circle(new Vector3(along * 1.3f, 0, 1 - along * 0.35f) * radius, girth, 5);
                return Array.ConvertAll(ring, point => centre + turn.Rotate(point));
            });
            return kit.Loft([.. rings], (span, _) => color.Darker(span % 2 * 0.14f), color, null);
        }

        /// <summary>A drum with a hoop round its middle.</summary>
        public MeshBuilder Barrel(Vector3 from, Vector3 to, float radius, Color color, Color hoop)
        {
            var length = Vector3.Distance(from, to);
            return kit.Lathe(from, to - from,
                [new(radius * 0.88f, 0), new(radius, length * 0.36f), new(radius, length * 0.64f), new(radius * 0.88f, length)],
                span => span == 1 ? hoop : color, 8);
        }
    }
}
