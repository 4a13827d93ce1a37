namespace Kelvrano.Game;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class DontDestroyThisOnLoad : Component
{
    protected override void OnCreate() => Stage.Keep(Object);
}
