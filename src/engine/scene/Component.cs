namespace Kelvrano.Engine;

/// <summary>
/// A behaviour of a scene object. Create runs when the object first goes live, after the fields are wired, and start
/// before the first update. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : ISceneElement
{
    private bool enabled = true;
    private bool created;

    [field: NotCopied]
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The object as a rectangle, for components of the interface.</summary>
    public UIRect Rect => (UIRect)Object;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                UpdateLife();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Counts deactivations; a routine belongs to the spell in which it was started.</summary>
    internal int Spell { get; private set; }

    /// <summary>Within a frame's phase, lower numbers run first.</summary>
    protected internal virtual int RunOrder => 0;

    /// <summary>Runs the steps up to their first wait at once. Deactivating the object stops the routine.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Shared<RoutineRunner>().Start(this, steps);

    public void StopRoutines() => Spell++;

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Release();
        Object.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Object.Path}.");
        Object = owner;
    }

    internal void UpdateLife()
    {
        if (IsDestroyed)
            return;
        if (!Object.IsLive)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            Call(Hook.Create);
        }
        SetRunning(enabled && Object.IsLive && !IsDestroyed);
    }

    internal void Release()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        if (created)
            Call(Hook.Destroy);
        StopRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on {Object.Path}");
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Runtime.Shared<Scheduler>().Add(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Focus: OnFocus(Input.HasFocus); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }
}
