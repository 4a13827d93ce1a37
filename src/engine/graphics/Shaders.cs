namespace Kelvrano.Engine;

/// <summary>The limit on how much work shading may do.</summary>
public static class Shaders
{
    private const int ShadowsLod = 200;

    private static int? maximumLod;

    /// <summary>The level of detail; a low one gives up shadows.</summary>
    public static int MaximumLod
    {
        get => maximumLod ?? int.MaxValue;
        set => maximumLod = value;
    }

    public static bool AllowShadows => MaximumLod >= ShadowsLod;
}
