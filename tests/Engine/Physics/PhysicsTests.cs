/*
 * Runs colliders, bodies, joints and ray casts in a headless engine and checks where nodes end up
 * and which contacts were reported. Each test builds its scene through Place, Mover and Ground,
 * advances time through the host, then reads positions or the words that a Witness collected. A
 * Motor moves its node along +Z by the same amount each physics step, so the expected places
 * follow from speed times time.
 */
namespace NitroRibbon.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    const int GroundLayer = 1, MoverLayer = 2;

    readonly HeadlessHost host = new();

    public void Dispose()
    {
        // An exception in a component's callback is counted by the app instead of reaching the
        // test, so this check is what makes one fail the test.
        Assert.Equal(0, host.App.ErrorCount);
        host.Dispose();
    }

    [Theory]
    [InlineData(true, false, "entered left")]
    [InlineData(false, false, "impact")]
    [InlineData(true, true, "")]
    public void AFastBodyMeetsAThinWallOnceUnlessTheirLayersIgnoreEachOther(bool isTrigger, bool ignored, string expected)
    {
        // At 200 a second and 0.02 a step the mover advances 4 units at a time, twice its own
        // length, so a wall 0.01 thick could fall between two positions. The second wall spans x 1
        // to 5, clear of the mover's -0.5 to 0.5, and must report nothing.
        var wall = Place(new(0, 1, 3001.3f), new BoxCollider(new(4, 4, 0.01f)) { IsTrigger = isTrigger }).Add(new Witness());
        var missed = Place(new(3, 1, 3020), new BoxCollider(new(4, 4, 0.01f)) { IsTrigger = isTrigger }).Add(new Witness());
        var mover = Mover(new(0, 0, 2950), speed: 200).Add(new Witness());
        Space.SetIgnored(0, MoverLayer, ignored);

        host.Run(1);

        Assert.Equal([expected, expected, ""], [wall.Story, mover.Story, missed.Story]);
    }

    [Fact]
    public void AColliderFollowsItsNodeWhenAnAncestorTurns()
    {
        var pivot = Place(new(5, 0, 40));
        var arm = pivot.AddChild(new Node("Arm")).With(new BoxCollider(new(1, 2, 8)) { Centre = new(0, 1, 4) })
            .Add(new Witness());
        Mover(default, speed: 80);

        host.Run(0.2);
        // The mover is at z 16 by now. Turning only the pivot swings the arm from x 4.5 to 5.5,
        // beside the path, to lie across it at z 40, so an impact shows that the collider took its
        // ancestor's turn.
        pivot.LocalAngles = new(0, -90, 0);
        host.Run(1);

        Assert.Equal("impact", arm.Story);
    }

    [Fact]
    public void ACarriedBodyKeepsTheRiseOfARampAndLandsAgain()
    {
        Ground((-10, 0), (400, 0));
        Ground((40, 0), (50, 2));
        var mover = Mover(default, speed: 80, falls: true);

        var highest = 0f;
        // The condition also records the peak as the run goes on. The rise is 16² / 60 = 4.27
        // above the lip, about 6.27 in all, and the body is down again near z 144, so at 200 its
        // height is read on the ground.
        host.RunUntil(() => (highest = MathF.Max(highest, mover.Position.Y)) > 0 && mover.Position.Z > 200);

        // 16 a second upwards against a gravity of 30, from a lip 2 high.
        Assert.InRange(highest, 5.6f, 6.4f);
        Assert.Equal(0, mover.Position.Y, 0.001f);
    }

    [Fact]
    public void AStackSleepsUntilItIsHitAndThenComesToRestOnTheGround()
    {
        Ground((-10, 0), (900, 0));
        var crates = Enumerable.Range(0, 3)
            .Select(row => Place(new(0, row * 2, 30), new BoxCollider(new(2)) { Centre = Vector3.UnitY }, new Body())).ToList();
        var frozen = Place(new(0, 1, 20), new BoxCollider(new(2)), new Body { Constraints = Frozen.All });
        host.Run(1);
        Assert.Equal(4, crates[2].Position.Y);

        var mover = Mover(default, speed: 40);
        host.Run(1);
        mover.Destroy();
        host.Run(10);

        Assert.Equal(new Vector3(0, 1, 20), frozen.Position);
        Assert.True(crates[0].Position.Z > 50);
        // A crate of side 2 has its centre at 1 on the ground and at 3 on top of another. The
        // bounds are read because the node's origin is on the crate's underside, which moves when
        // the crate tips over.
        Assert.Equal([1, 1, 3], crates.Select(crate => MathF.Round(crate.Require<Collider>().Bounds.Centre.Y, 1)));
        Assert.All(crates, crate => Assert.Equal(Vector3.Zero, crate.Require<Body>().Velocity));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void ABodyStopsAtTheFrontOfFixedTrianglesWhicheverWayTheyFace(float x, float y, float z)
    {
        var front = new Vector3(x, y, z);
        var across = MathF.Abs(front.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var (side, up) = (Vector3.Cross(front, across) * 5, across * 5);
        Vector3[] corners = [-side - up, -side + up, side + up, side - up];
        // The order is picked so that the triangles' geometric normal points along front: for (0,
        // 1, 0) the cross product is (0, 100, 0).
        int[] faces = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), front) > 0
            ? [0, 1, 2, 0, 2, 3]
            : [0, 2, 1, 0, 3, 2];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, front, default, 0))], faces);
        Place(default, new MeshCollider(mesh));
        var ball = Place(front * 3, new SphereCollider(0.3f), new Body { UseGravity = false, Bounce = 0 });
        ball.Require<Body>().AddVelocity(-front * 12);

        host.Run(1);

        // Unhindered, the ball would go from 3 in front to 9 behind. Touching the surface puts its
        // centre at 0.3, so 0.2 allows a slight overlap.
        Assert.InRange(Vector3.Dot(ball.Position, front), 0.2f, 3);
    }

    [Theory]
    [InlineData(1, 80)]
    [InlineData(-1, -10)]
    public void AJointStopsAtItsLimitMeasuredFromThePoseItWasBuiltIn(float direction, float limit)
    {
        var shin = new Node("Shin") { LocalPosition = -Vector3.UnitY }.With(
            new CapsuleCollider(default, -Vector3.UnitY, 0.1f),
            new Body { UseGravity = false },
            new BendJoint(-10, 80) { Axis = Vector3.UnitX });
        SceneGraph.Add(new Node("Thigh").With(new Body { Mass = 1000, UseGravity = false, Constraints = Frozen.Rotation })
            .With(shin));
        // Turned only after it joined the scene, so the limits count from the straight pose.
        // Counted from 40 degrees they would lie at 120 and 30, not at 80 and -10.
        shin.LocalAngles = new(40, 0, 0);

        for (var i = 0; i < 100; i++)
        {
            shin.Require<Body>().AddSpin(Vector3.UnitX * direction * 0.5f);
            host.Frame();
        }

        Assert.Equal(limit, shin.LocalAngles.X, 3f);
        Assert.Equal(0, Vector3.Distance(shin.LocalPosition, -Vector3.UnitY), 0.05f);
    }

    [Fact]
    public void ARayMeetsTheNearestSolidOfItsLayers()
    {
        Ground((-10, 0), (10, 0));
        Place(new(0, 5, 0), new SphereCollider(1));
        Place(new(0, 8, 0), new SphereCollider(1) { IsTrigger = true });
        // From y 10 the solid sphere's top is 4 away, and the trigger's, only 1 away, must be
        // passed over. The ground is 10 away, so a reach of 9 finds nothing.
        float? Drop(LayerMask layers, float reach) => Space.Cast(new(0, 10, 0), -Vector3.UnitY, layers, reach)?.Distance;

        Assert.Equal(4, Drop(LayerMask.All, 99)!.Value, 0.01f);
        Assert.Equal(10, Drop(LayerMask.Of(GroundLayer), 99));
        Assert.Null(Drop(LayerMask.Of(GroundLayer), 9));
    }

    static Node Place(Vector3 position, params Component[] parts) =>
        SceneGraph.Add(new Node("Thing") { LocalPosition = position }.With(parts));

    static Node Mover(Vector3 position, float speed, bool falls = false)
    {
        var body = new CarriedBody { Falls = falls, Ground = LayerMask.Of(GroundLayer) };
        // The box is raised by half its height, which puts the node's origin on its underside: a
        // height of 0 means standing on the ground.
        var node = Place(position, new BoxCollider(new(1, 1, 2)) { Centre = new(0, 0.5f, 0) }, body, new Motor(speed));
        node.Layer = MoverLayer;
        return node;
    }

    static void Ground((float Z, float Y) from, (float Z, float Y) to)
    {
        Vector3[] corners = [new(-99, from.Y, from.Z), new(-99, to.Y, to.Z), new(99, to.Y, to.Z), new(99, from.Y, from.Z)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, default, 0))], [0, 1, 2, 0, 2, 3]);
        Place(default, new MeshCollider(mesh)).Layer = GroundLayer;
    }

    sealed class Motor(float speed) : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Vector3.UnitZ * speed * Time.Step;
    }

    sealed class Witness : Component, IContactListener
    {
        readonly List<string> events = [];

        public string Story => string.Join(' ', events);

        public void OnTriggerEntered(Collider other) => events.Add("entered");

        public void OnTriggerLeft(Collider other) => events.Add("left");

        public void OnImpact(Impact impact) => events.Add("impact");
    }
}
