using System.Buffers.Binary;

namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Colour helpers. A material never changes, so colouring one gives a new material for its renderer to take.</summary>
public static class ColorExtend
{
    const float FullByte = 255;

    public static Color GetColor(this Visual visual) => visual.Color;

    public static Color GetColor(this Material material) => material.Tint;

    public static Color SetColor(this Visual visual, Color color) => visual.Color = color;

    public static Material SetColor(this Material material, Color color) => material with { Tint = color };

    public static Color SetColor(this MeshRenderer renderer, Color color)
    {
        renderer.Material = renderer.Material.SetColor(color);
        return color;
    }

    public static Color SetAlpha(this Visual visual, float alpha) => visual.SetColor(visual.Color.WithAlpha(alpha));

    public static Material SetAlpha(this Material material, float alpha) => material.SetColor(material.Tint.WithAlpha(alpha));

    public static Color SetAlpha(this MeshRenderer renderer, float alpha) =>
        renderer.SetColor(renderer.Material.Tint.WithAlpha(alpha));

    /// <summary>The colour with an alpha of 0 to 255; a negative one is opaque.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.SetAlpha(alpha / FullByte);

    /// <summary>The colour with an alpha of 0 to 1; a negative one is opaque.</summary>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha < 0 ? 1 : alpha);

    /// <summary>Takes a renderer through a stretch of a gradient, and gives the colour that it starts with.</summary>
    public static Color DOColor(this MeshRenderer obj, Func<float, Color> gradient, float duration, float from = 0, float to = 1)
    {
        Tween.Value(from, to, duration, place => obj.SetColor(gradient(place)), obj);
        return obj.SetColor(gradient(from));
    }

    /// <summary>Eight hexadecimal digits: red, green, blue, alpha.</summary>
    public static string ConverterColor(this Color color, int alpha = (int)FullByte) =>
        $"{BinaryPrimitives.ReverseEndianness(color.SetAlpha(alpha).Packed):X8}";

    public static string ConvertStringColor(this string str, Color color) => $"<color=#{color.ConverterColor()}>{str}</color>";
}
