namespace Kelvrano.Engine;

/// <summary>What many objects share, such as a mesh, a sound or a table. Copying an object never duplicates it.</summary>
public abstract class Asset;
