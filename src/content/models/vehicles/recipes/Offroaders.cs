using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>The recipes of the offroad vehicles.</summary>
internal static partial class Offroaders
{
    public static void Sandflea(Coachwork car)
    {
        car.Axle(150, 108, new(62, 52, Red, WheelStyle.Knobbly)).Axle(-135, 108, new(76, 66, Red, WheelStyle.Knobbly));
        car.Body(new(Yellow, Stripe: Red, Below: Soot), new(-170, 56, 62, 122), new(-60, 74, 48, 118), new(80, 68, 48, 124), new(215, 38, 62, 92));
        car.Driver(new(0, 112, -20), Blue, White).Engine(new(0, 108, -150), Red);
        car.Mirrored(() => car.Tube(6, Soot, new(58, 116, 85), new(50, 218, 25), new(50, 218, -70), new(50, 116, -165)));
    }
}
