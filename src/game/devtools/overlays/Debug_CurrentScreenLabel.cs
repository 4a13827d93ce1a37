namespace Kelvrano.Game;

/// <summary>Names the screen that its label is in.</summary>
public sealed class Debug_CurrentScreenLabel : Component
{
    protected override void OnStart() => Object.Require<Label>().Text = Object.FindAbove<Nav.UIScreenBase>()!.Object.Name;
}
