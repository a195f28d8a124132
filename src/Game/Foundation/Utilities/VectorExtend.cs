/*
 * Multiplies vectors component by component, not as dot or cross products: (1, 2, 3) times (2, 2,
 * 2) gives (2, 4, 6).
 */
namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Products of vectors, axis by axis.</summary>
public static class VectorExtend
{
    public static Vector3 Multi(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 Multi(this Vector3 a, float x, float y, float z) => a * new Vector3(x, y, z);

    public static Vector2 Multi(this Vector2 a, Vector2 b) => a * b;
}
