using System.Diagnostics.CodeAnalysis;

namespace Kelvrano.Engine;

/// <summary>
/// A node of the scene: a name, a pose, children and components. A new object is inert, so that it can be built and
/// wired at leisure; its components come to life once it hangs, active, under a scene.
/// </summary>
public partial class SceneObject(string name) : ISceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    /// <summary>The render layer, 0 to 31; cameras and lights choose layers by mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It is live only while those of its ancestors are on as well.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            UpdateLife();
        }
    }

    /// <summary>In a scene, and active with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    SceneObject ISceneElement.Object => this;

    /// <summary>The names from the scene down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes this the last child, which an interface draws on top of its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object to the end of a parent's children; with no parent, to the top level of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Stage.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        UpdateLife();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.UpdateLife();
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene data must provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = true) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.Find<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every match on this object and below it to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = true) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The descendant at a path of names such as "Body/Wheel"; the empty path is this object.</summary>
    public SceneObject? Child(string path)
    {
        var current = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            current = current?.children.Find(child => child.Name == step);
        return current;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A copy of the tree under a parent (none: the scene); references inside the tree point into the copy.</summary>
    public SceneObject Copy(SceneObject? parent)
    {
        var copy = CopyDetached();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy that is still inert, so that it can be changed before its components are created.</summary>
    public SceneObject CopyDetached() => new TreeCopier().Copy(this);

    /// <summary>Destroys the tree at the end of the frame, or at the end of the first frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Shared<Graveyard>().Add(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Release();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        UpdateLife();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>A new object of the same kind and pose, without children or components.</summary>
    internal SceneObject Blank()
    {
        var blank = NewOfSameKind();
        blank.active = active;
        blank.Layer = Layer;
        blank.localPosition = localPosition;
        blank.localRotation = localRotation;
        blank.localScale = localScale;
        return blank;
    }

    private protected virtual SceneObject NewOfSameKind() => new(Name);

    private void UpdateLife()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? isSceneRoot);
        if (live == IsLive)
            return;
        // The whole tree changes state before any hook runs, so that a hook sees a consistent scene.
        List<Component> affected = [];
        SetLive(live, affected);
        foreach (var component in affected)
            component.UpdateLife();
    }

    private void SetLive(bool live, List<Component> affected)
    {
        IsLive = live;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.active)
                child.SetLive(live, affected);
    }

    private void Release()
    {
        foreach (var component in components.ToArray())
            component.Release();
        foreach (var child in children.ToArray())
            child.Release();
        IsDestroyed = true;
    }
}
