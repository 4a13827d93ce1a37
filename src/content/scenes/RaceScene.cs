/*
 * Hangs the race scene around one FSM component: it is created first, passed to the track, perk
 * and display builders, and given its cameras and billboard canvas as the children are listed.
 * RaceDisplay.Build comes after those assignments, so it receives an FSM that already has them.
 */
namespace Kelvrano.Content;

/// <summary>The race. Its controller brings the track and the racers; the scene holds what watches them.</summary>
internal static class RaceScene
{
    public static SceneObject Build()
    {
        var race = Node("Race").Add(new FSM { prefabPlayer = RacerTemplate.Racer, countdownClips = Sounds.CountdownSteps() });
        RaceTrack.Dress(race);
        PerkTemplates.Supply(race);
        return Node(SceneNames.Game,
            race,
            race.cameraManager = RaceCameras.Blender(),
            race.introCamera = RaceCameras.Intro(),
            race.raceCamera = RaceCameras.TopView(),
            RaceCameras.ChaseRig(),
            race.worldCanvas = Canvas("Billboards", DrawOrder.World).With(canvas => canvas.Space = CanvasSpace.World),
            PictureFinish.Build(),
            SoundObjects.Music(Sounds.RaceMusic),
            RaceDisplay.Build(race),
            Canvas("Popups", DrawOrder.Popups, Dialogs.AskString()).Carrying(new PopupManager { clipPopupOpen = Sounds.Popup }));
    }
}
