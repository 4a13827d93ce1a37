namespace Kelvrano.Engine;

/// <summary>One run of a game on a host: it loads the first scene and steps every system once a frame.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Host host;
    private readonly Library library;
    private readonly Dictionary<Type, object> shared = [];

    public Runtime(Host host, Library library)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        this.host = host;
        this.library = library;
        current = this;
        try
        {
            library.BeforeFirstScene?.Invoke();
            Stage.Load(library.FirstScene);
            Stage.CarryOutLoad();
        }
        catch
        {
            current = null;
            throw;
        }
    }

    public static Host Host => Current.host;
    public static Library Library => Current.library;

    private static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The one <typeparamref name="T"/> of this run, made when it is first asked for.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var shared = Current.shared;
        if (!shared.TryGetValue(typeof(T), out var instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Frame(float elapsed, Action? draw = null)
    {
        var scheduler = Shared<Scheduler>();
        var routines = Shared<RoutineRunner>();

        Time.BeginFrame(elapsed);
        Canvas.FitAllToScreen();
        Input.Read(host.Input);
        Shared<NetSession>().Poll();
        while (Time.NextFixedStep())
        {
            SmoothMotion.BeforeStep();
            scheduler.Run(Hook.FixedStep);
            Physics.Current.Step(Time.FixedStep);
        }

        scheduler.Admit();
        scheduler.Run(Hook.Update);
        routines.Resume(endOfFrame: false);
        Tweens.Current.Step();
        ClipPlayer.StepAll();

        // Whatever appeared in this frame starts before it is first drawn.
        scheduler.Admit();
        SmoothMotion.Blend();
        scheduler.Run(Hook.LateUpdate);
        Layout.ArrangeAll();
        draw?.Invoke();
        routines.Resume(endOfFrame: true);
        SmoothMotion.Restore();

        Shared<Graveyard>().Bury();
        Stage.CarryOutLoad();
        host.Store.Commit();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Stage.Clear();
        foreach (var system in shared.Values.OfType<IDisposable>().ToArray())
            system.Dispose();
        host.Store.Commit();
        current = null;
    }
}
