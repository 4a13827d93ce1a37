namespace Kelvrano.Desktop;

/// <summary>One graphic to paint: where, at how many pixels per unit to bake it, and whether it keeps to whole pixels.</summary>
internal readonly record struct Job(Placement Placement, float BakeScale, bool Snaps);
