namespace Kelvrano.Engine;

/// <summary>One finger, or the mouse, from its press to its release. Positions are pixels, y up.</summary>
[NotCopied]
public sealed class PointerEvent(int finger)
{
    public int Finger => finger;
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that is told of the drag. A handler may hand the rest of a drag to another object.</summary>
    public SceneObject? DragTarget { get; set; }

    /// <summary>Whether a release over the pressed object still counts as a click.</summary>
    public bool CanClick { get; set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Hovered { get; set; }
}
