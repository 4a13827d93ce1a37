namespace Kelvrano.Game;

/// <summary>A vehicle at a level, as decks, inventories and messages refer to it.</summary>
public sealed class Card
{
    public string cardID = "";
    public int level;

    public Card() { }

    public Card(string id, int lvl = 0)
    {
        cardID = id;
        level = lvl;
    }
}
