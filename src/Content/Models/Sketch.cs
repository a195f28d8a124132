namespace NitroRibbon.Content.Models;

/// <summary>
/// A mesh builder for vehicles and figures. The same description gives the fine model and the coarse twin that is
/// drawn from afar, which has fewer sides, no bevels and no small parts.
/// </summary>
class Sketch(bool fine) : MeshBuilder
{
    /// <summary>The distance from which bikes and riders are drawn coarsely.</summary>
    public const float CoarseFrom = 16;

    // Lays an outline's X along the model's length.
    static readonly Matrix4x4 SideView = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    public bool Fine => fine;

    public int Sides(int fineSides) => fine ? fineSides : Math.Max(3, fineSides / 2);

    /// <summary>Takes up a plain finish. Textured models keep their texture's top left corner white for it.</summary>
    public Sketch Use(Finish finish)
    {
        Paint(finish.Rgb, finish.Gloss, finish.Glow).Map(null);
        return this;
    }

    /// <summary>Models small parts, which the coarse twin goes without.</summary>
    public Sketch Detail(Action model)
    {
        if (fine)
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
        Loft([.. stations.Select(at => Outline.Ring(
            new(0, (at.Bottom + at.Top) / 2, at.Z), at.Width, at.Top - at.Bottom, Sides(12), squareness, taper))]);
        return this;
    }

    /// <summary>A bevelled slab with an outline as seen from the side.</summary>
    public Sketch Plate(float x, float thickness, float bevel, params (float Z, float Y)[] outline)
    {
        using (Within(SideView * Matrix4x4.CreateTranslation(x, 0, 0)))
            Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], thickness, fine ? bevel : 0);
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
        Box(centre, size, fine ? bevel : 0);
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
        const float CornerShare = 0.25f;
        List<Vector3> rounded = [path[0]];
        for (var i = 1; i < path.Length - 1; i++)
            rounded.AddRange(Vector3.Lerp(path[i], path[i - 1], CornerShare), Vector3.Lerp(path[i], path[i + 1], CornerShare));
        rounded.Add(path[^1]);
        Smooth(70).Tube(fine ? rounded : path, radius, Sides(6), caps: fine).Smooth();
        return this;
    }

    /// <summary>A profile of radii and heights, turned about the Y axis.</summary>
    public Sketch Turned(int sides, params (float Radius, float Y)[] profile)
    {
        Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], Sides(sides));
        return this;
    }

    public Sketch Blob(Vector3 centre, Vector3 radii, int sides = 8)
    {
        Smooth(85).Ellipsoid(centre, radii, Math.Max(4, Sides(sides))).Smooth();
        return this;
    }
}
