namespace Kelvrano.Game;

/// <summary>A pair of whole grid coordinates: column and row, or q and r where a cell is said to be axial.</summary>
public readonly record struct Cell(int X, int Y);
