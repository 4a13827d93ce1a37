using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>The recipes of the asphalt vehicles.</summary>
internal static partial class Cars
{
    public static void Redline(Coachwork car)
    {
        car.Axle(150, 104, new(50, 44, Chrome)).Axle(-145, 104, new(54, 50, Chrome));
        car.Body(new(Red, Stripe: White, Below: Soot),
            new(-240, 96, 44, 112), new(-150, 112, 26, 122), new(-20, 100, 24, 112), new(150, 108, 24, 108), new(245, 88, 26, 66));
        car.Cabin(new(Red, Stripe: White), new(-175, 85, 84, 108), new(-90, 10, 66, 168));
        car.Wing(new(0, 168, -222), 108, 56, 56, White, Red);
    }
}
