using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using Xunit.Sdk;

namespace NitroRibbon.Tests.Flows;

public class SightTests
{
    [Theory]
    [MemberData(nameof(RaceTests.Levels), MemberType = typeof(RaceTests))]
    public void NothingOnTheRoadComesBetweenTheCameraAndTheBike(int level)
    {
        using var game = HeadlessGame.AtLevel(level);
        var (sight, names) = (BikeSight.On(game), CameraClearance.On(game));
        var picture = new DrawList();
        List<string> hidden = [];

        var result = game.Ride(new Driver(Driver.BumperName, game.Thumb), picture: picture, eachFrame: () =>
        {
            if (game.State == GAMESTATE.Playing && sight.Hiders(picture) is [var hider, ..])
                hidden.Add($"{names.NameOf(hider)} at {game.Road.DistanceOf(game.Bike.splineFollower):0} m");
        });

        Assert.True(result.Finished);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // What stands for a moment between the crash camera and the tumbling rider, a rail or the hazard that threw him, is
    // left out; where the eye is, and that the bike is in the picture once it is back, are not. Every other crash is
    // revived through the rewarded video, whose wait and countdown the camera has to sit through as well. A corner of the
    // near clip that grazes something is counted by the gallery, not here: the eye is what may never be inside.
    [Theory]
    [MemberData(nameof(RaceTests.Levels), MemberType = typeof(RaceTests))]
    public void TheCameraStaysOutOfTheWorldAndFindsTheBikeThroughCrashesAndRevives(int level) =>
        LookThroughCrashesAndRevives(level, AdMode.Fill);

    // The videos that do not come are given free, and the check of the video's revives has to see that.
    [Fact]
    public void TheCheckFailsWhenTheGameRevivesNoCrashByTheVideo()
    {
        var failure = Assert.ThrowsAny<XunitException>(() => LookThroughCrashesAndRevives(1, AdMode.NoFill));
        Assert.Matches("^0 of [0-9]+ crashes revived by the video", failure.Message);
    }

    static void LookThroughCrashesAndRevives(int level, AdMode ads)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
        {
            GameDatas.ReviveFree = int.MaxValue;
            ServiceSettings.Current.Ads.Admob = ServiceSettings.Current.Ads.IronSource = ads;
        });
        var clearance = CameraClearance.On(game);
        var crasher = new Crasher(game, level, videoRevives: true);
        var picture = new DrawList();
        List<(string Crash, string Fault, string What)> faults = [];
        var frames = 0;

        var result = crasher.Ride(picture, eachFrame: () =>
        {
            frames++;
            var bikeIsOut = game.Bike.Node.ActiveInScene;
            (string, string)? fault = (clearance.Enclosers(picture).Where(inside => inside.Eye).ToList(), clearance.Crossed(picture)) switch
            {
                ([var inside, ..], _) => ($"the eye is in {inside.What}", inside.What),
                (_, [var crossed, ..]) => ($"the eye went through {clearance.NameOf(crossed)}", clearance.NameOf(crossed)),
                _ when bikeIsOut && clearance.Blockers(picture) is [var blocker, ..] =>
                    ($"{clearance.NameOf(blocker)} hides the bike", clearance.NameOf(blocker)),
                _ when clearance.MissesTheBike(picture) => ("the bike is out of the picture", "nothing"),
                _ => null,
            };
            if (fault is var (words, what))
                faults.Add(($"{crasher.Crash}, {crasher.Moment}", words, what));
        });

        // The crashes are the game's, and so are the revives by the video: a crash sent that way may be given free.
        Assert.True(result.Finished);
        Assert.True(result.Crashes >= 2 && frames > 300 * result.Crashes, $"{result.Crashes} crashes, {frames} frames looked at");
        Assert.True(crasher.VideoRevives >= result.Crashes / 2 - 1, $"{crasher.VideoRevives} of {result.Crashes} crashes revived by the video");
        var byWhat = faults.GroupBy(fault => fault.What).Select(group => $"{group.Key} {group.Count()}");
        Assert.True(faults.Count == 0, $"{faults.Count} frames ({string.Join(", ", byWhat)}):\n"
            + string.Join("\n", faults.Select(fault => $"{fault.Crash}: {fault.Fault}")));
    }

    static readonly Dictionary<string, MeshDraw> Fixtures = new()
    {
        ["a box"] = Posed(MeshBuilder.Make(b => b.Box(Vector3.Zero, new(4, 2, 6))), mirrored: false),
        ["a mirrored box"] = Posed(MeshBuilder.Make(b => b.Box(Vector3.Zero, new(4, 2, 6))), mirrored: true),
        ["two boxes in one"] = Posed(MeshBuilder.Make(b => b.Box(Vector3.Zero, new(4, 2, 2)).Box(Vector3.UnitX, new(4, 2, 2))), mirrored: false),
        ["a sheet"] = Posed(MeshBuilder.Make(b => b.Quad(new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0))), mirrored: false),
        ["a post without its ends"] = Posed(MeshBuilder.Make(b => b.Cylinder(new(0, 0, -3), new(0, 0, 3), 1, caps: false)), mirrored: false),
        ["a hillside"] = new(MeshBuilder.Make(b => b.Quad(new(-10, -10, -10), new(-10, -10, 10), new(10, 10, 10), new(10, 10, -10))),
            Material.Plain, Matrix4x4.Identity, 0),
    };

    // Each point is in the fixture's own axes; every fixture but the hillside is turned, stretched and moved.
    [Theory]
    [InlineData("a box", 0, 0, 0, true)]
    [InlineData("a box", 1.9f, 0.9f, -2.9f, true)]
    [InlineData("a box", 2.1f, 0, 0, false)]
    [InlineData("a box", 0, -1.1f, 0, false)]
    [InlineData("a box", 0, 0, 3.1f, false)]
    [InlineData("a mirrored box", 0.5f, 0.2f, 1, true)]
    [InlineData("a mirrored box", 0, 1.2f, 0, false)]
    [InlineData("two boxes in one", 0.5f, 0, 0, true)]
    [InlineData("two boxes in one", 2.5f, 0, 0, true)]
    [InlineData("two boxes in one", 3.5f, 0, 0, false)]
    [InlineData("a sheet", 0, 0, 0.5f, false)]
    [InlineData("a sheet", 0, 0, -0.5f, false)]
    [InlineData("a post without its ends", 0, 0, 0, true)]
    [InlineData("a post without its ends", 0, 1.1f, 0, false)]
    [InlineData("a post without its ends", 0, 0, 3.2f, false)]
    [InlineData("a hillside", 5, 3, 0, true)]
    [InlineData("a hillside", 5, 5.5f, 0, false)]
    [InlineData("a hillside", -5, -9, 4, true)]
    [InlineData("a hillside", 12, 3, 0, false)]
    public void TheCheckTellsWhatAPointIsInside(string fixture, float x, float y, float z, bool inside)
    {
        var draw = Fixtures[fixture];
        var point = Vector3.Transform(new Vector3(x, y, z), draw.World);
        Assert.Equal(inside, new Shapes().Encloses(draw, point));
    }

    // The camera looks along Z, and steps into a block that stood before it in the last picture.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheEyeWentThroughIsTheSameHoweverOftenItIsAsked(bool askedBefore)
    {
        using var host = new HeadlessHost();
        var camera = SceneGraph.Add(new Node("Camera")).Add(new Camera());
        var block = SceneGraph.Add(new Node("Block") { LocalPosition = new(0, 0, 4) })
            .Add(new MeshRenderer(MeshBuilder.Make(b => b.Box(Vector3.Zero, new(6, 6, 4)))));
        var clearance = SceneGraph.Add(new Node("Clearance")).Add(new CameraClearance());
        var picture = new DrawList();

        host.Frame(picture);
        if (askedBefore)
            Assert.Empty(clearance.Crossed(picture));
        camera.Node.LocalPosition = new(0, 0, 3);
        host.Frame(picture);

        var answers = Enumerable.Range(0, 2).Select(_ => clearance.Crossed(picture).Select(draw => draw.Mesh).ToList()).ToList();
        Assert.Equal([[block.Mesh], [block.Mesh]], answers);
    }

    static MeshDraw Posed(Mesh mesh, bool mirrored) => new(mesh, Material.Plain,
        Matrix4x4.CreateScale(mirrored ? -1 : 1, 1.5f, 0.8f) * Matrix4x4.CreateFromYawPitchRoll(0.5f, 0.2f, -0.3f)
            * Matrix4x4.CreateTranslation(40, 3, -12), 0);
}
