namespace NitroRibbon.Engine.Graphics;

/// <summary>Closed runs of points, which <see cref="MeshBuilder"/> fills, extrudes and lofts.</summary>
public static class Outline
{
    /// <summary>
    /// A ring across the Z axis, as a section of a loft. A <paramref name="squareness"/> of 0 gives an ellipse and 1
    /// nearly a rectangle; <paramref name="taper"/> narrows the top (positive) or the bottom (negative).
    /// </summary>
    public static Vector3[] Ring(Vector3 centre, float width, float height, int sides = 8, float squareness = 0, float taper = 0)
    {
        var power = float.Lerp(1, 0.2f, squareness);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            var (x, y) = (Square(sin), Square(cos));
            ring[i] = centre + new Vector3(x * width / 2 * (1 - taper * y), y * height / 2, 0);
        }
        return ring;

        float Square(float value) => MathF.Abs(value) < 0.0001f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
    }

    /// <summary>Points along the way that the outline faces, and is as long as its area.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>The outline with every edge moved inwards.</summary>
    public static Vector3[] Inset(ReadOnlySpan<Vector3> corners, float distance)
    {
        const float SharpestMitre = 0.35f;
        var normal = Vector3.Normalize(Area(corners));
        var inset = new Vector3[corners.Length];
        for (var i = 0; i < inset.Length; i++)
        {
            var before = Vector3.Cross(normal, corners[i] - corners[(i + inset.Length - 1) % inset.Length]).Normalized();
            var after = Vector3.Cross(normal, corners[(i + 1) % inset.Length] - corners[i]).Normalized();
            inset[i] = corners[i] + (before + after) * distance / MathF.Max(1 + Vector3.Dot(before, after), SharpestMitre);
        }
        return inset;
    }

    /// <summary>Cuts an outline into triangles by clipping its ears, so that it may be hollow in places.</summary>
    internal static List<(int A, int B, int C)> Triangles(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>(corners.Length - 2);
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // After a whole round without an ear, only slivers remain.
            if (misses++ < left.Count && !IsEar(corners, left, a, b, c, normal))
            {
                at++;
                continue;
            }
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int first, int second, int third, Vector3 normal)
    {
        var (a, b, c) = (corners[first], corners[second], corners[third]);
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (var other in left)
        {
            var point = corners[other];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
