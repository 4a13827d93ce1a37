namespace Kelvrano.Engine;

/// <summary>Shows one of several options; a click opens the list of them all.</summary>
public sealed class Dropdown : Control
{
    private int selected;
    private IReadOnlyList<string> options = [];

    public event Action<int>? Changed;
    public event Action? Opened;

    public Label Caption { get; set; } = null!;

    /// <summary>Shown while the dropdown is open.</summary>
    public SceneObject Sheet { get; set; } = null!;

    /// <summary>The parent of the option rows.</summary>
    public UIRect Rows { get; set; } = null!;

    /// <summary>One option: a toggle, on for the chosen one, with a label.</summary>
    public Template<Toggle> Row { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = value;
            SetQuietly(selected);
        }
    }

    public int Value
    {
        get => selected;
        set
        {
            var before = selected;
            SetQuietly(value);
            if (selected != before)
                Changed?.Invoke(selected);
        }
    }

    // Early, so that an open list has the back key before the screen around it.
    protected internal override int RunOrder => -1;

    /// <summary>Chooses an option without telling the listeners.</summary>
    public void SetQuietly(int index)
    {
        selected = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[selected] : "";
    }

    public void Close() => Sheet.Active = false;

    public override void OnClick(PointerEvent pointer)
    {
        if (!IsUsable || Sheet.Active)
            return;
        Rows.DestroyChildren();
        for (var i = 0; i < options.Count; i++)
            AddRow(i);
        Sheet.Active = true;
        Opened?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Close();
    }

    protected override void OnUpdate()
    {
        if (Sheet.Active && Input.Take(Key.Escape))
            Close();
    }

    private void AddRow(int index)
    {
        var row = Row.Spawn(Rows);
        row.Object.Find<Label>()!.Text = options[index];
        row.SetQuietly(index == selected);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }
}
