/*
 * Checks the conversion between hexagonal cells and world positions, and the rounding beneath it.
 */
namespace Kelvrano.Game.Tests;

public sealed class HexagonalGridTests
{
    [Theory]
    [InlineData(1, 0, 43.30127f, 25)]
    [InlineData(-1, -1, -43.30127f, -25)]
    [InlineData(-2, 3, -86.60254f, 150)]
    public void A_cell_holds_every_point_round_its_centre(int column, int row, float x, float z)
    {
        // The 25 is the distance from centre to edge. Columns lie 25√3 apart, rows 50, and odd
        // columns are shifted by 25, so cell (-1, -1) has z -50 + 25 = -25.
        var centre = HexagonalGrid.CellToPosition(new Cell(column, row), 25);
        Assert.Equal(new Vector3(x, 0, z), centre, Within.Rounding);
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            var toEdge = Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ);
            Assert.Equal(new Cell(column, row), HexagonalGrid.PositionToCell(centre + toEdge * 24.9f, 25));
            Assert.NotEqual(new Cell(column, row), HexagonalGrid.PositionToCell(centre + toEdge * 25.1f, 25));
        }
    }

    [Theory]
    [InlineData(0.5f, 0, 0, 0)]
    [InlineData(1.5f, 0, 2, 0)]
    [InlineData(0.45f, 0.3f, 1, 0)]
    [InlineData(0.3f, 0.45f, 0, 1)]
    public void Halves_round_to_even_and_the_worst_coordinate_gives_way(float q, float r, int wholeQ, int wholeR) =>
        Assert.Equal(new Cell(wholeQ, wholeR), HexagonalGrid.AxialRound(q, r));
}
