using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>A wedge whose lip stands over its origin.</summary>
static class KickerModel
{
    const float HalfWidth = 3;
    const float Length = 13;
    const float Height = 2.5f;
    const int Bands = 6;

    // It starts a little under the road, so that it meets the surface on a crest too.
    const float Sunk = -0.15f;

    public static readonly Mesh Surface = MeshBuilder.Make(b => Slope(b, 0, 1));

    public static Mesh Painted(RoadStyle style) => MeshBuilder.Make(b =>
    {
        for (var band = 0; band < Bands; band++)
            Slope(b.Paint(band % 2 == 0 ? style.Accent : Color.White, glow: 0.45f), (float)band / Bands, (band + 1f) / Bands);

        var (foot, lip, heel) = (Edge(0), Edge(1), Edge(1) with { Y = Sunk });
        b.Paint(style.Accent.Darker(0.35f)).Mirrored(() => b.Triangle(foot, lip, heel));
        b.Quad(lip, lip with { X = -HalfWidth }, heel with { X = -HalfWidth }, heel);
        b.Paint(Color.White, glow: 0.8f).Mirrored(() => b.Beam(foot, lip + Vector3.UnitY * 0.1f, 0.3f, 0.3f));
    });

    static Vector3 Edge(float share) => new(HalfWidth, float.Lerp(Sunk, Height, share), (share - 1) * Length);

    static void Slope(MeshBuilder b, float from, float to) =>
        b.Quad(Edge(from) with { X = -HalfWidth }, Edge(to) with { X = -HalfWidth }, Edge(to), Edge(from));
}
