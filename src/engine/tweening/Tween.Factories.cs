namespace Kelvrano.Engine;

public abstract partial class Tween
{
    /// <summary>Feeds <paramref name="set"/> a number that runs between two given values.</summary>
    public static ValueTween Value(object? owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    /// <summary>Counts through whole numbers.</summary>
    public static ValueTween Count(object? owner, int from, int to, float seconds, Action<int> set) =>
        Value(owner, 0, 1, seconds, progress => set((int)Math.Round(from + ((double)to - from) * progress)));

    /// <summary>Takes a property from whatever it holds when the tween starts to a goal.</summary>
    public static ValueTween To(object? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, () => new Vector4(get()), value => set(value.X), new Vector4(to), seconds);

    public static ValueTween To(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public static ValueTween To(object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds);

    public static ValueTween To(object? owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(owner, () => get().ToVector(), value => set(new Color(value.X, value.Y, value.Z, value.W)), to.ToVector(), seconds);

    /// <summary>Takes only the alpha of a colour property to a goal.</summary>
    public static ValueTween Fade(object? owner, Func<Color> get, Action<Color> set, float to, float seconds) =>
        To(owner, () => get().A, alpha => set(get().WithAlpha(alpha)), to, seconds);

    /// <summary>Turns an orientation to, or by, Euler angles in degrees.</summary>
    public static ValueTween Turn(
        object? owner, Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float seconds, RotateMode mode)
    {
        if (mode is RotateMode.Shortest or RotateMode.FullTurns)
        {
            var tween = To(owner, () => get().ToEuler(), euler => set(Rotations.Euler(euler)), angles, seconds);
            tween.TakesShortestTurn = mode == RotateMode.Shortest;
            return tween;
        }

        var start = Quaternion.Identity;
        return To(owner, NoTurnYet, Add, angles, seconds);

        Vector3 NoTurnYet()
        {
            start = get();
            return Vector3.Zero;
        }

        void Add(Vector3 euler) =>
            set(mode == RotateMode.AddWorld ? Rotations.Euler(euler) * start : start * Rotations.Euler(euler));
    }

    /// <summary>Hops to a goal in arcs of the given height.</summary>
    public static ValueTween Jump(
        object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, int hops, float seconds)
    {
        var tween = To(owner, get, set, to, seconds).Eased(Ease.Linear);
        tween.Detour = progress =>
        {
            var hop = progress * Math.Max(hops, 1) % 1;
            return Vector4.UnitY * (4 * height * hop * (1 - hop));
        };
        return tween;
    }

    /// <summary>Calls back once, after a while.</summary>
    public static Tween After(object? owner, float seconds, Action callback) => new Sequence(owner).Wait(seconds).Call(callback);
}
