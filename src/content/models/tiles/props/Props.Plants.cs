/*
 * Adds trees and small growth to the shared kit, coloured from the current palette. Tree chooses a
 * kind by landscape, Weeds alternates two small plants along a row, and both pines go through
 * Conifer. Trunks are run up into the foliage, because the shapes have no undersides and a gap
 * would show. Flowers and Tuft spread their spikes over the uneven ring that Blob returns.
 */
namespace Kelvrano.Content;

internal sealed partial class Props
{
    /// <summary>Whatever grows tall in this landscape.</summary>
    public void Tree() => (palette.Landscape switch
    {
        Landscape.Meadow => dice.Pick<Action>(Pine, Pine, Broadleaf, Broadleaf, Poplar),
        Landscape.Canyon => dice.Pick<Action>(Cactus, Cactus, Acacia),
        _ => dice.Pick<Action>(Pine, Broadleaf, Toadstool),
    })();

    public void Pine() => Conifer(dice.Pick(palette.Needles), null);

    public void SnowyPine() => Conifer(dice.Pick(palette.Needles), Palette.Snow);

    public void Broadleaf()
    {
        var leaves = dice.Pick(palette.Leaves);
        Post(default, 0.6f, 3, Palette.Timber);
        using (kit.Glowing(palette.Glow * 0.25f))
        {
            kit.Rock(Up(4.7f), new(5.6f, 5, 5.6f), leaves, dice.Next(), 0.12f);
            kit.Rock(new(1.9f, 3.5f, 0.6f), new(3.4f), leaves.Lighter(0.1f), dice.Next(), 0.12f);
        }
    }

    public void Poplar()
    {
        Post(default, 0.45f, 1.6f, Palette.Timber);
        // The lowest leaves start at 1.4, under the trunk's top at 1.6. Only the first three leaf
        // colours are used here, and AsSpan throws if the palette has fewer.
        Stack(default, 6, [new(0.8f, 1.4f), new(1.8f, 3.4f), new(1.3f, 6.4f), new(0, 8.6f)],
            dice.Pick(palette.Leaves.AsSpan(0, 3)));
    }

    public void Acacia()
    {
        var leaves = dice.Pick(palette.Leaves);
        // The trunk leans to x = 0.6, so the main canopy is centred there and not over the foot.
        kit.Cylinder(default, new(0.6f, 4.4f, 0), 0.45f, Palette.Timber.Darker(0.2f), 4, 0.25f);
        kit.Rock(new(0.6f, 4.8f, 0), new(6.4f, 2, 6), leaves, dice.Next(), 0.12f);
        kit.Rock(new(-1.4f, 3.6f, 0.8f), new(3.6f, 1.3f, 3.6f), leaves.Lighter(0.1f), dice.Next());
    }

    public void Cactus()
    {
        // Limb captures this colour, so it has to be set before the first call.
        var green = dice.Pick(palette.Needles).Lighter(0.08f);
        Limb(default, 0.7f, 5.4f);
        foreach (var side in (float[])[-1, 1])
        {
            var elbow = new Vector3(side * 1.5f, dice.Between(1.6f, 2.8f), 0);
            kit.Cylinder(elbow with { X = 0 }, elbow, 0.42f, green, 4);
            // The upright arm starts 0.35 below the elbow to hide the end of the level piece. It
            // tops out at 4.65 at most, lower than the trunk's 5.4.
            Limb(elbow - Up(0.35f), 0.48f, 2.2f);
        }

        // The shoulder lies 0.7 radii below the tip, which for the trunk is 5.4 - 0.49 = 4.91, so
        // thick and thin limbs get the same rounding.
        void Limb(Vector3 foot, float radius, float height) =>
            Stack(foot, 5, [new(radius, 0), new(radius, height - radius * 0.7f), new(0, height)], green, green.Lighter(0.15f));
    }

    public void Palm()
    {
        const int Fronds = 6;
        var crown = new Vector3(1.1f, 6, 0);
        var green = dice.Pick(palette.Needles).Lighter(0.1f);
        kit.Cylinder(default, crown, 0.5f, Palette.Timber.Lighter(0.15f), 5, 0.28f);
        for (var i = 0; i < Fronds; i++)
        {
            using (kit.At(crown, new(0, 360f * i / Fronds, 0)))
            using (kit.Glowing(palette.Glow * 0.5f))
            {
                // The rib is at 0.9 and the side corner at 0.3, which folds the frond like a roof.
                // The tip drops to -0.8, below the crown.
                Vector3 rib = new(0, 0.9f, 1.8f), tip = new(0, -0.8f, 4);
                kit.Mirrored(() =>
                    kit.Sheet([default, new(0.95f, 0.3f, 1.8f), rib], green).Sheet([rib, new(0.95f, 0.3f, 1.8f), tip], green));
            }
        }
    }

    public void Toadstool()
    {
        var cap = dice.Pick(palette.Blooms);
        Post(default, 0.7f, 3.2f, Palette.Steel);
        using (kit.Glowing())
            Stack(default, 7, [new(2.5f, 2.8f), new(2.6f, 3.15f)], cap);
        // The cap begins 0.01 above the lid of the glowing rim, so the two surfaces do not
        // coincide.
        using (kit.Glowing(0.35f))
            Stack(default, 7, [new(2.55f, 3.16f), new(1.7f, 4.3f), new(0, 4.8f)], cap.Darker(0.35f));
    }

    public void Bush() => kit.Rock(Up(0.6f), new(2.8f, 2.1f, 2.6f), dice.Pick(palette.Leaves.AsSpan(0, 3)), dice.Next(), 0.15f);

    public void Flowers()
    {
        var bloom = dice.Pick(palette.Blooms);
        using (kit.Glowing(0.3f + 0.7f * palette.Glow))
        {
            foreach (var place in Blob(Up(0.15f), 1, 3))
                Spike(place, 0.42f, 0.35f, bloom, 5);
        }
    }

    public void Tuft()
    {
        var grass = dice.Pick(palette.Leaves.AsSpan(0, 3));
        foreach (var place in Blob(default, 0.4f, 3))
            Spike(place, 0.3f, dice.Between(0.8f, 1.4f), grass, 3);
    }

    /// <summary>Small growth for a verge, a little off its spot so that the row does not show.</summary>
    public void Weeds(int number)
    {
        // Declared without a block, so the shift and the scale last until the plant below has been
        // drawn.
        using var strayed = kit.At(new(dice.Between(-0.5f, 0.5f), 0, dice.Between(-1.5f, 1.5f)), default, 0.8f);
        (number % 2 == 0 ? (Action)Flowers : Tuft)();
    }

    private void Conifer(Color needles, Color? frost)
    {
        Post(default, 0.55f, 1.6f, Palette.Timber);
        for (var tier = 0; tier < 3; tier++)
        {
            // With frost the tiers blend by 0.1, 0.55 and 1, so the top one is pure snow. Without
            // it each tier is only a little lighter than the last.
            var color = frost is { } snow ? Color.Lerp(needles, snow, 0.1f + 0.45f * tier) : needles.Lighter(0.06f * tier);
            // Bases are at 1.3, 3.2 and 5.1, while the lowest tier's tip is at 5.1, so the tiers
            // overlap. Turning by 25 degrees, about half of one of the seven sides, keeps their
            // corners out of line.
            using (kit.At(Up(1.3f + 1.9f * tier), new(0, 25 * tier, 0)))
                Spike(default, 2.9f - 0.65f * tier, 3.8f - 0.3f * tier, color, 7);
        }
    }
}
