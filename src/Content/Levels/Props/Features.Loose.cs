/*
 * Builds light props and breakable stacks as Features, which place their nodes once they are given
 * a site. Each public method hands a lane and a recipe to Scatter, directly or through Pyramid,
 * and Scatter runs the recipe afresh for each spot. Recipes get body, collider and mesh from
 * Loose, or from Stacked where the parts start frozen.
 */
using NitroRibbon.Content.Models;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Game.Race.Props;

namespace NitroRibbon.Content.Levels.Props;

// What gives way: light things that fly, and stacks that cost speed.
static partial class Features
{
    const float BlockSize = 1.5f;

    /// <summary>
    /// X is across the road and Y along it, so the single cone comes first and the wider rows
    /// follow at 3 and 6.
    /// </summary>
    static readonly Vector2[] Skittles = [new(0, 0), new(-1, 3), new(1, 3), new(-2, 6), new(0, 6), new(2, 6)];

    /// <summary>Six cones set up like skittles, which a bike knocks along before it.</summary>
    public static Feature Cones(float lane) => Scatter(lane, Skittles, () =>
    {
        var body = new Body { Mass = 90 };
        var sensor = new BoxCollider(new(1.3f, 1.6f, 1.3f)) { IsTrigger = true };
        var sound = new SoundSource { Clip = ImpactSounds.ImpactObject, Volume = 0.3f, SpatialBlend = 1, MinDistance = 10 };
        return Loose("Cone", PropModels.Cone, new BoxCollider(new(0.8f, 1.6f, 0.8f)), body, height: 0.8f)
            .With(sensor, sound, new FakePhysics { rb = body, audioSource = sound });
    });

    /// <summary>Empty drums that a bike pushes aside.</summary>
    public static Feature Barrels(float lane) => Scatter(lane, [new(0, 0), new(-1.4f, 2.2f), new(1.4f, 2.2f)], () =>
        Loose("Barrel", PropModels.Barrel, new BoxCollider(new(1.3f, 1.9f, 1.3f)), new Body { Mass = 20 }, height: 0.95f)
            .With(new ImpactPhysic { timeaffect = 0.1f }));

    /// <summary>Beach balls, so light that a touch blasts them into the air.</summary>
    public static Feature Balls(float lane) => Scatter(lane, [new(-1.3f, 0), new(1.4f, 5), new(0, 11)], () =>
        Loose("Ball", PropModels.Ball, new SphereCollider(1), new Body { Mass = 0.01f, Bounce = 0.75f, Drag = 0.6f }, height: 1)
            .With(new OnPlayerHit()));

    /// <summary>Signs that are torn from their feet.</summary>
    public static Feature Signs(float lane) => Scatter(lane, [new(-1.2f, 0), new(1.2f, 9)], () =>
    {
        // The board's lower edge is at 1.6 - 1 = 0.6, just under the foot's top at 0.7, so no gap
        // shows.
        var board = Loose("Board", PropModels.SignBoard, new BoxCollider(new(2, 2, 0.4f)), new Body { Mass = 4 }, height: 1.6f);
        // The foot is a bare mesh on the parent, without a body, so it stays when the board goes.
        return new Node("Sign").With(board.With(new OnHitRoadObject())).With(Near(PropModels.SignFoot));
    });

    public static Feature Crates(float lane) => Pyramid(lane, PropModels.Crate);

    public static Feature Bales(float lane) => Pyramid(lane, PropModels.Bale);

    /// <summary>
    /// The colliders leave a gap of 0.01, from 1.70 to 1.71, which the larger meshes overlap and
    /// hide.
    /// </summary>
    public static Feature Snowmen(float lane) => Scatter(lane, [new(-1.7f, 1), new(0, 0), new(1.7f, 1)], () =>
        new Node("Snowman").With(
            Stacked(PropModels.SnowBody, new SphereCollider(0.85f), new(0, 0.85f, 0), isSnow: true),
            Stacked(PropModels.SnowHead, new SphereCollider(0.62f), new(0, 2.33f, 0), isSnow: true)));

    /// <summary>
    /// Rows hold 3, 2 and 1 blocks, each centred: the lowest at x = -1.65, 0 and 1.65, the next at
    /// -0.825 and 0.825. Colliders are 0.04 smaller than a block, so rows do not start in contact.
    /// </summary>
    static Feature Pyramid(float lane, Mesh block) => Scatter(lane, [Vector2.Zero], () => new Node("Stack").With(
        from row in Enumerable.Range(0, 3)
        from column in Enumerable.Range(0, 3 - row)
        let place = new Vector3((column - (2 - row) / 2f) * 1.1f, row + 0.5f, 0) * BlockSize
        select Stacked(block, new BoxCollider(new(BlockSize - 0.04f)), place)));

    /// <summary>Things at spots across and along the road, each with a shadow that goes when a bike comes through.</summary>
    static Feature Scatter(float lane, Vector2[] spots, Func<Node> make) => new(site =>
    {
        foreach (var spot in spots)
        {
            var thing = make();
            // Measured before Put, while LocalPosition.X is still an offset within the thing and
            // not a place on the road.
            var width = WidthOf(thing);
            site.Ahead(spot.Y).Put(thing, lane + spot.X, thing.LocalPosition.Y);

            // The shadow is no child of the thing, so it does not fly off with it.
            var shadow = site.Ahead(spot.Y).Put(new Node("Shadow").With(SoftShadow.Build(width + 1, 2.4f)), lane + spot.X);
            shadow.With(new BoxCollider(new(width, 2, 1)) { IsTrigger = true }, new BikeTrigger(shadow.Destroy));
        }
    });

    /// <summary>
    /// Counts each part as if mirrored: a crate stack gives 2 * 1.65 + 1.5 = 4.8. At least one
    /// MeshRenderer is needed, as Max throws on an empty sequence.
    /// </summary>
    static float WidthOf(Node thing) =>
        thing.GetAllInTree<MeshRenderer>().Max(part => 2 * MathF.Abs(part.Node.LocalPosition.X) + part.Mesh.Bounds.Size.X);

    static Node Stacked(Mesh mesh, Collider shape, Vector3 place, bool isSnow = false)
    {
        var part = Loose("Part", mesh, shape, new Body { Mass = 20, Constraints = Frozen.All }, place.Y);
        part.LocalPosition = place;
        return part.With(new ImpactPhysic { groupObjects = true, isSnow = isSnow, timeaffect = 0.1f });
    }

    /// <summary>
    /// The height is that of the node's origin, so a mesh built about its middle needs half its own
    /// height to stand on the road.
    /// </summary>
    static Node Loose(string name, Mesh mesh, Collider shape, Body body, float height) =>
        new Node(name) { Layer = Layers.Prop, LocalPosition = new(0, height, 0) }.With(body, shape, Near(mesh));
}
