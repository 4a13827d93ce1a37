/*
 * Checks the vehicle models behind the shipped table: size, drawing cost, fading, the swap
 * animation, wheels and the showroom display. A test builds or spawns a vehicle's Prefab, lets the
 * inherited Game run for a while where motion matters, and then reads the scene objects. Vehicles
 * includes the inactive ones, so they are held to the same limits.
 */
namespace Kelvrano.Game.Tests;

public sealed class VehicleModelTests : ShippedData
{
    private const int TriangleBudget = 1700;
    private const int DrawBudget = 9;

    [Fact]
    public void Every_vehicle_has_a_model_of_its_own_that_fits_the_road_and_the_budget()
    {
        // Compares the bounds of the first mesh found, so two vehicles that share a model fail
        // here.
        Assert.Distinct(Vehicles.Select(vehicle => vehicle.Prefab.Build().Find<MeshRenderer>()!.Mesh!.Bounds));
        Assert.All(Vehicles, vehicle =>
        {
            var parts = vehicle.Prefab.Build().FindAll<MeshRenderer>();
            // The limits hold for the whole vehicle, so the bounds of its parts are merged first.
            // The range for Min.Y keeps the lowest point close to the ground at 0.
            var bounds = parts.Select(part => part.WorldBounds).Aggregate((all, next) => all.Including(next));
            Assert.Equal(VehicleData.PrefabFolder + vehicle.prefab, vehicle.Prefab.Name);
            Assert.InRange(bounds.Size.Z, 3.5f, 6.6f);
            Assert.InRange(bounds.Size.X, 2, 3.9f);
            Assert.InRange(bounds.Min.Y, -0.15f, 0.1f);
            Assert.InRange(bounds.Max.Y, 1.2f, 4);
            Assert.InRange(parts.Sum(part => part.Mesh!.Indices.Length / 3), 1, TriangleBudget);
            // A part counts once per material, so extra materials use up the budget just as extra
            // parts do.
            Assert.InRange(parts.Sum(part => part.Materials.Length), 1, DrawBudget);
            Assert.NotNull(vehicle.Thumbnail);
        });
    }

    [Fact]
    public void Every_surface_fades_with_its_racer() =>
        Assert.All(Vehicles.SelectMany(vehicle => vehicle.Prefab.Build().FindAll<MeshRenderer>()), part =>
        {
            foreach (var material in part.OwnMaterials)
            {
                // Alpha 0 must both bring in the fading shader and reach the final colour; a
                // surface that ignored the property would stay visible while the rest of the
                // vehicle vanished.
                material.SetFloat(VehicleController.AlphaProperty, 0);
                Assert.Equal((VehicleController.FadingShader, 0), (material.ShaderName, material.FinalColor.A));
            }
        });

    [Fact]
    public void A_model_swapped_out_reports_once_and_comes_back_whole()
    {
        var reports = 0;
        AnimatorListener.AnimatorEventTriggered += _ => reports++;
        var models = Array.ConvertAll(Vehicles, vehicle => vehicle.Prefab.Spawn());

        Swap(VehicleController.SwapOutTrigger);
        // One report per model, all from swapping out: the same count must still stand after the
        // swap in.
        Assert.Equal(models.Length, reports);
        Assert.All(models, model => Assert.InRange(Chassis(model).WorldScale.X, 0, 0.05f));

        Swap(VehicleController.SwapInTrigger);
        Assert.Equal(models.Length, reports);
        // The models were spawned and never moved, so coming back whole means exactly the
        // identity; any leftover scale or tilt fails.
        Assert.All(models, model => Assert.Equal(Matrix4x4.Identity, Chassis(model).WorldMatrix));

        static SceneObject Chassis(SceneObject model) => model.Find<MeshRenderer>()!.Object;

        void Swap(string trigger)
        {
            // The triggers are set before time runs on, so the animations play side by side within
            // one Wait.
            foreach (var model in models)
                model.Require<Animator>().SetTrigger(trigger);
            Game.Wait(1);
        }
    }

    [Fact]
    public void Wheels_roll_forward_and_only_the_front_pair_steers()
    {
        var model = Vehicle("Sport_001").Prefab.Spawn();
        var wheels = model.Require<CarWheels>().wheels;
        Game.Wait(0.1f);
        model.Position += Vector3.UnitZ * 0.2f;
        Game.Wait(0.1f);
        // A rolling wheel turns by distance over radius: 0.2 over a radius of 0.5 is 0.4 radians,
        // and its up axis then leans 0.39 towards +z. Rolling backwards would make the value
        // negative.
        Assert.All(wheels, wheel => Assert.InRange(wheel.Up.Z, 0.3f, 0.5f));

        for (var frame = 0; frame < 120; frame++)
        {
            model.Euler = new Vector3(0, frame, 0);
            Game.Frames(1);
        }
        // Right lies along the axle, which rolling leaves alone, so only steering can tilt it
        // against Forward. Comparing the two conditions checks both ways: wheels ahead of the
        // middle must tilt and the rear ones must not.
        Assert.All(wheels, wheel =>
            Assert.Equal(wheel.Parent!.LocalPosition.Z > 0, Vector3.Dot(wheel.Right, model.Forward) < -0.02f));
    }

    [Fact]
    public void A_showroom_holds_one_stripped_model_on_its_layer_with_its_rotors_turning()
    {
        var room = new Showroom(Layers.Home);
        // This model must be gone after the next Show, which puts its own in the same pivot.
        DisplayModel.Show(Vehicle("Sport_001").Prefab, room.Pivot);
        var model = DisplayModel.Show(Vehicle("Boat_009").Prefab, room.Pivot);
        room.Fit.Enabled = false;
        Stage.Add(room.World);
        Game.Wait(0.2f);

        Assert.Equal([model], room.Pivot.Children);
        Assert.All(model.Tree(), part => Assert.True(room.Camera.Sees(part.Layer)));
        Assert.All(model.FindAll<Component>(), component => Assert.True(component is MeshRenderer or ClipPlayer));
        Assert.NotEqual(Quaternion.Identity, model.Find<AnimationPlayer>()!.Object.LocalRotation);
    }
}
