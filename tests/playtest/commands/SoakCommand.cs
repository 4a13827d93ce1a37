using System.CommandLine;
using System.Text.Json;

namespace Kelvrano.Playtest;

/// <summary>Races again and again in a window, and tells whether the game holds on to more as it goes.</summary>
internal static class SoakCommand
{
    private const int FewestTrips = 10;

    /// <summary>Caches and the levels' different sizes make the figures wander by about this much.</summary>
    private const double Wander = 1.1;

    public static Command Create()
    {
        var trips = new Option<int>("--trips") { DefaultValueFactory = _ => 50 };
        var command = new Command("soak", "Go from menu to race and back, and watch for leaks. The last line is JSON.") { trips };
        command.SetAction(given => Run(Math.Max(given.GetValue(trips), FewestTrips)));
        return command;
    }

    private static int Run(int trips)
    {
        using var studio = new Studio();
        List<Footprint> seen = [];
        foreach (var footprint in RoundTrips.Run().Take(trips))
        {
            seen.Add(footprint);
            Console.WriteLine($"{seen.Count}: {footprint}");
        }

        // The first fifth fills the caches; the second is held against the last.
        var fifth = trips / 5;
        double[] EarlyAndLate(Func<Footprint, double> figure) =>
            [seen[fifth..(2 * fifth)].Max(figure), seen[^fifth..].Max(figure)];
        var figures = new
        {
            trips,
            managedMb = EarlyAndLate(trip => trip.ManagedMb),
            processMb = EarlyAndLate(trip => trip.ProcessMb),
            glObjects = EarlyAndLate(trip => trip.GlObjects),
            stamps = EarlyAndLate(trip => trip.Stamps),
            subscriptions = EarlyAndLate(trip => trip.Subscriptions),
            sceneObjects = EarlyAndLate(trip => trip.SceneObjects),
        };
        Console.WriteLine(JsonSerializer.Serialize(figures));
        double[][] wandering = [figures.managedMb, figures.processMb, figures.glObjects, figures.sceneObjects];
        return wandering.All(pair => pair[1] <= pair[0] * Wander) && figures.subscriptions[1] <= figures.subscriptions[0] ? 0 : 1;
    }
}
