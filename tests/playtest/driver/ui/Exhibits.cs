namespace Kelvrano.Playtest;

/// <summary>Shows widgets by themselves, apart from the screens that hold them.</summary>
public static class Exhibits
{
    private const string Name = "Exhibit";

    /// <summary>Covers the screens, but not the popups, with these elements in place of the last ones.</summary>
    public static Player Exhibit(this Player game, params IEnumerable<ISceneElement> elements)
    {
        Stage.Root.Child(Name)?.DestroyNow();
        Stage.Add(Kit.Canvas(Name, DrawOrder.Popups - 1, Kit.Backdrop().Solid()).Holding(elements).Object);
        return game.Frames(2);
    }
}
