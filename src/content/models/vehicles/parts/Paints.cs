/*
 * Names the colours that the builders of bodies, wheels and fittings share, so that a change to
 * one value recolours each part that uses it. Builders import the class with using static and
 * write the bare name. Shades in between are derived at the point of use, with Lighter, Darker or
 * Lerp, and follow their base colour.
 */
namespace Kelvrano.Content;

/// <summary>The colours that vehicles are painted in.</summary>
internal static class Paints
{
    /// <summary>
    /// The digits run red, green, blue, two for each: 0xf2333f is 242, 51 and 63.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xf2333f);
    public static readonly Color Wine = Color.Hex(0xb01e3c);
    public static readonly Color Orange = Color.Hex(0xff7f1f);
    public static readonly Color Yellow = Color.Hex(0xffcb24);
    public static readonly Color Lime = Color.Hex(0x9be030);
    public static readonly Color Green = Color.Hex(0x2fb457);
    public static readonly Color Forest = Color.Hex(0x14805a);
    public static readonly Color Olive = Color.Hex(0x7c9440);
    public static readonly Color Mint = Color.Hex(0x6fe3c4);
    public static readonly Color Teal = Color.Hex(0x1cb0b0);
    public static readonly Color Sky = Color.Hex(0x6cc6ff);
    public static readonly Color Blue = Color.Hex(0x2a6df4);
    public static readonly Color Navy = Color.Hex(0x273a8c);
    public static readonly Color Violet = Color.Hex(0x8a3ff0);
    public static readonly Color Midnight = Color.Hex(0x33286e);
    public static readonly Color Pink = Color.Hex(0xff6fae);
    public static readonly Color White = Color.Hex(0xf6f7fc);
    public static readonly Color Cream = Color.Hex(0xfff0c8);
    public static readonly Color Sand = Color.Hex(0xe8c078);

    public static readonly Color Chrome = Color.Hex(0xd3dcee);
    public static readonly Color Steel = Color.Hex(0x8e99b5);
    public static readonly Color Iron = Color.Hex(0x525a76);
    /// <summary>
    /// Stands in for depth: pipe mouths, grille slots and the gaps between spokes are flat or
    /// shallow faces in this colour.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x2b2e44);
    public static readonly Color Rubber = Color.Hex(0x25273a);
    public static readonly Color Brass = Color.Hex(0xf5b83a);
    public static readonly Color Rust = Color.Hex(0xb85a2c);
    public static readonly Color Wood = Color.Hex(0xc98544);
    public static readonly Color Mahogany = Color.Hex(0x94452a);
    /// <summary>
    /// Window panes are this colour at the bottom and blend towards Reflection at the top, so the
    /// two need to suit each other.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x1c2c5e);
    public static readonly Color Reflection = Color.Hex(0x62b4f0);

    /// <summary>
    /// Lamp colours do not shine by themselves; the glow comes from the Glowing scope in which a
    /// part is built.
    /// </summary>
    public static readonly Color Headlight = Color.Hex(0xfff4b8);
    public static readonly Color Taillight = Color.Hex(0xff3a3a);
    public static readonly Color Amber = Color.Hex(0xffa726);
    public static readonly Color NeonCyan = Color.Hex(0x3cf5ff);
    public static readonly Color NeonPink = Color.Hex(0xff48d8);
    public static readonly Color NeonLime = Color.Hex(0xb6ff3c);
}
