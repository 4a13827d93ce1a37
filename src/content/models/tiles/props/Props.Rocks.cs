/*
 * Adds rocks, hills, an islet, a cloud and a snowman to the shared kit. The larger landforms start
 * from an uneven outline made by Blob, which Terraces shrinks step by step into a closed mound.
 * Strata sits on top of that with one banded profile for Butte, Mesa and RockArch, while Boulders
 * serves Boulder and Crag. Islet also plants a Palm and a Tuft, so it uses up their random draws
 * too.
 */
namespace Kelvrano.Content;

internal sealed partial class Props
{
    public void Pebble() =>
        Stack(default, 5, [new(0.75f, 0), new(0.4f, 0.55f)], Color.Lerp(palette.Stone, palette.Sand, dice.Between(0, 0.4f)));

    public void Boulder() => Boulders(palette.Stone);

    public void Crag() => Boulders(palette.Crag);

    /// <summary>A pillar of banded rock.</summary>
    public void Butte() => Strata(3.6f, dice.Between(5, 8), 6);

    public void Mesa() => Strata(10, dice.Between(9, 13), 8);

    public void Hill() => Terraces(Blob(default, 13, 9), [new(1, 0), new(0.75f, 3), new(0.4f, 5.2f)],
        [palette.Land.Darker(0.04f), palette.Land.Lighter(0.05f)], palette.Land.Lighter(0.12f));

    /// <summary>
    /// Each span between two steps takes one colour, so four steps need three: dark stone, stone,
    /// then snow from a height of 11.
    /// </summary>
    public void Peak() => Terraces(Blob(default, 12, 7), [new(1, 0), new(0.62f, 6), new(0.33f, 11), new(0.04f, 15.5f)],
        [palette.Stone.Darker(0.1f), palette.Stone, Palette.Snow], Palette.Snow);

    public void Dune() => Terraces(Blob(default, 8, 7), [new(1, 0), new(0.5f, 1.7f), new(0.1f, 2.3f)],
        [Color.Lerp(palette.Land, palette.Sand, 0.5f), palette.Sand], palette.Sand);

    public void RockArch()
    {
        kit.Mirrored(() =>
        {
            using (kit.At(new(6, 0, 0)))
                Strata(3.6f, 8, 6);
        });
        // The pillars end at 8 and the lintel is centred at 9 with a height of 4.2, so it sinks
        // over their tops and hides the joints.
        kit.Rock(Up(9), new(19, 4.2f, 6.4f), palette.Crag.Lighter(0.12f), dice.Next(), 0.08f);
    }

    public void Crystals()
    {
        var light = dice.Pick(palette.Blooms);
        for (var i = 0; i < 3; i++)
        {
            // The three crystals tilt by 8, 24 and 40 degrees, turn by 0, 130 and 260, and shrink
            // to 1, 0.78 and 0.56, which fans them out from one foot.
            using (kit.At(default, new(8 + 16 * i, 130 * i, 0), 1 - 0.22f * i))
            using (kit.Glowing(0.6f))
                Stack(default, 5, [new(0.6f, 0), new(1.05f, 3.6f), new(0, 5.4f)], light.Darker(0.25f), light.Lighter(0.3f));
        }
    }

    /// <summary>What breaks up rough ground in this landscape.</summary>
    public void Outcrop() => (palette.Landscape switch
    {
        Landscape.Meadow => dice.Pick<Action>(Crag, Crag, Butte),
        Landscape.Canyon => dice.Pick<Action>(Crag, Butte, Butte),
        _ => dice.Pick<Action>(Crag, Crystals, Crystals),
    })();

    public void Islet()
    {
        // One outline serves both the shallows and the land, so the pale rim follows the coast. At
        // the shallows' height of 0.1 the land has shrunk to about 0.96, and the rim shows from
        // there out to 1.15.
        var shore = Blob(default, 4.2f, 8);
        kit.Polygon(Array.ConvertAll(shore, point => point * 1.15f + Up(0.1f)), palette.Lane.Lighter(0.6f));
        Terraces(shore, [new(1, 0), new(0.65f, 0.8f)], [palette.Beach], palette.Beach);
        // The sand is level at 0.8, so a foot at 0.6 beds the trunk in it.
        using (kit.At(Up(0.6f), default, 0.85f))
            Palm();
        using (kit.At(new(-1.6f, 0.6f, 1)))
            Tuft();
    }

    public void Reef()
    {
        kit.Polygon(Blob(Up(0.1f), 2, 7), palette.Lane.Lighter(0.6f));
        kit.Rock(Up(0.4f), new(2.8f, 2.4f, 2.6f), palette.Stone, dice.Next());
    }

    /// <summary>
    /// Both lumps are centred below y = 0, so the cloud hangs beneath the point where it is placed.
    /// </summary>
    public void Cloud()
    {
        using (kit.Glowing(0.4f))
        {
            kit.Rock(Up(-2), new(7, 4, 6), Palette.Snow, dice.Next(), 0.08f);
            kit.Rock(new(3, -2.6f, 1), new(4.6f, 3, 4.6f), Palette.Snow, dice.Next(), 0.08f);
        }
    }

    public void Snowman()
    {
        kit.Sphere(Up(1), 1.3f, Palette.Snow, 6).Sphere(Up(2.8f), 0.9f, Palette.Snow, 6);
        // The nose starts inside the head, at 0.7 against a radius of 0.9, and narrows to nothing
        // at 1.6.
        kit.Cylinder(new(0, 2.8f, 0.7f), new(0, 2.8f, 1.6f), 0.2f, Palette.Orange, 4, 0);
        Stack(Up(3.5f), 6, [new(0.85f, 0), new(0.5f, 0.1f), new(0.5f, 0.8f)], Palette.Ink);
    }

    private void Boulders(Color color)
    {
        kit.Rock(Up(1.2f), new(5.2f, 4.6f, 4.6f), color, dice.Next());
        kit.Rock(new(2.3f, 0.5f, 1.2f), new(2.6f, 2.2f, 2.6f), color.Lighter(0.12f), dice.Next());
    }

    private void Strata(float radius, float height, int sides)
    {
        Color rock = palette.Crag, pale = Color.Lerp(rock, palette.Sand, 0.55f);
        // Scale and share of the height, so that one shape fits any size. At a height of 8 the
        // narrow pale band runs from 4 to 4.8.
        Vector2[] profile = [new(1, 0), new(0.8f, 0.25f), new(0.76f, 0.5f), new(0.68f, 0.6f), new(0.7f, 0.9f), new(0.58f, 1)];
        Terraces(Blob(default, radius, sides), Array.ConvertAll(profile, ring => ring with { Y = ring.Y * height }),
            [rock.Darker(0.08f), rock, pale, rock.Lighter(0.06f), pale], Color.Lerp(rock, palette.Sand, 0.35f));
    }

    /// <summary>Shrinks an outline by (scale, height) steps, painted from the bottom up.</summary>
    private void Terraces(Vector3[] outline, Vector2[] steps, Color[] colors, Color top) => kit.Loft(
        Array.ConvertAll(steps, step => Array.ConvertAll(outline, point => point * step.X + Up(step.Y))),
        (span, _) => colors[span], null, top);
}
