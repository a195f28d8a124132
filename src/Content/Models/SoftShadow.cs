/*
 * Draws a flat, unlit disc that is dark in the middle and clear at its rim, stretched to the size
 * of what stands on it.
 */
namespace NitroRibbon.Content.Models;

/// <summary>The dark, soft-edged patch that ties a thing to the ground.</summary>
public static class SoftShadow
{
    const float Lift = 0.04f;
    const float Darkness = 0.55f;

    static readonly Material Shade = new() { Lit = false, Blend = Blend.Alpha, Decal = true };

    /// <summary>
    /// Half a metre in radius, so that Build's scale is the shadow's full width and length.
    /// </summary>
    static readonly Mesh Patch = MeshBuilder.Make(patch => patch
        .Paint(point => Color.Black.WithAlpha(Darkness * Numbers.SmoothStep(0.5f, 0.24f, point.Length())))
        .Lathe([new(0.5f, 0), new(0.4f, 0), new(0.26f, 0), new(0, 0)], sides: 12));

    public static Node Build(float width, float length) =>
        new Node("Shadow") { LocalPosition = new(0, Lift, 0), LocalScale = new(width, 1, length) }
            .With(new MeshRenderer(Patch, Shade));
}
