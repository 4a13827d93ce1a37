using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Keeps stamps within a budget of memory and of number, dropping those that have gone unused longest.</summary>
internal sealed class StampCache<TKey>(GRContext? gpu, long budgetBytes) : IDisposable where TKey : struct
{
    private const int MostStamps = 1200;

    // Trimming well below the budget keeps it from happening on every frame.
    private const float TrimTo = 0.75f;

    private readonly Dictionary<TKey, Stamp> stamps = [];
    private int frame;
    private float allowedBytes;

    public long Bytes { get; private set; }
    public int Count => stamps.Count;

    public Stamp? Find(in TKey key)
    {
        if (stamps.TryGetValue(key, out var stamp))
            stamp.LastUsed = frame;
        return stamp;
    }

    /// <summary>Keeps what has been drawn on a surface from <see cref="Stamp.Blank"/>.</summary>
    public Stamp Add(in TKey key, SKSurface drawn)
    {
        var image = drawn.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        var stamp = new Stamp(image) { LastUsed = frame };
        stamps.Add(key, stamp);
        Bytes += stamp.Bytes;
        return stamp;
    }

    /// <param name="room">How many times its budget the cache may hold.</param>
    public void EndFrame(float room)
    {
        allowedBytes = budgetBytes * room;
        if (IsOver(1))
            Trim();
        frame++;
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values)
            stamp.Dispose();
        stamps.Clear();
        Bytes = 0;
    }

    private bool IsOver(float share) => Bytes > allowedBytes * share || stamps.Count > MostStamps * share;

    // What this frame shows always stays, or a very large window would bake everything again and again.
    private void Trim()
    {
        foreach (var (key, stamp) in stamps.Where(entry => entry.Value.LastUsed < frame).OrderBy(entry => entry.Value.LastUsed))
        {
            if (!IsOver(TrimTo))
                return;
            stamps.Remove(key);
            Bytes -= stamp.Bytes;
            stamp.Dispose();
        }
    }
}
