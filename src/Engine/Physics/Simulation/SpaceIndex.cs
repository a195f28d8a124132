using Jitter2.Collision;
using Jitter2.LinearMath;

namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>Finds the colliders near a place. One that stands still costs nothing here, however many there are.</summary>
sealed class SpaceIndex
{
    // A moving piece is listed with this much room, so that it is filed anew only every few steps.
    const float Room = 6;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Collider> moved = [];
    readonly List<IDynamicTreeProxy> candidates = [];

    public void RefreshLater(Collider collider) => moved.Add(collider);

    public void Update(Piece piece)
    {
        if (piece.Listed is not { } listed)
        {
            piece.Listed = piece.Bounds;
            tree.AddProxy(piece, active: false);
        }
        else if (!listed.Contains(piece.Bounds))
        {
            piece.Listed = piece.Bounds.Grown(Room);
            tree.Update(piece);
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.Listed != null)
            tree.RemoveProxy(piece);
        piece.Listed = null;
    }

    /// <summary>Fills <paramref name="found"/> with the pieces that reach into a box.</summary>
    public void Find(Bounds box, List<Piece> found)
    {
        Prepare();
        tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        found.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate is Piece piece && piece.Bounds.Overlaps(box))
                found.Add(piece);
        }
    }

    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach, LayerMask layers)
    {
        Prepare();
        tree.Query(candidates, origin, direction);
        RayHit? nearest = null;
        foreach (var candidate in candidates)
        {
            if (candidate is not Piece { Collider.IsTrigger: false } piece || !layers.Holds(piece.Collider.Node.Layer))
                continue;
            if (piece.Cast(origin, direction) is { } hit && hit.Distance <= reach)
                (nearest, reach) = (hit, hit.Distance);
        }
        return nearest;
    }

    public void Prepare()
    {
        foreach (var collider in moved)
            collider.Refresh();
        moved.Clear();
        candidates.Clear();
    }
}
