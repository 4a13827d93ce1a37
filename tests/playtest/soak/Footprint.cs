using System.Reflection;
using Silk.NET.OpenGL;

namespace Kelvrano.Playtest;

/// <summary>What the running game holds on to at one moment. The stamp caches have a cap, and are counted apart.</summary>
public sealed record Footprint(double ManagedMb, double ProcessMb, int GlObjects, int Stamps, int Subscriptions, int SceneObjects)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>OpenGL cannot list its objects, so names are tried up to this far above the next free one.</summary>
    private const uint NamesBeyond = 20_000;

    public static Footprint Take(Studio? studio)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        List<SceneObject> objects = [.. Stage.Root.Tree(), .. Stage.Kept.Tree()];
        studio?.Renderer.FreeSpareTextures();
        var stamps = studio?.Renderer.CachedTextures ?? 0;
        return new(Megabytes(GC.GetTotalMemory(forceFullCollection: true)), Megabytes(Environment.WorkingSet),
            studio is null ? 0 : CountObjects(studio.Window.Gl) - stamps, stamps, CountSubscriptions(objects), objects.Count);
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    private static int CountObjects(GL gl)
    {
        var next = gl.GenBuffer();
        gl.DeleteBuffer(next);
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsTexture, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, (int)(next + NamesBeyond)).Count(name => exists((uint)name)));
    }

    /// <summary>The handlers on every static event, on the save and its values, and on every component.</summary>
    private static int CountSubscriptions(List<SceneObject> objects)
    {
        var save = Savegame.Instance;
        object?[] publishers =
            [save, .. ValuesOf(save), Runtime.Shared<NetSession>(), .. objects.SelectMany(node => node.Components)];
        return Statics.Values.Concat(publishers.SelectMany(ValuesOf)).OfType<Delegate>()
            .Sum(handlers => handlers.GetInvocationList().Length);
    }

    private static IEnumerable<object?> ValuesOf(object? owner)
    {
        for (var type = owner?.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Own))
                yield return field.GetValue(owner);
    }
}
