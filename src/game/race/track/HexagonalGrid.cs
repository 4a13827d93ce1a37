namespace Kelvrano.Game;

/// <summary>Maths of the flat-topped grid, whose odd columns lie half a row towards +z. As a component, a test grid.</summary>
public sealed class HexagonalGrid : Component
{
    public const float sqrt3 = UtilsZarvo.sqrt3;

    public float apotema = Map.APOTEMA;
    public Cell gridSize = new(1, 1);
    public Template test2DHexagonPrefab = null!;
    public SceneObject? gap;

    public static Vector3 CellToPosition(Cell cell, float apotema) =>
        new(1.5f * Radius(apotema) * cell.X, 0, (cell.X & 1) * apotema + 2 * apotema * cell.Y);

    public static Cell PositionToCell(Vector3 point, float apotema)
    {
        var q = point.X * 2 / 3 / Radius(apotema);
        var r = (point.Z * sqrt3 / 3 - point.X / 3) / Radius(apotema);
        return AxialToOddQ(AxialRound(q, r));
    }

    /// <summary>Rounds all three cube coordinates, then rebuilds the one that moved furthest from the other two.</summary>
    public static Cell AxialRound(float q, float r)
    {
        var exact = new Vector3(q, r, -q - r);
        var whole = Vector3.Round(exact);
        var error = Vector3.Abs(whole - exact);
        if (error.X > error.Y && error.X > error.Z)
            whole.X = -whole.Y - whole.Z;
        else if (error.Y > error.Z)
            whole.Y = -whole.X - whole.Z;
        return new Cell((int)whole.X, (int)whole.Y);
    }

    public static Cell AxialToOddQ(Cell axial) => new(axial.X, axial.Y + (axial.X >> 1));

    public void CreateGrid()
    {
        Clean();
        for (var column = 0; column < gridSize.X; column++)
            for (var row = 0; row < gridSize.Y; row++)
                test2DHexagonPrefab.Spawn(Object).Position = CellToPosition(new Cell(column, row), apotema);
    }

    public void Clean()
    {
        while (Object.Children is [.., var last])
            last.DestroyNow();
    }

    protected override void OnStart() => CreateGrid();

    private static float Radius(float apotema) => 2 * apotema / sqrt3;
}
