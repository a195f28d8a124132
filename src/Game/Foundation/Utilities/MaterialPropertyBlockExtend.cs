namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Tweens a colour of one renderer, leaving alone all others that are drawn with the same material.</summary>
public static class MaterialPropertyBlockExtend
{
    /// <param name="colorName">The material's colour to change. Its only one is <see cref="Material.Tint"/>.</param>
    public static Tween DOColorBlock(this MeshRenderer target, string colorName, Color fromColor, Color toColor, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colorName, nameof(Material.Tint));
        return Tween.Value(0, 1, duration, t => target.SetColor(Color.Lerp(fromColor, toColor, t)), target);
    }
}
