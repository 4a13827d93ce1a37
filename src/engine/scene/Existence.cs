using System.Diagnostics.CodeAnalysis;

namespace Kelvrano.Engine;

/// <summary>A reference outlives the object it names; these tell whether there is still something behind it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
