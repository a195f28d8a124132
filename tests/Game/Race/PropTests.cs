/*
 * Rides the bike into roadside props on real levels, and breaks a hand-built prop in a bare host,
 * to check how they scatter, slow the bike and recover. The level tests share RideInto, which sets
 * the bike down just short of an object and runs until it has been hit, so their later waits count
 * from the end of that run.
 */
using NitroRibbon.Game.Race.Props;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

public class PropTests
{
    [Fact]
    public void AStackFallsApartAndItsSlowDownRunsOutEvenIfTheStackIsGone()
    {
        using var game = HeadlessGame.AtLevel(6);
        var part = SceneGraph.FindAll<ImpactPhysic>().First(prop => prop.groupObjects).Node;
        RideInto(game, part);

        Assert.True(game.Bike.hasSlowed);
        Assert.InRange(game.Bike.speed, 65, 69);
        Assert.All(part.Parent!.Children, member => Assert.Equal(Frozen.Nothing, member.Require<Body>().Constraints));

        // The slow-down has to end by itself: with the whole stack destroyed, the speed must still
        // climb from 65-69 back to 78-82.
        part.Parent.Destroy();
        game.Run(2.5);
        Assert.False(game.Bike.hasSlowed);
        Assert.InRange(game.Bike.speed, 78, 82);
    }

    [Theory]
    [InlineData(typeof(FakePhysics))]
    [InlineData(typeof(ImpactPhysic))]
    [InlineData(typeof(OnPlayerHit))]
    [InlineData(typeof(OnHitRoadObject))]
    public void ALightPropFliesOffWithoutSlowingTheBike(Type kind)
    {
        using var game = HeadlessGame.AtLevel(4);
        var prop = SceneGraph.FindAll<Component>().First(kind.IsInstanceOfType).Node;
        // Both are noted before the ride, because the hit moves the prop and, for OnHitRoadObject
        // alone, also gives it another parent.
        var (start, holder) = (prop.Position, prop.Parent);
        RideInto(game, prop);

        Assert.True(Vector3.Distance(prop.Position, start) > 8);
        Assert.False(game.Bike.hasSlowed);
        Assert.Equal(kind == typeof(OnHitRoadObject), prop.Parent != holder);
    }

    [Fact]
    public void APushDoesNotPileUpWhileTimeStandsStill()
    {
        using var game = HeadlessGame.AtLevel(4);
        var prop = SceneGraph.Find<ImpactPhysic>()!;
        prop.timeaffect = 2;
        RideInto(game, prop.Node);
        Time.Scale = 0;
        // One frame passes with time stopped before the mass is read, so the 100 frames after it
        // must leave the mass exactly as it was.
        game.Frame();

        var mass = prop.Node.Require<Body>().Mass;
        game.Frames(100);
        Assert.Equal(mass, prop.Node.Require<Body>().Mass);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ABreakableBurstsIsClearedAwayAndIsWholeWhenShownAgain(float autoHide, bool piecesStay)
    {
        using var host = new HeadlessHost();
        Node[] pieces = [new("Left") { LocalPosition = -Vector3.UnitX }, new("Right") { LocalPosition = Vector3.UnitX }];
        var prop = new Node("Prop").With(pieces).Add(new BreakManager { extraPosForce = new(0, 0, -0.01f) });
        // The children are prepared before "Whole" is added, so only the two pieces are there to
        // be prepared.
        prop.AddComponentToChildren();
        var whole = prop.hideVitural = prop.Node.AddChild(new Node("Whole"));
        SceneGraph.Add(prop.Node);

        prop.Break(autoHide, explosionForce: 5, explosionRadius: 2.5f, rigidbodyMass: 0.01f, useGravity: false);
        host.Run(0.5);
        Assert.True(pieces[0].Position.X < -3 && pieces[1].Position.X > 3 && !whole.Active);
        host.Run(1);
        // This is 1.5 s after the break: with an autoHide of 1 the pieces are gone, and with 0
        // they stay.
        Assert.All(pieces, piece => Assert.Equal(piecesStay, piece.Active));

        prop.Node.SetActive(false);
        prop.Node.SetActive(true);
        host.Run(0.1);
        Assert.Equal((true, false, Vector3.UnitX), (whole.Active, pieces[1].Active, pieces[1].Position));
    }

    [Fact]
    public void ALoopSwapsItselfThreeSecondsAfterThePlayerEntersIt()
    {
        using var game = HeadlessGame.AtLevel(13);
        var loop = SceneGraph.Find<LoopRoad>()!;
        RideInto(game, loop.Node);
        // With the 0.45 s in RideInto, the checks fall 2.75 s and 3.45 s after the bike is set
        // down, on either side of the swap.
        game.Run(2.3);
        Assert.False(loop.finishObject.Active);
        game.Run(0.7);

        Assert.Equal((true, false), (loop.finishObject.Active, loop.Node.ActiveInScene));
    }

    static void RideInto(HeadlessGame game, Node thing)
    {
        var (distance, place) = game.Road.Locate(thing.Position);
        game.StartRace();
        game.Bike.accelaration = 1;
        // The dot product gives the object's sideways distance from the road's centre, so the bike
        // starts 12 behind it in the same lane.
        game.Road.Put(game.Bike, distance - 12, Vector3.Dot(thing.Position - place.Position, place.Right));
        game.Run(0.45);
    }
}
