/*
 * Builds the copy in two passes that share one map from originals to copies. CopyShape first
 * creates the objects and components and enters them in the map; only then does CopyFields fill
 * the components, so a field can point to a part that comes later in the tree. Map shares, looks
 * up or copies each value, and recurses through what it copies. Map and component list are not
 * emptied afterwards, so each tree needs a new copier.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvrano.Engine;

/// <summary>
/// Copies an object tree with the fields of its components. References to things inside the tree are re-pointed to
/// their copies, also through records, collections and handlers; assets and objects outside the tree are shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// Keys go by identity: two records that are equal by value must still become two copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyShape(root);
        foreach (var (original, component) in components)
            CopyFields(original, component);
        return copy;
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = original.Blank();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The constructor runs here, so a field that is left out of copying keeps the value it
            // sets.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set by hand, because CopiedFields stops short of the fields of Component.
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyShape(child).SetParent(copy);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), CopiedFields))
            field.SetValue(copy, Map(field.GetValue(original)));
        return copy;
    }

    private object? Map(object? value)
    {
        if (value is null or string or Enum or Asset || value.GetType().IsPrimitive)
            return value;
        // Keeps shared references shared and ends cycles. If A holds B and B holds A, A's copy is
        // entered before its fields are read, so B finds it here.
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        // Scene objects and components that get this far lie outside the tree. They must be caught
        // before IsRecord, which judges by assembly.
        return value switch
        {
            SceneObject or Component => value,
            Delegate handler => MapHandlers(handler),
            Array array => MapArray(array),
            IList list when type.Name == typeof(List<>).Name => MapList(list),
            IDictionary dictionary when type.Name == typeof(Dictionary<,>).Name => MapDictionary(dictionary),
            _ when IsRecord(type) => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type)),
            _ => value,
        };
    }

    private Delegate? MapHandlers(Delegate handlers) => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]);

    private Delegate MapHandler(Delegate handler)
    {
        // A static handler has no target and stays as it is. A lambda's target is its closure,
        // which is copied as a record, so lambdas over the same closure still share one.
        var target = Map(handler.Target);
        return target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target);
    }

    private Array MapArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // The clone already holds primitive elements; in arrays of higher rank the elements stay
        // those of the original.
        if (original.Rank == 1 && !original.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(original.GetValue(i)), i);
        return copy;
    }

    private IList MapList(IList original)
    {
        var copy = NewLike(original);
        foreach (var item in original)
            copy.Add(Map(item));
        return copy;
    }

    private IDictionary MapDictionary(IDictionary original)
    {
        var copy = NewLike(original);
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private T NewLike<T>(T original) where T : class => (T)(copies[original] = Activator.CreateInstance(original.GetType())!);

    // Our own plain types, the closures of our lambdas among them. A library's objects cannot be taken apart safely.
    private static bool IsRecord(Type type) =>
        type.Assembly.FullName!.StartsWith(nameof(Kelvrano), StringComparison.Ordinal) || type.IsAssignableTo(typeof(ITuple));

    private static FieldInfo[] CopiedFields(Type type)
    {
        List<FieldInfo> fields = [];
        // Reflection does not report a base class's private fields, hence the walk level by level.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => !IsLeftOut(field) && !IsLeftOut(field.FieldType)));
        return [.. fields];
    }

    /// <summary>
    /// The mark counts on the field itself or on its declared type, not on the type of the value it
    /// holds.
    /// </summary>
    private static bool IsLeftOut(MemberInfo member) => member.IsDefined(typeof(NotCopiedAttribute), inherit: true);
}
