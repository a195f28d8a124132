namespace NitroRibbon.Content.Models;

/// <summary>
/// A mesh builder for vehicles and figures, with which one description gives a model in every <see cref="Detail"/>.
/// </summary>
class Sketch(Detail detail) : MeshBuilder
{
    /// <summary>The distance from which bikes and riders are drawn coarsely.</summary>
    public const float CoarseFrom = 16;

    // A little light of their own keeps racers and traffic bright against a dusk or night road.
    const float OwnLight = 0.28f;

    // Lays an outline's X along the model's length.
    static readonly Matrix4x4 SideView = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    public bool Fine => detail != Detail.Coarse;

    float LeastGlow => detail == Detail.Showcase ? 0 : OwnLight;

    /// <summary>The sides of a round shape that has this many in the race.</summary>
    public int Sides(int fineSides) => detail switch
    {
        Detail.Coarse => Math.Clamp(fineSides / 2, 3, 8),
        Detail.Fine => fineSides,
        _ => fineSides * 2,
    };

    /// <summary>Takes up a plain finish. Textured models keep their texture's top left corner white for it.</summary>
    public Sketch Use(Finish finish)
    {
        var color = Color.Hex(finish.Rgb);
        var glow = MathF.Max(finish.Glow, LeastGlow);
        Paint(point => finish.Glow > 0 ? color : Shaded(color, point), finish.Gloss, glow).Map(null);
        return this;
    }

    /// <summary>Takes up the model's texture, laid on by a rule.</summary>
    public Sketch Textured(Func<Vector3, Vector2> uvAt, float gloss, float glow = 0)
    {
        Paint(Color.White, gloss, MathF.Max(glow, LeastGlow)).Map(uvAt);
        return this;
    }

    /// <summary>Models small parts, which the coarse twin goes without.</summary>
    public Sketch UpClose(Action model)
    {
        if (Fine)
            model();
        return this;
    }

    /// <summary>Lays the Y axis of what follows across the model, as for a wheel.</summary>
    public Scope Across(Vector3 position) => At(position, Rotation.Euler(0, 0, -90));

    /// <summary>Points the Y axis of what follows in a direction.</summary>
    public Scope Towards(Vector3 position, Vector3 direction) => At(position, Rotation.Between(Vector3.UnitY, direction));

    /// <summary>A rounded body along the model's length; see <see cref="Outline.Ring"/> for its shape.</summary>
    public Sketch Hull(float squareness, float taper, params (float Z, float Bottom, float Top, float Width)[] stations)
    {
        Vector4[] rows = [.. stations.Select(at => new Vector4(at.Z, at.Bottom, at.Top, at.Width))];
        if (!Fine)
            rows = [.. rows.Where((_, i) => i % 2 == 0 || i == rows.Length - 1)];
        Smooth(Fine ? 50 : 80).Loft([.. Polished(rows).Select(Section)]).Smooth();
        return this;

        Vector3[] Section(Vector4 row) =>
            Outline.Ring(new(0, (row.Y + row.Z) / 2, row.X), row.W, row.Z - row.Y, Sides(12), squareness, taper);
    }

    /// <summary>A bevelled slab with an outline as seen from the side.</summary>
    public Sketch Plate(float x, float thickness, float bevel, params (float Z, float Y)[] outline)
    {
        using (Within(SideView * Matrix4x4.CreateTranslation(x, 0, 0)))
            Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], thickness, Fine ? bevel : 0);
        return this;
    }

    /// <summary>A swept aerofoil from its root out to its tip, in the current finish.</summary>
    public void Fin(Vector3 root, Vector3 tip, float rootChord, float tipChord)
    {
        var thickness = Vector3.Cross(Vector3.UnitZ, tip - root).Normalized() * 0.018f;
        Vector3[] Section(Vector3 at, float chord)
        {
            var half = Vector3.UnitZ * chord / 2;
            return [at + half, at + half * 0.4f + thickness, at - half, at + half * 0.4f - thickness];
        }
        Loft([Section(root, rootChord), Section(tip, tipChord)]);
    }

    /// <summary>A box whose edges are bevelled on the fine model.</summary>
    public Sketch Block(Vector3 centre, Vector3 size, float bevel = 0)
    {
        Box(centre, size, Fine ? bevel : 0);
        return this;
    }

    /// <summary>A thin bar whose ends are hidden in other parts.</summary>
    public Sketch Rod(Vector3 from, Vector3 to, float radius)
    {
        Cylinder(from, to, radius, Sides(6), caps: false);
        return this;
    }

    /// <summary>A bent bar or pipe, with its corners rounded.</summary>
    public Sketch Pipe(float radius, params Vector3[] path)
    {
        Vector4[] points = [.. path.Select(point => point.AsVector4())];
        var rounded = Polished(Fine ? CutCorners(points) : points);
        Smooth(70).Tube([.. rounded.Select(point => point.AsVector3())], radius, Sides(6), caps: false).Smooth();
        return this;
    }

    /// <summary>A curved, tapering shape, such as a horn or a lock of hair, through points that have a radius each.</summary>
    public Sketch Horn(params (Vector3 Point, float Radius)[] path)
    {
        var curve = Polished([.. path.Select(at => new Vector4(at.Point, at.Radius))]);
        Smooth(130).Tube([.. curve.Select(at => at.AsVector3())], [.. curve.Select(at => at.W)], Sides(6), caps: false).Smooth();
        return this;
    }

    /// <summary>A profile of radii and heights, turned about the Y axis.</summary>
    public Sketch Turned(int sides, params (float Radius, float Y)[] profile)
    {
        Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], Sides(sides));
        return this;
    }

    /// <summary>Like <see cref="Turned"/>, for a profile that stands for a curve.</summary>
    public Sketch TurnedSmoothly(int sides, params (float Radius, float Y)[] profile)
    {
        var curve = Polished([.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))]);
        return Turned(sides, [.. curve.Select(point => (point.X, point.Y))]);
    }

    public Sketch Blob(Vector3 centre, Vector3 radii, int sides = 8)
    {
        Smooth(85).Ellipsoid(centre, radii, Math.Max(4, Sides(sides))).Smooth();
        return this;
    }

    /// <summary>A run of values with its corners rounded, in the showcase; elsewhere, as it is.</summary>
    public Vector4[] Polished(Vector4[] run) => detail == Detail.Showcase ? CutCorners(run) : run;

    /// <summary>Lets a kind of model darken its hollows, which the light alone does not do.</summary>
    protected virtual Color Shaded(Color color, Vector3 point) => color;

    static Vector4[] CutCorners(Vector4[] run)
    {
        const float Share = 0.25f;
        List<Vector4> cut = [run[0]];
        for (var i = 1; i < run.Length - 1; i++)
            cut.AddRange(Vector4.Lerp(run[i], run[i - 1], Share), Vector4.Lerp(run[i], run[i + 1], Share));
        return [.. cut, run[^1]];
    }
}
