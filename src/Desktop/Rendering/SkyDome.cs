/*
 * Builds a sphere of vertex colours, ring by ring from the bottom up, each ring stitched to the
 * one below. The colour runs from the horizon's at height 0 to the nadir's or zenith's at the
 * poles, and the material leaves it unlit and visible from inside.
 */
namespace NitroRibbon.Desktop.Rendering;

/// <summary>A sky's gradient as a coloured ball around the camera.</summary>
static class SkyDome
{
    public static readonly Material Material = new() { Lit = false, DoubleSided = true };

    const int Sides = 16;
    const float Radius = 100;

    // The rings crowd towards the horizon, where the colour changes fastest.
    static readonly float[] RingHeights = [-1, -0.6f, -0.3f, -0.12f, 0, 0.04f, 0.1f, 0.18f, 0.28f, 0.4f, 0.55f, 0.75f, 1];

    public static Mesh Build(Sky sky)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var height in RingHeights)
        {
            // The cubic makes the colour leave the horizon quickly: height 0.1 is already 1 -
            // 0.9³, about 27%, of the way to the zenith.
            var color = Color.Lerp(sky.Horizon, height > 0 ? sky.Zenith : sky.Nadir, 1 - MathF.Pow(1 - MathF.Abs(height), 3));
            var ring = vertices.Count;
            for (var side = 0; side < Sides; side++)
            {
                var (x, z) = MathF.SinCos(side * MathF.Tau / Sides);
                var width = MathF.Sqrt(1 - height * height);
                vertices.Add(new Vertex(new Vector3(x * width, height, z * width) * Radius, default, default, color.Packed));
                // The remainder joins side 15 back to side 0, closing the ring.
                var (here, next) = (ring + side, ring + (side + 1) % Sides);
                if (ring > 0)
                    indices.AddRange(here, next, next - Sides, here, next - Sides, here - Sides);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
