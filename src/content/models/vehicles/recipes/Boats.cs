using static Kelvrano.Content.Paints;

namespace Kelvrano.Content;

/// <summary>The recipes of the water vehicles.</summary>
internal static partial class Boats
{
    public static void Skipjack(Coachwork boat)
    {
        boat.Hull(new(Blue, Stripe: Red, Band: White, Below: White, Deck: White),
            new(-200, 104, 0, 84), new(-40, 114, 0, 92), new(100, 96, 4, 104), new(200, 50, 26, 114), new(262, 4, 84, 120));
        boat.Windscreen(new(0, 96, 62), 80, 46, Chrome).Driver(new(0, 88, -40), Orange, White);
        boat.Outboard(new(0, 84, -196), new(Soot, Band: Red), 1.15f);
    }
}
