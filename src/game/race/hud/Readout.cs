using System.Globalization;

namespace Kelvrano.Game;

/// <summary>A whole number on a label that is asked for every frame: the text is made only when the number changes.</summary>
internal struct Readout
{
    private int? shown;

    public static string Text(int value, string format = "{0}") => string.Format(CultureInfo.InvariantCulture, format, value);

    public void Show(Label label, int value, string format = "{0}")
    {
        if (shown == value)
            return;
        shown = value;
        label.Text = Text(value, format);
    }
}
