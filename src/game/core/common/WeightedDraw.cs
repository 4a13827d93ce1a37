namespace Kelvrano.Game;

/// <summary>Chooses among weighted options.</summary>
public static class WeightedDraw
{
    /// <summary>The index of an option of positive weight, or -1 when there is none.</summary>
    public static int Pick(ReadOnlySpan<float> weights)
    {
        float total = 0;
        foreach (var weight in weights)
            total += Math.Max(weight, 0);
        return IndexAt(weights, Rng.Range(0f, total));
    }

    /// <summary>The option that a point on the summed weights falls on. Rounding past the end gives the last one.</summary>
    public static int IndexAt(ReadOnlySpan<float> weights, float point)
    {
        var chosen = -1;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] <= 0)
                continue;
            chosen = i;
            point -= weights[i];
            if (point <= 0)
                break;
        }
        return chosen;
    }
}
