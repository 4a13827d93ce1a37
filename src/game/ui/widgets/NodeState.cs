namespace Kelvrano.Game;

/// <summary>One of the looks that a widget switches between: a node that shows while the state is current.</summary>
public abstract class NodeState
{
    public SceneObject? node;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() { }

    /// <summary>Switching to the current state leaves it and enters it again.</summary>
    public static void Switch<T>(ref T? current, T next) where T : NodeState
    {
        current?.node?.Active = false;
        current?.Exit();
        current = next;
        next.node?.Active = true;
        next.Enter();
    }

    public static void Hide(params ReadOnlySpan<NodeState> states)
    {
        foreach (var state in states)
            state.node?.Active = false;
    }
}
