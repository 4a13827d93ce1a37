/*
 * Records the writable static fields of the engine and game assemblies once, when this class is
 * initialised, and writes those values back on Reset. Whatever a field holds at that moment counts
 * as its start, so the class has to be initialised before play changes anything.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvrano.Playtest;

/// <summary>Puts every changeable static of the engine and the game back as a new process would find it.</summary>
internal static class Statics
{
    private const BindingFlags AllStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Object references are recorded, not copies: Reset restores which object a field points to,
    /// not its contents.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. from assembly in new[] { typeof(Runtime).Assembly, Assembly.Load("Kelvrano.Game") }
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(AllStatic)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public static IEnumerable<object?> Values => AtStart.Select(entry => entry.Field.GetValue(null));

    public static void Reset()
    {
        foreach (var (field, value) in AtStart)
            field.SetValue(null, value);
    }
}
