/*
 * Draws a four-cornered polygon and slides its corners to new values with a tween. The setters all
 * lead to SetNormalizedValues: raw scores first become shares from 0 to 1, and the tween then
 * writes value0 to value3, from which OnPopulateMesh places the corners. Hiding is a morph to zero
 * that leaves the remembered shape alone, so Show can bring it back.
 */
namespace Kelvrano.Game;

/// <summary>A vehicle's four ratings as a rhombus: handling down, brake left, acceleration right, top speed up.</summary>
public sealed class UIRomboidDrawer : Polygon
{
    public Sprite? texture;
    public float value0 = 1;
    public float value1 = 1;
    public float value2 = 1;
    public float value3 = 1;
    public float duration = 0.1f;
    public Ease ease = Ease.OutExpo;

    /// <summary>
    /// The shape that Show returns to, replaced only by calls that pass saveValues as true.
    /// </summary>
    private Vector4 lastValues;
    private Tween? morph;

    public override Sprite? MainTexture => texture;

    public void SetVehicleValues(VehicleInstance vehicle) => SetRawValues(
        vehicle.HandlingScore, vehicle.BrakeScore, vehicle.AccelerationScore, vehicle.MaxSpeedScore, saveValues: true);

    public void SetRawValues(float hdl, float brk, float acc, float spd, bool saveValues) =>
        SetNormalizedValues(Rating.Share(hdl), Rating.Share(brk), Rating.Share(acc), Rating.Share(spd), saveValues);

    public void SetNormalizedValues(float hdl, float brk, float acc, float spd, bool saveValues)
    {
        // The start is taken from the values as they stand, so a call in the middle of a morph
        // carries on from there instead of jumping.
        var (from, to) = (new Vector4(value0, value1, value2, value3), new Vector4(hdl, brk, acc, spd));
        if (saveValues)
            lastValues = to;
        // Without this, the former tween would go on writing the same four values.
        morph?.Kill();
        morph = Tween.Value(this, 0, 1, duration, progress =>
        {
            var now = Vector4.Lerp(from, to, progress);
            value0 = now.X;
            value1 = now.Y;
            value2 = now.Z;
            value3 = now.W;
        }).Eased(ease);
    }

    public void Show() => SetNormalizedValues(lastValues.X, lastValues.Y, lastValues.Z, lastValues.W, saveValues: true);

    public void Hide() => SetNormalizedValues(0, 0, 0, 0, saveValues: false);

    public override void OnPopulateMesh(List<PolygonCorner> corners)
    {
        // Each corner lies on an axis at its share of the half size: in a rectangle 200 wide, a
        // value2 of 0.5 puts the right corner at x = 50.
        var half = Rect.Size / 2;
        corners.Add(new(new Vector2(-half.X * value1, 0), Vector2.UnitY));
        corners.Add(new(new Vector2(0, half.Y * value3), Vector2.One));
        corners.Add(new(new Vector2(half.X * value2, 0), Vector2.UnitX));
        corners.Add(new(new Vector2(0, -half.Y * value0), Vector2.Zero));
    }
}
