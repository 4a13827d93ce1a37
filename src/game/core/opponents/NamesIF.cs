namespace Kelvrano.Game;

/// <summary>Names for computer opponents.</summary>
public sealed class NamesIF : Asset
{
    public Name[] names = [];

    /// <summary>Different names at random; they repeat only once all have been used.</summary>
    public string[] GetNNames(int count)
    {
        var drawn = new string[count];
        var unused = new List<string>();
        for (var i = 0; i < count; i++)
        {
            if (unused.Count == 0)
                unused.AddRange(names.Select(entry => entry.name).Distinct());
            drawn[i] = Rng.Pick(unused);
            unused.Remove(drawn[i]);
        }
        return drawn;
    }

    public sealed class Name
    {
        public string name = "";
    }
}
