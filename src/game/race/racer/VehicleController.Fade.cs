/*
 * OnUpdate calls FadeNearOthers for computer racers with a running engine, which eases Alpha
 * towards a goal set by distance. Alpha writes to the material copies that TakeOwnMaterials makes
 * at each vehicle change, so other racers using the same materials don't fade too.
 */
namespace Kelvrano.Game;

// Racers share one line and pass through each other, so a computer racer turns see-through near another.
public sealed partial class VehicleController
{
    public const string FadingShader = "ZarvoKrell/Cars";
    public const string AlphaProperty = "_Alpha";

    private const float FadeDistance = 3;
    private const float FadePerSecond = 5;

    private readonly Dictionary<Material, Material> alphaMats = [];
    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            if (value == alpha)
                return;
            foreach (var material in alphaMats.Values)
                material.SetFloat(AlphaProperty, value);
            alpha = value;
        }
    }

    private void FadeNearOthers()
    {
        var goal = OpacityBeside(Race.player);
        // The leader has nobody ahead to index. Otherwise the nearer racer decides: 1.5 from the
        // player gives 0.5 and 2.4 from the one ahead gives 0.8, so the goal is 0.5.
        if (racePosition > 0)
            goal = MathF.Min(goal, OpacityBeside(Race.playersSortedByPos[racePosition - 1]));
        Alpha = Maths.MoveTowards(alpha, goal, FadePerSecond * Time.Delta);
    }

    private float OpacityBeside(VehicleController other) =>
        MathF.Min(Vector3.Distance(Object.Position, other.Object.Position) / FadeDistance, 1);

    private void TakeOwnMaterials(SceneObject model)
    {
        alphaMats.Clear();
        foreach (var renderer in model.FindAll<MeshRenderer>())
            renderer.Materials = Array.ConvertAll(renderer.Materials, OwnCopy);
    }

    private Material OwnCopy(Material shared)
    {
        if (shared.ShaderName != FadingShader)
            return shared;
        // Renderers that shared a material go on sharing its copy, which keeps one entry for each
        // material to fade.
        if (alphaMats.TryGetValue(shared, out var copy))
            return copy;

        copy = alphaMats[shared] = shared.Copy();
        // A vehicle that arrives in mid-fade starts at the racer's present opacity.
        copy.SetFloat(AlphaProperty, alpha);
        // A model that comes round again may have left in mid-flash.
        if (copy.Has(FlashJump.FadeProperty))
            copy.SetFloat(FlashJump.FadeProperty, 1);
        return copy;
    }
}
