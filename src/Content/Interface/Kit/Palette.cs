namespace NitroRibbon.Content.Interface.Kit;

/// <summary>The interface's colours. A button's colour says what it does.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x120E38);

    /// <summary>Sunken areas, and the plates that lie over the race.</summary>
    public static readonly Color Night = Color.Hex(0x1B1A5C);

    public static readonly Color Panel = Color.Hex(0x4A5CF0);

    /// <summary>Tiles on a panel.</summary>
    public static readonly Color Card = Color.Hex(0x6690FF);

    /// <summary>Quiet text.</summary>
    public static readonly Color Mist = Color.Hex(0xC9D6FF);

    /// <summary>The one main action of a screen, and purchases.</summary>
    public static readonly Color Go = Color.Hex(0x6BE629);

    /// <summary>Money, prizes and buttons that cost a video.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCB24);

    /// <summary>Other actions.</summary>
    public static readonly Color Blue = Color.Hex(0x2FAEFF);

    /// <summary>Nitro and speed.</summary>
    public static readonly Color Cyan = Color.Hex(0x33F0FF);

    /// <summary>Title ribbons.</summary>
    public static readonly Color Pink = Color.Hex(0xFF3D8B);

    /// <summary>Closing, and danger.</summary>
    public static readonly Color Red = Color.Hex(0xFF4A4A);

    public static readonly Color Orange = Color.Hex(0xFF8A1F);

    public static readonly Color Violet = Color.Hex(0x9B5CFF);

    /// <summary>What cannot be had now.</summary>
    public static readonly Color Slate = Color.Hex(0x8690BF);

    public static readonly Color White = Color.White;
}
