using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.Graphics;

/// <summary>A corner of a quad. The colour is <see cref="Color.Packed"/>, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Neighbouring quads that are drawn alike. No texture means plain white.</summary>
public readonly record struct QuadRun(Texture? Texture, Blend Blend, int FirstQuad, int QuadCount);

/// <summary>Unlit two-sided quads that are made anew each frame and drawn in the order given.</summary>
public sealed class QuadBatch
{
    readonly List<QuadCorner> corners = [];
    readonly List<QuadRun> runs = [];

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds the triangles a, b, c and a, c, d. Repeat the last corner for a single triangle.</summary>
    public void Add(Texture? texture, Blend blend, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (runs.Count > 0 && runs[^1] is var last && last.Texture == texture && last.Blend == blend)
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            runs.Add(new QuadRun(texture, blend, corners.Count / 4, 1));
        corners.AddRange(a, b, c, d);
    }

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }
}
