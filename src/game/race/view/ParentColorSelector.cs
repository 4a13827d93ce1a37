namespace Kelvrano.Game;

/// <summary>Tells a part's material which of its parent's colour slots to wear.</summary>
public sealed class ParentColorSelector : Component
{
    public const string Property = "_ColorSelector";

    public bool useParent1Color;
    public bool useParent2Color;
    /// <summary>The third slot is also what no choice gives.</summary>
    public bool useParent3Color;

    private MeshRenderer? _renderer;

    protected override void OnCreate() => _renderer = Object.Get<MeshRenderer>();

    protected override void OnUpdate() => _renderer?.OwnMaterial.SetFloat(Property, Slot());

    private int Slot()
    {
        if (useParent1Color)
            return 1;
        return useParent2Color ? 2 : 0;
    }
}
