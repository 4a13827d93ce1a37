/*
 * Builds a racer's models once, all hidden, and changes which one is on the road. SetVehicle
 * closes the last swap and perk, moves VehicleIndex and CurrentVehicle, then shows the model and
 * refreshes what depends on it: materials, stats, engine sound and skid marks. An animated swap
 * leaves the old model visible until an animator event or the next swap reaches EndPendingSwap.
 * BuildDeck has to run first.
 */
namespace Kelvrano.Game;

// The deck, and the change from one vehicle to the next.
public sealed partial class VehicleController
{
    public const string SwapInTrigger = "VehicleIN";
    public const string SwapOutTrigger = "VehicleOUT";

    private SceneObject? pendingVehicleToDisableAfterAnimation;

    /// <summary>One per sector, in track order.</summary>
    public List<RaceVehicle> PlayerVehicles { get; } = [];
    public RaceVehicle? CurrentVehicle { get; private set; }
    public int VehicleIndex { get; private set; } = -1;

    /// <summary>
    /// The index starts at -1, so the first call picks vehicle 0. In a deck of three, 2 is followed
    /// by 0. An empty deck throws, as the remainder divides by zero.
    /// </summary>
    public void SetNextVehicle() => SetVehicle((VehicleIndex + 1) % PlayerVehicles.Count);

    public void SwapVehiclesAnimation(SceneObject prev, SceneObject next)
    {
        if (prev.Find<Animator>() is not { } leaving || next.Find<Animator>() is not { } arriving)
        {
            prev.Active = false;
            next.Active = true;
            return;
        }
        // SetVehicle has called EndPendingSwap just before, so the handler is never subscribed
        // twice on that path.
        AnimatorListener.AnimatorEventTriggered += OnAnimatorTriggeredEvent;
        pendingVehicleToDisableAfterAnimation = prev;
        leaving.SetTrigger(SwapOutTrigger);
        next.Active = true;
        arriving.SetTrigger(SwapInTrigger);
    }

    /// <summary>All models share one relay, so the first event of any racer ends every pending swap.</summary>
    public void OnAnimatorTriggeredEvent(string eventName) => EndPendingSwap();

    private void BuildDeck(VehicleInstance[] vehicles)
    {
        foreach (var stats in vehicles)
        {
            var model = stats.StaticData.Prefab.Build();
            model.Active = false;
            model.SetParent(pivotVehicle);
            PlayerVehicles.Add(new RaceVehicle(model, stats));
        }
    }

    private void SetVehicle(int index)
    {
        var previous = CurrentVehicle;
        var next = PlayerVehicles[index];
        // Must come before Show. A swap that starts during another would overwrite the pending
        // model and leave it visible, and in a deck of two the pending model is the very one about
        // to be shown.
        EndPendingSwap();
        EndVehiclePerk();
        VehicleIndex = index;
        CurrentVehicle = next;
        // Null only for the first vehicle, which therefore arrives without sound or particles.
        if (previous != null)
        {
            vehicleSwapAudioSource.Play();
            swapParticle.Play();
        }

        Show(previous, next);
        TakeOwnMaterials(next.go);
        // Reads CurrentVehicle, so it has to follow the assignment above.
        RefreshTargetStats();
        engineAudioSource.Clip = engineClips[next.Terrain];
        if (engineAudioSource.IsRunning)
            engineAudioSource.Play();
        ReplaceSkidMarks(next);
        VehicleChanged?.Invoke();
        StartVehiclePerk();
    }

    private void Show(RaceVehicle? previous, RaceVehicle next)
    {
        // Vehicle 0 appears without animation, both at setup and when the deck comes round.
        if (previous != null && VehicleIndex != 0)
        {
            SwapVehiclesAnimation(previous.go, next.go);
            return;
        }
        // Hiding comes before showing because a deck of one has the same model on both sides,
        // which must end up visible.
        previous?.go.Active = false;
        next.go.Active = true;
    }

    private void EndPendingSwap()
    {
        AnimatorListener.AnimatorEventTriggered -= OnAnimatorTriggeredEvent;
        pendingVehicleToDisableAfterAnimation?.Active = false;
        pendingVehicleToDisableAfterAnimation = null;
    }

    /// <summary>A vehicle of the deck: its model and its stats.</summary>
    public sealed class RaceVehicle(SceneObject go, VehicleInstance stats)
    {
        public readonly SceneObject go = go;
        public readonly VehicleInstance stats = stats;

        /// <summary>Dormant: no deck is dealt one. Give it before <see cref="InitializeRace"/>.</summary>
        public PerkBase? perk;

        public TerrainType Terrain => stats.StaticData.mainTerrainType;
    }
}
