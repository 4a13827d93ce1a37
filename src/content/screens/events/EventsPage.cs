namespace Kelvrano.Content;

/// <summary>The events page of the main menu.</summary>
internal static class EventsPage
{
    public static UIBlockTLE Build() => Widget<UIBlockTLE>("EventsPage", _ => []);
}
