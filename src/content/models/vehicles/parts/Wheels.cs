/*
 * Builds wheels, spare wheels, mudguards and caterpillar tracks into a MeshBuilder. Wheel lofts
 * the tyre from rings, painted by Tread, and then has Rim lay the disc, spokes and hub over the
 * open face. Both work with y as the axle, inside a scope that turns y to +x, so Rim relies on
 * being called within it. The style in Tyre steers the corners, proportions, paint and glow.
 */
using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>
/// A style that no switch or test mentions gets the Spoked treatment: twelve sides, a rim at 0.68
/// of the radius and five spokes.
/// </summary>
internal enum WheelStyle { Spoked, Whitewall, Wire, Knobbly, Neon }

/// <summary>A wheel's size, the colour of its rim and its style.</summary>
internal readonly record struct Tyre(float Radius, float Width, Color Rim, WheelStyle Style = WheelStyle.Spoked);

/// <summary>Wheels, and what goes round them.</summary>
internal static class Wheels
{
    private const int Sides = 12;

    extension(MeshBuilder kit)
    {
        /// <summary>A wheel about the origin, with its face to +x.</summary>
        public MeshBuilder Wheel(Tyre tyre)
        {
            var (radius, half) = (tyre.Radius, tyre.Width / 2);
            // The second limit keeps the bevel of a narrow tyre within its front half: at radius
            // 40 and width 16 it is 4.8, not 6.4.
            var shoulder = Math.Min(radius * 0.16f, half * 0.6f);
            var rim = radius * (tyre.Style is WheelStyle.Knobbly or WheelStyle.Whitewall ? 0.52f : 0.68f);
            using (kit.At(Vector3.Zero, new(0, 0, -90)))
            {
                // Four rings make three spans, which Tread tells apart by number: 0 is the running
                // surface, 1 the bevelled shoulder, 2 the side wall. Each ring needs the same
                // number of corners, 16 for Knobbly and 12 otherwise. The back is capped, while
                // the front stays open because Rim covers it.
                Vector3[][] rings =
                [
                    Ring(radius, -half, true), Ring(radius, half - shoulder, true),
                    Ring(radius - shoulder, half), Ring(rim, half),
                ];
                kit.Loft(rings, (span, side) => Tread(tyre, span, side), Rubber, null);
                kit.Rim(tyre, rim, half);
            }
            return kit;

            // A knobbly tyre has twice the corners, and every other pair of them is sunk into a groove.
            Vector3[] Ring(float size, float y, bool treaded = false) => tyre.Style != WheelStyle.Knobbly
                ? Rings.Circle(new(0, y, 0), size, Sides)
                : [.. Rings.Circle(new(0, y, 0), size, 16).Select((point, i) => treaded && i % 2 == 1 ? Sunk(point) : point)];

            // Scaling x and z but not y pulls a corner towards the axle without shifting it across
            // the tread. Only odd corners are sunk, so at radius 50 they alternate between 50 and
            // 44.5.
            static Vector3 Sunk(Vector3 point) => point * new Vector3(0.89f, 1, 0.89f);
        }

        /// <summary>A wheel that is only carried, its face turned by the given Euler angles from +x.</summary>
        public MeshBuilder SpareWheel(Vector3 at, Vector3 euler, float radius, Color rim)
        {
            using (kit.At(at, euler))
            {
                return kit.Lathe(Vector3.Zero, Vector3.UnitX,
                    [new(radius, -14), new(radius, 8), new(radius * 0.8f, 15), new(radius * 0.5f, 15), new(0, 9)],
                    span => span == 3 ? rim : Rubber, 8);
            }
        }

        /// <summary>An arch over a hub, between two angles counted from straight ahead over the top.</summary>
        public MeshBuilder Mudguard(Vector3 hub, float radius, float width, Color color, float from = 10, float to = 170)
        {
            const int Steps = 4;
            const float Thickness = 10;
            var rings = Enumerable.Range(0, Steps + 1).Select(step =>
            {
                // SinCosPi counts in half turns, hence the division by 180. The defaults give 10,
                // 50, 90, 130 and 170 degrees, where 0 is +z and 90 is straight up.
                var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / Steps) / 180);
                Vector3 outward = new(0, sin, cos), side = new(width / 2, 0, 0);
                Vector3 inner = hub + outward * radius, outer = inner + outward * Thickness;
                return new[] { inner - side, outer - side, outer + side * 0.7f, inner + side };
            });
            return kit.Loft([.. rings], color);
        }

        /// <summary>A caterpillar track on the ground, with its road wheels facing +x.</summary>
        public MeshBuilder Track(Vector3 foot, float length, float height, float width, Color hubs)
        {
            const int RoadWheels = 4;
            var (end, slope) = (length / 2, height * 0.4f);
            using (kit.At(foot))
            {
                // Points are (z, y), going round from the front of the flat underside. The outline
                // folds over itself unless the height exceeds about 37, where 0.6 of it outgrows
                // the 22 cut from the top corners, and the length exceeds both 44 and 0.8 of the
                // height.
                kit.Extrude([new(end - slope, 0), new(end, slope), new(end, height - 22), new(end - 22, height),
                    new(22 - end, height), new(-end, height - 22), new(-end, slope), new(slope - end, 0)],
                    -width / 2, width / 2, Rubber);
                for (var wheel = 0; wheel < RoadWheels; wheel++)
                {
                    // Spreads the wheels over the flat underside: length 200 and height 50 put
                    // them at -80, -26.7, 26.7 and 80. The float divisor avoids integer division.
                    var z = float.Lerp(slope - end, end - slope, wheel / (RoadWheels - 1f));
                    kit.Roundel(new(width / 2, height * 0.48f, z), Vector3.UnitX, height * 0.33f, Steel, hubs);
                }
            }
            return kit;
        }

        private void Rim(Tyre tyre, float radius, float face)
        {
            var sides = tyre.Style == WheelStyle.Knobbly ? 8 : Sides;
            // The scope covers the disc alone, so a Neon wheel glows at its lip while its spokes
            // stay plain.
            using (kit.Glowing(tyre.Style == WheelStyle.Neon ? 1 : 0))
                kit.Disc(new(0, face + 1, 0), radius * 1.1f, tyre.Rim, sides);
            if (tyre.Style != WheelStyle.Whitewall)
                kit.Disc(new(0, face + 2, 0), radius * 0.84f, Soot, sides);

            // Girth is half a spoke's width as a share of the rim radius, so 0.19 at radius 30
            // gives a bar 11.4 wide. Layers sit at face + 1, + 2 and + 3 so that none is coplanar
            // with another.
            var (spokes, girth) = tyre.Style switch
            {
                WheelStyle.Whitewall => (0, 0),
                WheelStyle.Wire => (10, 0.06f),
                WheelStyle.Neon => (3, 0.2f),
                _ => (5, 0.19f),
            };
            var bar = Rings.Rectangle(new(0, 0, radius / 2), 2 * girth * radius, radius * 0.9f);
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                using (kit.At(new(0, face + 3, 0), new(0, 360f * spoke / spokes, 0)))
                    kit.Facing(Vector3.UnitY, bar, tyre.Rim);
            }
            kit.Cone(new(0, face + 3, 0), radius * (tyre.Style == WheelStyle.Whitewall ? 0.7f : 0.36f), 9, Chrome, 6);
        }
    }

    /// <summary>
    /// The order of the arms matters: odd sides of a Knobbly shoulder fail the guard and fall
    /// through to the 0.07 shade, while odd sides of its running surface end as plain Rubber.
    /// </summary>
    private static Color Tread(Tyre tyre, int span, int side) => (tyre.Style, span) switch
    {
        (WheelStyle.Whitewall, 2) => White,
        (WheelStyle.Knobbly, < 2) when side % 2 == 0 => Rubber.Lighter(0.15f),
        (_, 1) => Rubber.Lighter(0.07f),
        _ => Rubber,
    };
}
