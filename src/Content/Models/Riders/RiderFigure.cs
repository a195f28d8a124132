using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>A standing skeleton with all seven riders on it, hidden. With bodies on its bones it is the ragdoll.</summary>
public class RiderFigure
{
    const float Reach = 1.3f;

    readonly List<Node> bones = [];

    /// <param name="shown">The name of the rider to show, if any.</param>
    /// <param name="detail">How finely the riders are made when they are near.</param>
    public RiderFigure(string? shown = null, Detail detail = Detail.Fine)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (parent, offset) = Anatomy.Joint(bone);
            bones.Add((parent is { } above ? this[above] : Node).AddChild(new Node(bone.ToString()) { LocalPosition = offset }));
        }
        Skeleton = NameBones();
        Models = [.. Outfit.All.Select(outfit => Node.AddChild(Dressed(outfit)))];

        Node Dressed(Outfit outfit) => new Node(outfit.Name) { Active = outfit.Name == shown }.With(
            new SkinRenderer(bones, outfit.Skins[detail], outfit.Skins[Detail.Coarse], outfit.Material)
            {
                Reach = Reach,
                CoarseFrom = Sketch.CoarseFrom,
            });
    }

    /// <summary>The riders' names, in the order of <see cref="Models"/>.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Outfit.All.Select(outfit => outfit.Name)];

    /// <summary>Stands where the bike does: on the ground, between the wheels.</summary>
    public Node Node { get; } = new("Rider");

    public Skeleton Skeleton { get; }

    /// <summary>A node for each rider, named after it.</summary>
    public IReadOnlyList<Node> Models { get; }

    /// <summary>Switches the headgear of whichever rider is shown.</summary>
    public Node Helmet => this[Bone.Helmet];

    Node this[Bone bone] => bones[(int)bone];

    Skeleton NameBones() => new()
    {
        Hips = this[Bone.Hips],
        Chest = this[Bone.Chest],
        Head = this[Bone.Head],
        LeftArm = this[Bone.LeftArm],
        LeftForeArm = this[Bone.LeftForeArm],
        LeftHand = this[Bone.LeftHand],
        RightArm = this[Bone.RightArm],
        RightForeArm = this[Bone.RightForeArm],
        RightHand = this[Bone.RightHand],
        LeftUpperLeg = this[Bone.LeftUpperLeg],
        LeftLeg = this[Bone.LeftLeg],
        LeftFoot = this[Bone.LeftFoot],
        RightUpperLeg = this[Bone.RightUpperLeg],
        RightLeg = this[Bone.RightLeg],
        RightFoot = this[Bone.RightFoot],
    };
}
