namespace NitroRibbon.Engine.Maths;

public static class Numbers
{
    const float Tiny = 0.00001f;

    public static float Clamp01(this float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between two numbers, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : ((value - from) / (to - from)).Clamp01();

    /// <summary><see cref="InverseLerp"/> that starts and ends gently.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in one frame so that it shrinks alike at any frame rate.</summary>
    public static float Damp(float lagSeconds, float delta) => lagSeconds <= 0 ? 1 : 1 - MathF.Exp(-delta / lagSeconds);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
