/*
 * Makes a ramp that rises from z = -13 to its lip at z = 0. Slope supplies the top for both the
 * collision surface and the painted mesh, so what is ridden matches what is seen. Edge and OnSlope
 * turn a share of the length, 0 at the foot and 1 at the lip, into points.
 */
using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>A wedge whose lip stands over its origin.</summary>
static class KickerModel
{
    const float HalfWidth = 3;
    const float Length = 13;
    const float Height = 2.5f;
    const int Chevrons = 3;

    // It starts a little under the road, so that it meets the surface on a crest too.
    const float Sunk = -0.15f;

    public static readonly Mesh Surface = MeshBuilder.Make(Slope);

    public static Mesh Painted(RoadStyle style) => MeshBuilder.Make(b =>
    {
        Slope(b.Paint(style.Accent, glow: 0.35f));
        b.Paint(Color.White, glow: 0.8f);
        for (var i = 0; i < Chevrons; i++)
        {
            // Starts at shares 0.09, 0.39 and 0.70; the last chevron ends at 0.96, just short of
            // the lip.
            var from = (i + 0.3f) / (Chevrons + 0.3f);
            b.Mirrored(() => b.Quad(
                OnSlope(0, from + 0.14f), OnSlope(0, from + 0.26f), OnSlope(0.75f, from + 0.12f), OnSlope(0.75f, from)));
        }

        var (foot, lip, heel) = (Edge(0), Edge(1), Edge(1) with { Y = Sunk });
        b.Paint(style.Accent.Darker(0.35f)).Mirrored(() => b.Triangle(foot, lip, heel));
        b.Quad(lip, lip with { X = -HalfWidth }, heel with { X = -HalfWidth }, heel);
        b.Paint(Color.White, glow: 0.8f).Mirrored(() => b.Beam(foot, lip + Vector3.UnitY * 0.1f, 0.3f, 0.3f));
    });

    static Vector3 Edge(float share) => new(HalfWidth, float.Lerp(Sunk, Height, share), (share - 1) * Length);

    /// <summary>
    /// Raised by 0.05 so that the chevrons do not flicker against the slope.
    /// </summary>
    static Vector3 OnSlope(float across, float share) => Edge(share) with { X = across * HalfWidth } + Vector3.UnitY * 0.05f;

    static void Slope(MeshBuilder b) =>
        b.Quad(Edge(0) with { X = -HalfWidth }, Edge(1) with { X = -HalfWidth }, Edge(1), Edge(0));
}
