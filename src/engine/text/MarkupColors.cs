using System.Globalization;

namespace Kelvrano.Engine;

/// <summary>The colour values of rich text: a name, or six or eight hex digits after a hash.</summary>
internal static class MarkupColors
{
    public static Color? Parse(ReadOnlySpan<char> value) => value.StartsWith('#') ? Hex(value[1..].Trim("'\"")) : Named(value);

    // Lighter than the pure hues, which are hard to read on a dark interface.
    private static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xff6473),
        "orange" => Color.Hex(0xffa81f),
        "yellow" => Color.Hex(0xffe14d),
        "green" => Color.Hex(0x6cf07a),
        "blue" => Color.Hex(0x58b8ff),
        "purple" => Color.Hex(0xd08bff),
        _ => null,
    };

    private static Color? Hex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8))
            return null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 0xFF) / 255f);
    }
}
