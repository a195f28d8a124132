namespace NitroRibbon.Engine.Graphics;

/// <summary>The sky and the fog that the world is drawn under.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => App.Local<Atmosphere>();

    public Sky Sky { get; set; } = new();

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.White;
}
