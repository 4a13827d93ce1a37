namespace Kelvrano.Engine;

/// <summary>The objects that wait for the end of a frame to be destroyed.</summary>
internal sealed class Graveyard
{
    private readonly List<(SceneObject Target, double Due)> waiting = [];

    public void Add(SceneObject target, float delay) => waiting.Add((target, Time.Exact + delay));

    public void Bury()
    {
        // Destroy hooks may add to the list while it is walked.
        for (var i = 0; i < waiting.Count; i++)
            if (waiting[i].Due <= Time.Exact)
                waiting[i].Target.DestroyNow();
        waiting.RemoveAll(static entry => entry.Target.IsDestroyed);
    }
}
