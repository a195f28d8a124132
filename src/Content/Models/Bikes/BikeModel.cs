namespace NitroRibbon.Content.Models.Bikes;

/// <summary>One stage of a bike as a tree of nodes, with the parts that the game turns, paints or holds on to.</summary>
public sealed class BikeModel
{
    internal BikeModel(string name, BikeMeshes fine, BikeMeshes coarse, Vector3 rightGrip, BikePaint paint)
    {
        Node = new Node(name);
        Painted = Node.Add(Renderer(fine.Body, coarse.Body));
        Painted.MainTexture = paint.Texture;
        FrontAxle = Point(Node, "Front axle", Chassis.FrontAxle).With(Renderer(fine.FrontWheel, coarse.FrontWheel));
        RearAxle = Point(Node, "Rear axle", Chassis.RearAxle).With(Renderer(fine.RearWheel, coarse.RearWheel));
        Handle = Point(Node, "Handle", rightGrip with { X = 0 });
        RightGrip = Point(Handle, "Right grip", new(rightGrip.X, 0, 0));
        LeftGrip = Point(Handle, "Left grip", new(-rightGrip.X, 0, 0));
    }

    public Node Node { get; }

    /// <summary>The one renderer that takes a <see cref="BikePaint"/>'s texture.</summary>
    public MeshRenderer Painted { get; }

    public Node Handle { get; }

    public Node FrontAxle { get; }

    public Node RearAxle { get; }

    public Node RightGrip { get; }

    public Node LeftGrip { get; }

    static Node Point(Node parent, string name, Vector3 position) => parent.AddChild(new Node(name) { LocalPosition = position });

    static MeshRenderer Renderer(Mesh fine, Mesh coarse) => new(fine) { MaxDistance = Sketch.CoarseFrom, CoarseMesh = coarse };
}
