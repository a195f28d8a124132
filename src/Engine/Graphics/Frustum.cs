namespace NitroRibbon.Engine.Graphics;

/// <summary>The part of the world that a camera sees, bounded by six planes that face inwards.</summary>
sealed class Frustum
{
    readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        planes[0] = new Plane(rows.Z);
        planes[1] = new Plane(rows.W - rows.Z);
        planes[2] = new Plane(rows.W + rows.X);
        planes[3] = new Plane(rows.W - rows.X);
        planes[4] = new Plane(rows.W + rows.Y);
        planes[5] = new Plane(rows.W - rows.Y);
    }

    /// <summary>False only if the box lies wholly outside.</summary>
    public bool MayShow(Vector3 centre, Vector3 halfSize)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), halfSize) < 0)
                return false;
        }
        return true;
    }
}
