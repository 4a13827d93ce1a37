using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvrano.Game;

/// <summary>Lets a tester type over the number on a label.</summary>
public sealed partial class DebugInputField : Component
{
    public Label text = null!;

    private TextInput inputField = null!;
    private string cachedValue = "";

    /// <summary>The field's own label, set aside while it borrows the edited one.</summary>
    private Label? ownLabel;

    /// <summary>The listener stores the value and refreshes the label.</summary>
    public event Action<int>? onValueChanged;

    public event Action<bool>? EditingChanged;

    public void OnEditClicked()
    {
        if (ownLabel is not null)
            return;
        cachedValue = text.Text;
        inputField.Object.Active = true;
        ownLabel = inputField.Label;
        inputField.Label = text;
        inputField.SetQuietly(Tag().Replace(cachedValue, "").Trim());
        inputField.BeginEditing();
        EditingChanged?.Invoke(true);
    }

    public void OnEndEdit()
    {
        ReturnLabel();
        if (int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var value))
            onValueChanged?.Invoke(value);
    }

    protected override void OnStart()
    {
        inputField = Object.Find<TextInput>()!;
        inputField.Object.Active = false;
        inputField.Ended += _ => OnEndEdit();
    }

    // A screen change can take the label away in the middle of an edit.
    protected override void OnDisable() => ReturnLabel();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    private void ReturnLabel()
    {
        if (ownLabel is null)
            return;
        inputField.Label = ownLabel;
        ownLabel = null;
        inputField.Object.Active = false;
        text.RichText = true;
        text.Text = cachedValue;
        EditingChanged?.Invoke(false);
    }
}
