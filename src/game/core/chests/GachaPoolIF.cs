namespace Kelvrano.Game;

/// <summary>The fixed cycle of chests that race wins give. The save holds the player's place in it.</summary>
public sealed class GachaPoolIF : Asset
{
    public GachaIDS[] pool = [];

    public string Next()
    {
        var chestID = PeekNext();
        Savegame.Instance.GachaPoolIdx.Value = IndexAhead(1);
        return chestID;
    }

    public string PeekNext() => PeekAhead(0);

    public string PeekAhead(int places) => pool[IndexAhead(places)].gachaID;

    private int IndexAhead(int places) => UtilsZarvo.mod(Savegame.Instance.GachaPoolIdx.Value + places, pool.Length);
}

/// <summary>One place in the chest cycle.</summary>
public sealed class GachaIDS
{
    public string gachaID = "";
}
