namespace Kelvrano.Game;

/// <summary>Marks where a sector begins: its letter while it is empty, else the chosen vehicle on a pedestal.</summary>
public sealed class DeckBuilder3DToken : Component
{
    public TerrainProp<Sprite> terrainBackgrounds = new();
    public RarityProp<Material> rarityMaterials = new();
    public Material materialEmpty = null!;
    public MeshRenderer mrPeana = null!;
    public Image srTerrain = null!;
    public Label lbSectorTag = null!;
    public SceneObject goCone = null!;

    /// <summary>Lies flat, and carries the letter, its cone and the terrain's picture.</summary>
    public Canvas sign = null!;
    public SceneObject pivotInstancedVehicle = null!;
    public float vehicleScaleInGlobalView = 1;
    public float vehicleScaleInSectorView = 1;

    /// <summary>Lifts the vehicle onto the pedestal, which only the view of the whole track has.</summary>
    public float YOffsetInSectorView;

    /// <summary>From further away than this the token grows, so that it stays legible on a long track.</summary>
    public float legibleDistance = float.PositiveInfinity;
    public AnimationPlayer spawnAnimation = null!;
    public AudioClip? clipSpawn;

    private Camera cam3D = null!;
    private Vector3 splineDir;
    private float scaleInGlobalView = 1;
    private bool hiding;
    private Routine? pendingSpawn;

    public SceneObject? instancedVehicle { get; private set; }

    /// <summary>The vehicle stands by itself on the track, as in the view of one sector.</summary>
    public bool animatingVehicle { get; private set; }

    public void Initialize(string txtEmpty, Map map, int sectorGroupIdx, Camera cam3D)
    {
        lbSectorTag.Text = txtEmpty;
        splineDir = map.GetTilesOfSector(sectorGroupIdx)[0].splines.DirectionAt(0);
        sign.Camera = this.cam3D = cam3D;
        NextFrame(TurnSignToCamera);
    }

    public void SetVehicle(VehicleInstance vehicle)
    {
        var data = vehicle.StaticData;
        instancedVehicle = DisplayModel.Show(data.Prefab, pivotInstancedVehicle);
        pivotInstancedVehicle.Rotation = Rotations.Look(splineDir, mrPeana.Object.Up);
        srTerrain.Sprite = terrainBackgrounds[data.mainTerrainType];
        mrPeana.Material = rarityMaterials[data.rarity];
        ShowSign(letter: false, terrain: true);
    }

    public void SetEmpty()
    {
        instancedVehicle?.DestroyNow();
        instancedVehicle = null;
        animatingVehicle = false;
        mrPeana.Material = materialEmpty;
        ShowSign(letter: true, terrain: false);
    }

    public void SetStateGlobalView()
    {
        mrPeana.Object.Active = true;
        Object.LocalScale = new Vector3(scaleInGlobalView);
        ShowSign(letter: instancedVehicle is null, terrain: instancedVehicle is not null);
        MountVehicle(vehicleScaleInGlobalView, YOffsetInSectorView);
        animatingVehicle = false;
    }

    public void SetStateSectorView()
    {
        mrPeana.Object.Active = false;
        Object.LocalScale = Vector3.One;
        ShowSign(letter: false, terrain: false);
        MountVehicle(vehicleScaleInSectorView, height: 0);
        animatingVehicle = instancedVehicle is not null;
    }

    /// <summary>To be called while the camera frames the whole track.</summary>
    public void ScaleForDistance() =>
        scaleInGlobalView = MathF.Max(1, Vector3.Distance(cam3D.Object.Position, Object.Position) / legibleDistance);

    public void ResetVehicleAnimation()
    {
        instancedVehicle?.LocalPosition = Vector3.Zero;
        instancedVehicle?.LocalRotation = Quaternion.Identity;
    }

    public void Show()
    {
        pendingSpawn?.Stop();
        hiding = false;
        Object.Active = true;
    }

    public void Hide()
    {
        hiding = true;
        NextFrame(() => Object.Active &= !hiding);
    }

    public void PlaySpawnAnimation(float delay)
    {
        if (delay <= 0)
        {
            Spawn();
            return;
        }
        Object.Active = false;
        pendingSpawn = UtilsZarvo.ExecuteAfterSeconds(delay, WhileExisting(Spawn));
    }

    public void FinishSpawnAnimation()
    {
        pendingSpawn?.Stop();
        spawnAnimation.Stop();
        spawnAnimation.DefaultClip.Sample(spawnAnimation.Object, spawnAnimation.DefaultClip.Length);
    }

    private void Spawn()
    {
        Object.Active = true;
        spawnAnimation.Play();
        SoundManager.Instance.Play(clipSpawn);
    }

    private void ShowSign(bool letter, bool terrain)
    {
        lbSectorTag.Object.Active = goCone.Active = letter;
        srTerrain.Object.Active = terrain;
    }

    private void MountVehicle(float scale, float height)
    {
        pivotInstancedVehicle.LocalScale = new Vector3(scale);
        pivotInstancedVehicle.LocalPosition = height * Vector3.UnitY;
        ResetVehicleAnimation();
    }

    private void TurnSignToCamera()
    {
        var plate = sign.Object;
        var toCamera = cam3D.Object.Position - plate.Position;
        var inPlane = (toCamera - plate.Forward * Vector3.Dot(toCamera, plate.Forward)).Normalized();
        plate.LocalRotation *= Rotations.AngleAxis(Maths.SignedAngle(-plate.Up, inPlane, plate.Forward), Vector3.UnitZ);
    }

    private void NextFrame(Action action) => UtilsZarvo.ExecuteAfterFrames(1, WhileExisting(action));

    // Delayed calls run on the blackboard, and the screen may have been left by then.
    private Action WhileExisting(Action action) => () =>
    {
        if (Object.Exists())
            action();
    };
}
