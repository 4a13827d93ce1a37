/*
 * Checks what the race cameras show by stepping real races and looking at camera state frame by
 * frame. The tests cover the hand-over from intro to finish gantry, even movement at several frame
 * rates, the racer's place in the picture, and the chase rig. Where the drawn picture matters, the
 * readings are taken in the draw callback of a step.
 */
namespace Kelvrano.Game.Tests;

public class RaceCameraTests
{
    [Fact]
    public void One_camera_draws_at_a_time_and_each_phase_ends_on_its_own()
    {
        using var game = Play.InRace(new() { Level = "r0r1r0r0" });
        var race = game.Race;
        List<Camera> shown = [];

        // The last camera is looked up only once the state is Finish, so the empty list is not
        // indexed on the first pass.
        while (race.state != FSM.State.Finish || shown[^1] != race.gantryEnd.cam)
        {
            var camera = Assert.Single(Camera.All);
            Assert.Equal((camera, camera.Object), (race.cameraManager.ActiveCamera, AudioListener.Current!.Object));
            // Adding a camera only when it changes reduces the frames to one entry per shot, which
            // the final comparison relies on.
            if (camera != shown.LastOrDefault())
                shown.Add(camera);
            Assert.True(game.Frames(1).Race.RaceTime < 30);
        }

        var blend = race.cameraManager.Object.Require<Camera>();
        var intro = race.introCamera.Object.Require<Camera>();
        // The blend camera returns between every two shots, so it appears three times.
        Assert.Equal([intro, blend, race.countdownCamera, blend, race.raceCamera.cam, blend, race.gantryEnd.cam], shown);
    }

    [Theory]
    [InlineData(30, FSM.NormalSpeed)]
    [InlineData(60, FSM.FastSpeed)]
    [InlineData(144, FSM.NormalSpeed)]
    public void The_view_moves_evenly_at_any_frame_rate(int framesPerSecond, float speed)
    {
        using var game = Play.InRace(new() { Level = "r0r0r0r0r0r0r0r0r0r0r0r0", Opponents = 0 });
        game.DriveTo(300).Race.OnFFWChanged(speed);
        List<float> drawnAt = [];

        game.Host.Step(20, 1f / framesPerSecond, draw: () => drawnAt.Add(game.Race.raceCamera.Object.Position.Z));

        // One frame's travel is speed times time scale over frame rate: 30 units a second at scale
        // 1 and 30 frames gives 1 unit, with 0.03 allowed either way.
        var stride = game.Race.player.CurrentSpeed * speed / framesPerSecond;
        Assert.All(drawnAt.Zip(drawnAt.Skip(1)), pair => Assert.Equal(stride, pair.Second - pair.First, stride * 0.03f));
    }

    [Fact]
    public void The_followed_racer_stays_between_the_clock_and_the_perk_buttons_all_round_a_loop()
    {
        using var game = Play.InRace(new() { Level = "r0r1r1o1o0o1w1w1", Opponents = 0 });
        var race = game.DriveTo(40).Race;

        while (race.state == FSM.State.Race)
        {
            game.Host.Step(draw: () =>
            {
                var seen = race.raceCamera.cam.WorldToViewport(race.player.Object.Position);
                Assert.InRange(seen.X, 0.25f, 0.75f);
                Assert.InRange(seen.Y, 0.42f, 0.75f);
            });
        }
    }

    [Fact]
    public void The_chase_rig_shows_the_racer_from_behind_through_the_selected_camera()
    {
        using var game = Play.InRace(new() { Level = "r0r0r0r0r0", Opponents = 0 });
        var selector = Stage.Find<VirtualCameraSelector>()!;
        var screen = selector.Object.Find<CameraBrain>()!.Object;
        screen.Active = true;

        foreach (var view in selector.cameras)
        {
            var racer = game.DriveTo(30).Wait(0.5f).Race.player.Object;
            Assert.Equal(view.Object.Position, screen.Position);
            Assert.InRange(racer.Position.Z - screen.Position.Z, 10, 40);
            Assert.True(screen.Forward.Z > 0.7f);
            // Switching comes last, so the first pass checks the view selected at the start and
            // the list order must match the selector's.
            selector.SelectNextCamera();
        }
    }
}
