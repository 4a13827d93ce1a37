/*
 * Switches the display and the canvas between portrait and landscape when the button is clicked,
 * and listens for the finish of the race to go back to portrait. The click handler keeps the
 * current side in isLandscape and derives the icon and the hidden nodes from it.
 */
namespace Kelvrano.Game;

/// <summary>Turns the race on its side and back. The finish always turns it upright again.</summary>
public sealed class OrientationToggleButton : Component
{
    private static readonly Vector2 PortraitSize = new(1080, 1920);
    private static readonly Vector2 LandscapeSize = new(1920, 1080);

    public Sprite landscapeIcon = null!;
    public Sprite portraitIcon = null!;
    public Image buttonImage = null!;
    public SceneObject[] toHideInFullscreen = [];
    public Canvas mainCanvasEscaler = null!;
    public UIRaceInfoPanel raceInfoPanel = null!;

    private bool isLandscape;

    public void OnToggleOrientationButtonClicked()
    {
        // The button outlasts the finish by a moment, and nothing would turn the finish screen back.
        var race = FSM.Instance!;
        if (race.state == FSM.State.Finish)
            return;

        isLandscape = !isLandscape;
        Turn(isLandscape);
        // The icon shows the side that the next click leads to, not the current one.
        buttonImage.Sprite = isLandscape ? portraitIcon : landscapeIcon;
        foreach (var node in toHideInFullscreen)
            node.Active = !isLandscape;
        if (isLandscape)
        {
            raceInfoPanel.SetStateInmediate(false);
            // Turning back by button leaves the handler attached, so it is removed before it is
            // added; otherwise repeated toggling would stack up calls.
            race.RaceFinished -= OnRaceFinished;
            race.RaceFinished += OnRaceFinished;
        }
        ZarvoMetrics.Instance.FireToggleFullscreen(isLandscape);
    }

    public void OnRaceFinished()
    {
        FSM.Instance!.RaceFinished -= OnRaceFinished;
        Turn(landscape: false);
    }

    private void Turn(bool landscape)
    {
        // Display and reference size change together, because a canvas laid out for the other
        // shape would be scaled wrongly.
        Runtime.Host.Display.Orientation = landscape ? Orientation.Landscape : Orientation.Portrait;
        mainCanvasEscaler.ReferenceSize = landscape ? LandscapeSize : PortraitSize;
    }
}
