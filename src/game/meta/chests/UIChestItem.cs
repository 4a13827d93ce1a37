namespace Kelvrano.Game;

/// <summary>One chest slot of the home page.</summary>
public sealed partial class UIChestItem : Component
{
    public int chestSlot;

    public float LaunchSlotAnimation(float delay) => delay;
}
