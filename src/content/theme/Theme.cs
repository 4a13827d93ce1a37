namespace Kelvrano.Content;

/// <summary>A colour that shades from top to bottom, as every surface of the interface does.</summary>
public readonly record struct Tone(Color Top, Color Bottom)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Main = new(0xffe14d, 0xffa81f);

    /// <summary>To buy or confirm.</summary>
    public static readonly Tone Confirm = new(0x6cf07a, 0x22b14c);

    public static readonly Tone Calm = new(0x58b8ff, 0x2c6bff);
    public static readonly Tone Danger = new(0xff7a85, 0xe02f4b);
    public static readonly Tone Magic = new(0xff9df0, 0xb83cf0);
    public static readonly Tone Royal = new(0x9a55e8, 0x4a2ba8);
    public static readonly Tone Muted = new(0x5560c4, 0x39429e);
    public static readonly Tone Panel = new(0x333c94, 0x252b72);
    public static readonly Tone Backdrop = new(0x3b47b8, 0x171a4f);

    public static readonly Tone Asphalt = new(0x8d97bd, 0x4a5178);
    public static readonly Tone Offroad = new(0xffcf85, 0xe0873a);
    public static readonly Tone Water = new(0x7be6ff, 0x1b96d8);

    public Tone(int top, int bottom) : this(Color.Hex(top), Color.Hex(bottom)) { }

    /// <summary>A tone around one colour, for colours that come from the game's data.</summary>
    public static Tone From(Color color) => new(color.Lighter(0.3f), color.Darker(0.1f));
}

/// <summary>The colours and measures of the interface, in units of the 1080 by 1920 canvas.</summary>
public static class Theme
{
    public const float Stroke = 6;
    public const float Corner = 32;
    public const float PanelCorner = 44;
    public const float Margin = 40;
    public const float Gap = 24;
    public const float TouchSize = 96;
    public const float TopBarHeight = 150;
    public const float NavBarHeight = 190;

    public static readonly Color Ink = Color.Hex(0x12143a);
    public static readonly Color Deep = Color.Hex(0x1b1f5c);
    public static readonly Color Quiet = Color.Hex(0xb9c4ff);
    public static readonly Color Gold = Color.Hex(0xffe14d);
    public static readonly Color Cyan = Color.Hex(0x5ef0f0);
    public static readonly Color Good = Color.Hex(0x6cf07a);
    public static readonly Color Bad = Color.Hex(0xff7a85);
    public static readonly Color Veil = Color.Hex(0x0d0f2e, 0.82f);
}

/// <summary>The order in which canvases and cameras are drawn.</summary>
public static class DrawOrder
{
    public const int Backdrop = -100;
    public const int World = -50;
    public const int Screens = 0;
    public const int RaceDisplay = 50;
    public const int Popups = 100;
    public const int Dropdown = 150;
    public const int Toasts = 200;
    public const int Tutorial = 300;
    public const int Developer = 400;
    public const int Loading = 500;
}
