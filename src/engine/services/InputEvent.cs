namespace Kelvrano.Engine;

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Space, K, M, Q, T }

/// <summary>One thing that the player did. Positions are pixels of the display, y up; the mouse is finger 0.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(int Finger, Vector2 Position) : InputEvent;

    /// <summary>A finger moved, or the mouse did, pressed or not.</summary>
    public sealed record PointerMove(int Finger, Vector2 Position) : InputEvent;

    public sealed record PointerUp(int Finger, Vector2 Position) : InputEvent;

    /// <summary>Notches are positive away from the player.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    /// <summary>A gyroscope reading, in radians a second about each axis. Only a device that has one sends it.</summary>
    public sealed record Turning(Vector3 Rate) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record Focus(bool Gained) : InputEvent;
}

/// <summary>A queue, so that a click shorter than a frame is never lost.</summary>
public interface IInputSource
{
    /// <summary>The oldest unread event, or none.</summary>
    InputEvent? Next();
}
