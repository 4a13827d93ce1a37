using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>One cross-section of a shell: its place along the vehicle, its reach to each side, and its heights.</summary>
internal readonly record struct Rib(float Z, float HalfWidth, float Bottom, float Top)
{
    /// <summary>The point at a share of the half width and a share of the height.</summary>
    public Vector2 At(float across, float up) => new(HalfWidth * across, float.Lerp(Bottom, Top, up));
}

/// <summary>How a shell is painted. Whatever is left out takes the main colour.</summary>
internal readonly record struct Livery(
    Color Main, Color? Stripe = null, Color? Band = null, Color? Below = null, Color? Deck = null)
{
    public static implicit operator Livery(Color main) => new(main);
}

/// <summary>The big volumes of a vehicle, each skinned over a row of ribs.</summary>
internal static class Shells
{
    private const float StripeHalfWidth = 20;

    extension(MeshBuilder kit)
    {
        /// <summary>A car body with square shoulders. The band runs along its waist and the stripe down its middle.</summary>
        public MeshBuilder Body(Livery livery, params Rib[] ribs) => kit.Skin(livery, ribs,
            rib => [rib.At(0.9f, 0), rib.At(1, 0.25f), rib.At(1, 0.55f), rib.At(0.98f, 0.76f), rib.At(0.8f, 0.96f), Crown(rib)],
            [livery.Below, null, livery.Band, null, livery.Deck, livery.Stripe ?? livery.Deck]);

        /// <summary>A rounded body: a cigar, a fuselage, a tank, a canopy.</summary>
        public MeshBuilder Pod(Livery livery, params Rib[] ribs) => kit.Skin(livery, ribs,
            rib => [rib.At(0.45f, 0), rib.At(0.95f, 0.27f), rib.At(1, 0.56f), rib.At(0.72f, 0.87f), rib.At(0.24f, 1)],
            [livery.Below, livery.Band, null, livery.Deck, livery.Stripe ?? livery.Deck]);

        /// <summary>A boat's hull on a V keel. The band is its rubbing strake.</summary>
        public MeshBuilder Hull(Livery livery, params Rib[] ribs) => kit.Skin(livery, ribs,
            rib => [rib.At(0.1f, 0), rib.At(0.8f, 0.26f), rib.At(0.97f, 0.72f),
                rib.At(1, 0.9f), rib.At(0.84f, 0.96f), Crown(rib)],
            [livery.Below, null, livery.Band, null, livery.Deck, livery.Stripe ?? livery.Deck]);

        /// <summary>A glasshouse between two outlines, each given as (back z, front z, half width, height).</summary>
        public MeshBuilder Cabin(Livery livery, Vector4 sill, Vector4 roof, int sidePanes = 1)
        {
            const float Pillar = 0.07f, RoofRise = 9;
            Vector3[] low = Outline(sill), high = Outline(roof), cap = Outline(roof + new Vector4(12, -12, -12, RoofRise));
            var top = livery.Deck ?? livery.Main;
            kit.Loft([low, high, cap], (span, _) => span == 0 ? livery.Main : top, null, top);
            for (var wall = 0; wall < 4; wall++)
            {
                var panes = wall % 2 == 0 ? sidePanes : 1;
                for (var pane = 0; pane < panes; pane++)
                {
                    var width = (1 - Pillar) / panes;
                    kit.Pane([low[wall], low[(wall + 1) % 4], high[(wall + 1) % 4], high[wall]],
                        pane * width + Pillar, (pane + 1) * width);
                }
            }
            if (livery.Stripe is { } stripe)
                kit.Facing(Vector3.UnitY, Outline(new(roof.X + 12, roof.Y - 12, StripeHalfWidth, roof.W + RoofRise + 1)), stripe);
            return kit;
        }

        /// <summary>A round cabin on the origin, with six windows between its pillars.</summary>
        public MeshBuilder Bubble(float radius, float height, Color paint, Color roof)
        {
            const int Windows = 6;
            const float PillarDegrees = 7;
            Vector2[] profile = [new(1, 0), new(1, 0.24f), new(0.93f, 0.48f), new(0.8f, 0.72f), new(0.52f, 0.92f), new(0, 1)];
            Color[] bands = [paint, Glass, Color.Lerp(Glass, Reflection, 0.4f), roof, roof];
            var rings = Array.ConvertAll(profile, Ring);
            return kit.Loft(rings, (span, side) => side % 3 == 0 && span < 3 ? paint : bands[span], null, null);

            Vector3[] Ring(Vector2 point) =>
            [
                .. from window in Enumerable.Range(0, Windows)
                   from turn in new[] { -PillarDegrees / 2, PillarDegrees / 2, 180f / Windows }
                   select Rings.Circle(new(0, point.Y * height, 0), point.X * radius, Windows, turn)[window],
            ];
        }

        /// <summary>A low screen that wraps round the front of an open cockpit.</summary>
        public MeshBuilder Windscreen(Vector3 foot, float halfWidth, float height, Color frame)
        {
            Vector3 rake = new(0, height, -height * 0.6f), inner = foot + new Vector3(halfWidth * 0.6f, 0, 0);
            var outer = foot + new Vector3(halfWidth, 0, -halfWidth * 0.55f);
            return kit.Mirrored(() => kit
                .Sheet([foot, inner, inner + rake, foot + rake], Reflection)
                .Sheet([inner, outer, outer + rake * 0.8f, inner + rake], Reflection.Darker(0.1f))
                .Tube(3.5f, frame, foot + rake, inner + rake, outer + rake * 0.8f));
        }

        /// <summary>An open well in a deck, with a coaming round it and a bench at its back.</summary>
        public MeshBuilder Cockpit(Vector3 centre, float width, float length, Color coaming, Color bench)
        {
            kit.Loft([Level(-12, 8), Level(7, 0), Level(7, -16), Level(2, -20)], (_, _) => coaming, null, Soot);
            return kit.BevelledBox(centre + new Vector3(0, 14, 24 - length / 2), new(width - 28, 36, 28), 8, bench);

            Vector3[] Level(float y, float grown) =>
                Rings.Rectangle(centre + new Vector3(0, y, 0), width + grown, length + grown, 18);
        }

        /// <summary>A bubble of clear glass, which costs a draw call of its own.</summary>
        public MeshBuilder Dome(Vector3 foot, float radius, float height)
        {
            Vector2[] profile = [new(1, 0), new(0.98f, 0.36f), new(0.76f, 0.72f), new(0.4f, 0.94f), new(0, 1)];
            var rings = Array.ConvertAll(profile, point =>
                Rings.Circle(foot + new Vector3(0, point.Y * height, 0), point.X * radius, 10));
            using (kit.With(Materials.VehicleGlass))
                return kit.Loft(rings, Sky.WithAlpha(0.4f), capped: false);
        }

        private void Pane(Vector3[] wall, float from, float to)
        {
            const float Low = 0.14f, High = 0.9f;
            var outward = Vector3.Normalize(Polygons.AreaVector([wall[0], wall[3], wall[2], wall[1]]));
            var sheen = Color.Lerp(Glass, Reflection, 0.6f);
            kit.Facing(outward, [On(from, Low), On(to, Low), On(to, High), On(from, High)], Glass, Glass, sheen, sheen);

            Vector3 On(float along, float up) =>
                Vector3.Lerp(Vector3.Lerp(wall[0], wall[1], along), Vector3.Lerp(wall[3], wall[2], along), up) + outward;
        }

        private MeshBuilder Skin(Livery livery, Rib[] ribs, Func<Rib, Vector2[]> section, Color?[] strakes)
        {
            var rings = Array.ConvertAll(ribs, rib => Rings.Symmetric(rib.Z, section(rib)));
            var roof = strakes.Length - 1;
            return kit.Loft(rings, (_, side) => strakes[Math.Max(roof - Math.Abs(side - roof), 0)] ?? livery.Main,
                livery.Main, livery.Main);
        }
    }

    private static Vector2 Crown(Rib rib) => new(Math.Min(StripeHalfWidth, rib.HalfWidth * 0.4f), rib.Top);

    // Runs against the clock seen from above: up the right side, across the front, down the left.
    private static Vector3[] Outline(Vector4 level) =>
    [
        new(level.Z, level.W, level.X), new(level.Z, level.W, level.Y),
        new(-level.Z, level.W, level.Y), new(-level.Z, level.W, level.X),
    ];
}
