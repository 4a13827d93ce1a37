namespace Kelvrano.Engine;

/// <summary>A finger on the screen, or the mouse while its button is held.</summary>
public readonly record struct Touch(int Finger, Vector2 Position);

/// <summary>What the player is doing in this frame, for code that polls rather than listens to the interface.</summary>
public static class Input
{
    private static int keysDown;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Where the mouse, or the latest finger, was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The fingers that are down, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => HeldTouches;

    public static bool ReadsGyroscope { get; set; }

    /// <summary>The latest gyroscope reading; zero while it is not read, and on a device without one.</summary>
    public static Vector3 RotationRate { get; private set; }

    private static List<Touch> HeldTouches => Runtime.Shared<List<Touch>>();

    public static bool WentDown(Key key) => (keysDown & 1 << (int)key) != 0;

    /// <summary>Like <see cref="WentDown"/>, and hides the key from whoever asks later in this frame.</summary>
    public static bool Take(Key key)
    {
        var wentDown = WentDown(key);
        keysDown &= ~(1 << (int)key);
        return wentDown;
    }

    internal static void Read(IInputSource source)
    {
        keysDown = 0;
        while (source.Next() is { } happened)
        {
            // A scene loaded at the end of the last frame must have started before anything in it is pressed.
            Runtime.Shared<Scheduler>().Admit();
            Note(happened);
            Pointers.Handle(happened);
        }
    }

    private static void Note(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerDown(var finger, var position):
                PointerPosition = position;
                Lift(finger);
                HeldTouches.Add(new Touch(finger, position));
                break;
            case InputEvent.PointerMove(var finger, var position):
                PointerPosition = position;
                if (IndexOf(finger) is >= 0 and var index)
                    HeldTouches[index] = new Touch(finger, position);
                break;
            case InputEvent.PointerUp(var finger, var position):
                PointerPosition = position;
                Lift(finger);
                break;
            case InputEvent.Turning(var rate) when ReadsGyroscope:
                RotationRate = rate;
                break;
            case InputEvent.KeyDown(var key):
                keysDown |= 1 << (int)key;
                break;
            case InputEvent.Focus(var gained) when gained != HasFocus:
                HasFocus = gained;
                Runtime.Shared<Scheduler>().Run(Hook.Focus);
                break;
        }
    }

    private static int IndexOf(int finger) => HeldTouches.FindIndex(touch => touch.Finger == finger);

    private static void Lift(int finger) => HeldTouches.RemoveAll(touch => touch.Finger == finger);
}
