using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>A distance along a level's road, with the node that takes what is built there.</summary>
public readonly record struct Site(Node Level, Road Road, RoadStyle Style, float Distance)
{
    const float RowLength = 4;

    /// <summary>The hazards placed so far on the whole level.</summary>
    public List<Blockage> Blockages { get; } = [];

    public Site Ahead(float distance) => this with { Distance = Distance + distance };

    /// <summary>Stands a node on the road, facing the way of the race.</summary>
    public Node Put(Node node, float lane, float height = 0)
    {
        node.LocalPosition = Road.Point(Distance, lane, height);
        node.LocalRotation = Road.Standing(Distance, lane);
        return Level.AddChild(node);
    }

    /// <summary>
    /// A mesh that follows the surface from here on, in the space of <paramref name="owner"/>, which stands on the road.
    /// A texture lies on it with its top furthest along, <paramref name="repeats"/> times.
    /// </summary>
    public Mesh Patch(Node owner, float lane, float width, float length, float repeats = 1)
    {
        const float lift = 0.04f;
        var site = this;
        var rows = (int)MathF.Ceiling(length / RowLength);
        return MeshBuilder.Make(b =>
        {
            for (var row = 0; row < rows; row++)
            {
                var (near, far) = ((float)row / rows, (row + 1f) / rows);
                b.Picture(At(far, -1), At(far, 1), At(near, 1), At(near, -1),
                    new(0, (1 - far) * repeats), new(1, (1 - near) * repeats));
            }
        });

        Vector3 At(float share, int side) =>
            owner.ToLocal(site.Road.Point(site.Distance + share * length, lane + side * width / 2, lift));
    }
}
