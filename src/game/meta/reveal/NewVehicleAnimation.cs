/*
 * Fills one reveal with a vehicle's model, texts and rarity looks. Setup stores the vehicle, shows
 * its model under the pivot, then writes the labels and sprites and sets the tints and particle
 * gradients. The token material and the fanfare are left to the two AnimEvent methods, which look
 * up the rarity of the stored vehicle when they are called, so Setup has to come before them.
 */
namespace Kelvrano.Game;

/// <summary>Dresses the reveal for one vehicle: its model, its texts and the colours of its rarity.</summary>
public sealed class NewVehicleAnimation : Component
{
    private const string TintProperty = "_TintColor";

    public SceneObject vehiclePivot = null!;
    public MeshRenderer mrReveal = null!;
    public MeshRenderer mrDot = null!;
    public MeshRenderer mrCarToken1 = null!;
    public MeshRenderer mrCarToken2 = null!;
    public ParticleSystem psTokenParticle = null!;
    public ParticleSystem psBuffParticle1 = null!;
    public ParticleSystem psBuffParticle2 = null!;
    public ParticleSystem psBuffParticle3 = null!;
    public Label lbTitle = null!;
    public Label lbDescription = null!;
    public Label lbRarity = null!;
    public Image spFamily = null!;
    public UIVehicle vehicleToken = null!;

    public RarityProp<Color> revealAndDotColor = new();
    public RarityProp<Gradient> tokenParticleColor = new();
    public RarityProp<Gradient> buffParticleColor1 = new();
    public RarityProp<Gradient> buffParticleColor2 = new();
    public RarityProp<Gradient> buffParticleColor3 = new();
    public RarityProp<Material> carTokenMaterial = new();
    public RarityProp<AudioClip> fanfare = new();

    public VehicleInstance vehicle { get; private set; } = null!;

    /// <summary>
    /// Read from the stored vehicle on demand, so it needs Setup to have run.
    /// </summary>
    private Rarity Rarity => vehicle.StaticData.rarity;

    public static void SetParticleColor(ParticleSystem particleSystem, Gradient gradient) => particleSystem.StartColor = gradient;

    public void Setup(VehicleInstance vehicle)
    {
        // Stored first because Describe and Tint find the rarity through this property.
        this.vehicle = vehicle;
        DisplayModel.Show(vehicle.StaticData.Prefab, vehiclePivot);
        Describe(vehicle.StaticData);
        Tint();
    }

    /// <summary>
    /// Both renderers receive the one material found for the rarity, so they change together.
    /// </summary>
    public void AnimEvent_ChangeTokenMaterial() => mrCarToken1.Material = mrCarToken2.Material = carTokenMaterial[Rarity];

    public void AnimEvent_PlayFanfare() => SoundManager.Instance.Play(fanfare[Rarity]);

    private void Describe(VehicleData data)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        lbTitle.Text = $"THE {data.name}";
        lbDescription.Text = data.description;
        lbRarity.Text = UtilsZarvo.RarityNames[Rarity];
        lbRarity.Color = sprites.rarityColors[Rarity];
        spFamily.Sprite = sprites.familyHeaders[data.family];
        // The token shows the vehicle at its initial level, whatever level the passed instance
        // has.
        vehicleToken.SetupVehicle(data.vehicleID, VehicleInstance.InitialLevel);
    }

    private void Tint()
    {
        // Reveal and dot share one colour entry per rarity, so a change to it alters both.
        mrReveal.OwnMaterial.SetColor(TintProperty, revealAndDotColor[Rarity]);
        mrDot.OwnMaterial.SetColor(TintProperty, revealAndDotColor[Rarity]);
        SetParticleColor(psTokenParticle, tokenParticleColor[Rarity]);
        SetParticleColor(psBuffParticle1, buffParticleColor1[Rarity]);
        SetParticleColor(psBuffParticle2, buffParticleColor2[Rarity]);
        SetParticleColor(psBuffParticle3, buffParticleColor3[Rarity]);
    }
}
