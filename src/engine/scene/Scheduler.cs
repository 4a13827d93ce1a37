using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvrano.Engine;

internal enum Hook { Create, Enable, Start, FixedStep, Update, LateUpdate, Focus, Disable, Destroy }

/// <summary>Calls the recurring hooks of the running components, in run order and then in order of arrival.</summary>
internal sealed class Scheduler
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly Hook[] Recurring = [Hook.FixedStep, Hook.Update, Hook.LateUpdate, Hook.Focus];
    private static readonly ConcurrentDictionary<Type, int> HooksByType = new();

    private readonly Queue<Component> arrivals = new();
    private readonly List<(Component Component, int Hooks)> scheduled = [];

    public void Add(Component component) => arrivals.Enqueue(component);

    /// <summary>Starts the components that began to run since the last call, and schedules them.</summary>
    public void Admit()
    {
        scheduled.RemoveAll(static entry => !(entry.Component.IsScheduled = entry.Component.IsRunning));
        while (arrivals.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.IsScheduled)
                continue;
            Schedule(component);
            if (component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        foreach (var (component, hooks) in scheduled)
            if ((hooks & 1 << (int)hook) != 0 && component.IsRunning)
                component.Call(hook);
    }

    private void Schedule(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), OverriddenHooks);
        if (hooks == 0)
            return;
        var index = scheduled.Count;
        while (index > 0 && scheduled[index - 1].Component.RunOrder > component.RunOrder)
            index--;
        scheduled.Insert(index, (component, hooks));
        component.IsScheduled = true;
    }

    // Most components are plain data; leaving them out keeps a frame short.
    private static int OverriddenHooks(Type type) => Recurring
        .Where(hook => type.GetMethod($"On{hook}", Protected)!.DeclaringType != typeof(Component))
        .Sum(hook => 1 << (int)hook);
}
