/*
 * Finds the methods marked with TourLegAttribute by reflection and runs the chosen ones, sorted by
 * their order, in one shared window. A leg is called without arguments, so its pictures reach the
 * window through Studio.Current. Walk sets the studio's PathFor before each leg, which puts the
 * files under that leg's number.
 */
using System.CommandLine;
using System.Reflection;

namespace Kelvrano.Playtest;

/// <summary>Plays through the game in a window and saves a picture of each screen, popup and race phase.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the legs with these names.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { Description = "Of the portrait picture.", DefaultValueFactory = _ => 486 };
        var command = new Command("tour", "Save a picture of every screen.") { folder, only, width };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(only) ?? [], given.GetValue(width)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] only, int width)
    {
        var legs = Legs().Where(leg => only.Length == 0 || only.Contains(leg.Name, StringComparer.OrdinalIgnoreCase)).ToList();
        if (legs.Count == 0)
        {
            Console.Error.WriteLine($"No such leg. There are: {string.Join(", ", Legs().Select(leg => leg.Name))}.");
            return 1;
        }
        folder.Create();
        using var studio = new Studio(width);
        // Count walks every leg even after one has failed, where All would stop at the first
        // failure.
        return legs.Count(leg => !Walk(leg, studio, folder)) == 0 ? 0 : 1;
    }

    private static bool Walk(MethodInfo leg, Studio studio, DirectoryInfo folder)
    {
        var taken = 0;
        // The counter rises each time a path is asked for, so the third picture of a leg with
        // order 20, named menu, becomes 020-03-menu.png.
        studio.PathFor = name => Path.Combine(folder.FullName, $"{OrderOf(leg):000}-{++taken:00}-{name}.png");
        try
        {
            // Needs a static method without parameters or result. For another kind the delegate
            // cannot be made, and the catch below counts the leg as failed.
            leg.CreateDelegate<Action>()();
            Console.WriteLine($"{leg.Name}: {taken} pictures");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{leg.Name} failed after {taken} pictures: {exception}");
            return false;
        }
    }

    /// <summary>
    /// GetMethods without flags returns public methods, so a leg must be public to be found.
    /// </summary>
    private static IEnumerable<MethodInfo> Legs() =>
        typeof(TourCommand).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(leg => OrderOf(leg) is not null).OrderBy(OrderOf);

    private static int? OrderOf(MethodInfo leg) => leg.GetCustomAttribute<TourLegAttribute>()?.Order;
}
