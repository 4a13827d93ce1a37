namespace Kelvrano.Playtest;

/// <summary>Marks a static method that plays a stretch of the game and takes pictures. Legs run in ascending order.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourLegAttribute(int order) : Attribute
{
    public int Order => order;
}
