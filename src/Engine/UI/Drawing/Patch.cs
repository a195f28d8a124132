namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>A part of a texture. <paramref name="Uv"/> runs from the picture's bottom left to its top right.</summary>
readonly record struct Patch(Texture Texture, Rect Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Rect(Vector2.UnitY, Vector2.UnitX));

    public Patch Part(Rect shares) => this with { Uv = new Rect(Uv.At(shares.Min), Uv.At(shares.Max)) };
}
