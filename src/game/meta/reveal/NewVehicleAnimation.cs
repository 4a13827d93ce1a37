namespace Kelvrano.Game;

/// <summary>Dresses the reveal for one vehicle: its model, its texts and the colours of its rarity.</summary>
public sealed class NewVehicleAnimation : Component
{
    private const string TintProperty = "_TintColor";

    public SceneObject vehiclePivot = null!;
    public MeshRenderer mrReveal = null!, mrDot = null!, mrCarToken1 = null!, mrCarToken2 = null!;
    public ParticleSystem psTokenParticle = null!, psBuffParticle1 = null!, psBuffParticle2 = null!, psBuffParticle3 = null!;
    public Label lbTitle = null!, lbDescription = null!, lbRarity = null!;
    public Image spFamily = null!;
    public UIVehicle vehicleToken = null!;

    public RarityProp<Color> revealAndDotColor = new();
    public RarityProp<Gradient> tokenParticleColor = new();
    public RarityProp<Gradient> buffParticleColor1 = new(), buffParticleColor2 = new(), buffParticleColor3 = new();
    public RarityProp<Material> carTokenMaterial = new();
    public RarityProp<AudioClip> fanfare = new();

    public VehicleInstance vehicle { get; private set; } = null!;

    private Rarity Rarity => vehicle.StaticData.rarity;

    public static void SetParticleColor(ParticleSystem particleSystem, Gradient gradient) => particleSystem.StartColor = gradient;

    public void Setup(VehicleInstance vehicle)
    {
        this.vehicle = vehicle;
        DisplayModel.Show(vehicle.StaticData.Prefab, vehiclePivot);
        Describe(vehicle.StaticData);
        Tint();
    }

    public void AnimEvent_ChangeTokenMaterial() => mrCarToken1.Material = mrCarToken2.Material = carTokenMaterial[Rarity];

    public void AnimEvent_PlayFanfare() => SoundManager.Instance.Play(fanfare[Rarity]);

    private void Describe(VehicleData data)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        lbTitle.Text = $"THE {data.name}";
        lbDescription.Text = data.description;
        (lbRarity.Text, lbRarity.Color) = (UtilsZarvo.RarityNames[Rarity], sprites.rarityColors[Rarity]);
        spFamily.Sprite = sprites.familyHeaders[data.family];
        vehicleToken.SetupVehicle(data.vehicleID, VehicleInstance.InitialLevel);
    }

    private void Tint()
    {
        mrReveal.OwnMaterial.SetColor(TintProperty, revealAndDotColor[Rarity]);
        mrDot.OwnMaterial.SetColor(TintProperty, revealAndDotColor[Rarity]);
        SetParticleColor(psTokenParticle, tokenParticleColor[Rarity]);
        SetParticleColor(psBuffParticle1, buffParticleColor1[Rarity]);
        SetParticleColor(psBuffParticle2, buffParticleColor2[Rarity]);
        SetParticleColor(psBuffParticle3, buffParticleColor3[Rarity]);
    }
}
