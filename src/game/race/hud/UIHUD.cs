/*
 * Drives the display during a race: speed, time, place, progress, minimap, perks, debuff warning
 * and speed buttons. OnStart builds the ranking rows and checkpoint times from the race's racers
 * and map, so both must exist by then; OnUpdate then refreshes the figures each frame while the
 * in-game node is active. Speed and place follow Target, which the rows and the next and previous
 * buttons can change, while the progress bar stays with the player. The rows read and write
 * checkpointTimes to work out their gaps.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>The race's display: the followed racer's figures, the ranking, and the perk and speed buttons.</summary>
public sealed partial class UIHUD : Component
{
    public enum View { Telemetry, Selection }

    /// <summary>In <see cref="checkpointTimes"/>, a boundary that nobody has crossed yet.</summary>
    public const float NotPassed = -1;

    private const float WarningFaintest = 0.1f;
    private const float WarningBlinkSeconds = 0.3f;

    public SceneObject inGameNode = null!;
    public SceneObject nodeTelemetryHeaders = null!;
    public StateCountDown stateCountDown = new();
    public Label lbSpeed = null!;
    public Label lbRaceTime = null!;
    public Label lbPosition = null!;

    /// <summary>Says whose figures these are, while they are not the player's.</summary>
    public UINamePanel followedRival = null!;

    public SceneObject nodeDebuffAnticipation = null!;
    public Image spDebuffAnticipation = null!;
    public UIHUDPlayerInfo playerInfoPrefab = null!;
    public UIHUDPlayerInfo[] playerInfo = [];
    public UIMessageFeed messageFeed = null!;
    public Action<float>? onFFWChanged;
    public SceneObject nodeFFWButtons = null!;

    /// <summary>Each lights one speed button; the first is that of the default speed.</summary>
    public KoxSequence[] ffwButtonSequences = [];

    public Slider sldRaceProgression = null!;
    public Label lbRaceProgression = null!;
    public UIRect nodeMinimap = null!;
    public UIRect[] minimapMarkers = [];
    public Image spFlashVFX = null!;

    /// <summary>Indexed by <see cref="Perk"/>.</summary>
    public PerkButton[] perkButtons = [];

    public SceneObject nodeFakeBlockedPerk = null!;

    /// <summary>The race time at which the latest racer left each sector.</summary>
    public float[] checkpointTimes = [];

    private View currentView;
    /// <summary>
    /// Debuffs can overlap, so they are counted and the warning lasts until the count is back at 0.
    /// </summary>
    private int nIncomingDebuffs;
    /// <summary>
    /// These structs remember the last number shown. They must not be readonly, or Show would work
    /// on a copy and forget it.
    /// </summary>
    private Readout speed;
    private Readout position;
    private Readout progression;

    /// <summary>The racer whose speed and place are shown.</summary>
    public VehicleController Target
    {
        get;
        // The name panel is filled only for a rival; while the player is followed it is hidden.
        set
        {
            field = value;
            followedRival.Object.Active = value != Race.player;
            if (followedRival.Object.Active)
                followedRival.Set(value.Selection);
        }
    } = null!;

    private static FSM Race => FSM.Instance!;

    /// <summary>
    /// Cuts off rather than rounds, so the clock never runs ahead: 83.456 seconds gives "01:23:45".
    /// Minutes are not carried into hours, so 3725 seconds gives "62:05:00".
    /// </summary>
    public static string FormatRaceTime(float seconds)
    {
        var whole = (int)seconds;
        var hundredths = (int)(Maths.Clamp01(seconds - whole) * 100);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}:{hundredths:00}");
    }

    public void Initialize(VehicleController player)
    {
        var definitions = Blackboard.Instance.actionPhaseCfgIF.perkDefinitions;
        for (var i = 0; i < perkButtons.Length; i++)
        {
            perkButtons[i].btn.Object.Active = player.activePerks.Contains((Perk)i);
            perkButtons[i].spThumbnail.Sprite = definitions[(Perk)i].thumbnail;
        }
        // The blocked perk stands in only when the player has none of the perks that have a
        // button.
        nodeFakeBlockedPerk.Active = !perkButtons.Any(button => button.btn.Object.Active);
        nIncomingDebuffs = 0;
    }

    public void SetView(View view)
    {
        nodeTelemetryHeaders.Active = view == View.Telemetry;
        foreach (var row in playerInfo)
            row.SetView(view);
        currentView = view;
    }

    public void SetNextCar() => ShiftTarget(1);

    public void SetPreviousCar() => ShiftTarget(-1);

    public void Pressed_ChangeView() => SetView(currentView == View.Telemetry ? View.Selection : View.Telemetry);

    public void Pressed_Perk(int perkIdx) => Race.DoPerk(Race.player, (Perk)perkIdx);

    public void Pressed_SetFFWSpeed(float speed)
    {
        // The call brings a speed and not a button, so all the sequences are reset rather than
        // just the lit one.
        foreach (var sequence in ffwButtonSequences)
            sequence.ForceInit();
        onFFWChanged?.Invoke(speed);
    }

    public void AddIncomingDebuff()
    {
        // Only the first debuff starts the blinking; later ones just raise the count, so the
        // endless tween is not started twice.
        if (nIncomingDebuffs++ != 0)
            return;
        nodeDebuffAnticipation.Active = true;
        spDebuffAnticipation.Alpha = 1;
        spDebuffAnticipation.TweenAlpha(WarningFaintest, WarningBlinkSeconds).Looped(kind: LoopKind.BackAndForth);
    }

    public void RemoveIncomingDebuff()
    {
        if (--nIncomingDebuffs > 0)
            return;
        nodeDebuffAnticipation.Active = false;
        // The blink loops without end, so it has to be killed here.
        spDebuffAnticipation.KillTweens();
    }

    protected override void OnStart()
    {
        Target = Race.players[0];
        stateShowFinishPos.node.Active = false;
        stateFinish.Object.Active = false;
        stateFinish.statePlayerDeckDetails.node.Active = false;

        var save = Savegame.Instance;
        var racesPlayed = save.LeagueRacesPlayed.Value + save.TLERacesPlayed.Value;
        // The limit itself is still without buttons: with a limit of 3, they appear once 4 races
        // have been played.
        nodeFFWButtons.Active = racesPlayed > Blackboard.Instance.actionPhaseCfgIF.nRacesWithoutSpeedControls;
        // Must have an entry for each sector before a racer changes vehicle, since the rows index
        // it by sector.
        checkpointTimes = [.. Race.map.SectorGroupList.Select(_ => NotPassed)];
        CreateRows();
        ColorMarkers();
        ffwButtonSequences[0].PlaySequence();
        ffwButtonSequences[0].ForceFinish();
        // Comes after CreateRows, because it passes the view on to the rows that exist at that
        // moment.
        SetView(View.Selection);
    }

    protected override void OnUpdate()
    {
        if (!inGameNode.Active)
            return;
        speed.Show(lbSpeed, (int)Target.CurrentSpeed, "<b>{0}</b> m/s");
        lbRaceTime.Text = FormatRaceTime(Race.RaceTime);
        position.Show(lbPosition, Target.RacePosition + 1);

        var progress = ProgressOf(Race.player);
        sldRaceProgression.Value = progress;
        // The fraction is cut off, so 99.9 percent shows as 99 and 100 appears only at the very
        // end of the line.
        progression.Show(lbRaceProgression, (int)(sldRaceProgression.Value * 100), "{0}%");
        // Markers and racers may differ in number, so the loop stops at the shorter list.
        for (var i = 0; i < Math.Min(minimapMarkers.Length, Race.players.Count); i++)
        {
            // On a minimap 400 wide, a racer a quarter of the way along its line stands at 100.
            var x = ProgressOf(Race.players[i]) * nodeMinimap.Width;
            minimapMarkers[i].AnchoredPosition = minimapMarkers[i].AnchoredPosition with { X = x };
        }
        foreach (var row in playerInfo)
            row.SetSelectionProgress(progress);
    }

    // A finished racer's distance grows on past the end of its line.
    private static float ProgressOf(VehicleController racer) =>
        Maths.Clamp01(racer.racingLaneMapPosition / racer.racingLine.Length);

    private void CreateRows()
    {
        var list = (UIRect)playerInfoPrefab.Object.Parent!;
        // The copies are made while the prefab is still active, and it is switched off only
        // afterwards, so that they do not start out hidden.
        playerInfo = [.. Race.players.Select(_ => playerInfoPrefab.Object.Copy(list).Require<UIHUDPlayerInfo>())];
        for (var i = 0; i < playerInfo.Length; i++)
            playerInfo[i].Set(Race.players[i]);
        playerInfoPrefab.Object.Active = false;
        // The list is sized to its rows: four rows of height 60 make 240.
        list.Height = playerInfoPrefab.Rect.Height * playerInfo.Length;
    }

    private void ColorMarkers()
    {
        for (var i = 0; i < minimapMarkers.Length; i++)
        {
            // Spare markers are hidden, and the colour is read only for the others, as there is no
            // racer at a spare index.
            minimapMarkers[i].Active = i < Race.players.Count;
            if (minimapMarkers[i].Active)
                minimapMarkers[i].Require<Image>().Color = Race.players[i].Selection.playerColor;
        }
    }

    /// <summary>
    /// Wraps around at both ends: of four racers, one step back from index 0 gives 3, where the
    /// plain remainder would be -1. Relies on PlayerIndex being the racer's index in the list.
    /// </summary>
    private void ShiftTarget(int by) => Target = Race.players[UtilsZarvo.mod(Target.PlayerIndex + by, Race.players.Count)];

    /// <summary>Shown while the rest of the display is still hidden, so it lies outside the display's object.</summary>
    public sealed class StateCountDown
    {
        public float countdown;
        public SceneObject node = null!;
        public Label countDownText = null!;
    }

    public sealed class PerkButton
    {
        public Button btn = null!;
        public CanvasGroup cgEnabled = null!;
        public Image spRadialVeil = null!;
        public Image spThumbnail = null!;

        /// <summary>
        /// The veil doubles as the timer: it empties over the given seconds, and the button takes
        /// clicks again only when that tween completes.
        /// </summary>
        public void EnableAfterSeconds(float seconds)
        {
            btn.Interactable = false;
            cgEnabled.Alpha = 1;
            spRadialVeil.Fill = 1;
            spRadialVeil.TweenFill(0, seconds).OnComplete(() => btn.Interactable = true);
        }
    }
}
