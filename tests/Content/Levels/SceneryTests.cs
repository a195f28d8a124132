using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Tests.Content.Levels;

public sealed class SceneryTests
{
    const int TriangleBudget = 22_000, DrawCallBudget = 45;

    /// <summary>Where the race camera rides, in the road's axes at the bike.</summary>
    static readonly Vector3 CameraBehindBike = new(0, 5.4f, -8.6f);

    [Theory]
    [MemberData(nameof(CourseTests.Levels), MemberType = typeof(CourseTests))]
    public void SceneryKeepsToItsBudgetAndOutOfTheWayOfRidersAndTheCamera(int level)
    {
        var course = LevelTable.All[level - 1];
        var route = course.Road.Route;
        var views = Ride(route, () => course.Template.Build().Find("Scenery")!);

        Assert.All(views, view =>
        {
            Assert.InRange(view.Sum(draw => draw.Mesh.TriangleCount), 1, TriangleBudget);
            Assert.InRange(view.DistinctBy(draw => draw.Mesh).Count(), 1, DrawCallBudget);
        });
        var paths = Paths(route).ToArray();
        var solids = views.SelectMany(view => view).Where(draw => draw.Material.Blend == Blend.Opaque && draw.Distance < 200);
        Assert.Empty(solids.DistinctBy(draw => (draw.Mesh, draw.World)).SelectMany(draw => Crossings(draw, paths)));
    }

    [Fact]
    public void TheSeedAloneDecidesWhatStandsWhere()
    {
        var route = LevelTable.All[0].Road.Route;
        Vector3[] Places(Theme theme, int seed) =>
            [.. Ride(route, () => theme.BuildScenery(route, seed), step: 2000).SelectMany(view => view)
                .Select(draw => draw.World.Translation)];

        Assert.Equal(Places(Theme.Dae, 1), Places(Theme.Dae, 1));
        Assert.NotEqual(Places(Theme.Dae, 1), Places(Theme.Dae, 2));
    }

    /// <summary>
    /// The floor that a thrown rider lands on beside the road is the ground as it is drawn, facet for facet and facing the
    /// same way, wherever that ground stands above the water.
    /// </summary>
    [Theory]
    [MemberData(nameof(CourseTests.Levels), MemberType = typeof(CourseTests))]
    public void TheFloorIsTheGroundAsDrawn(int level)
    {
        var course = LevelTable.All[level - 1];
        Mesh? floor = null;
        HashSet<(Vector3, Vector3, Vector3)> drawn = [];
        Ride(course.Road.Route, () =>
        {
            var scenery = course.Template.Build().Find("Scenery")!;
            floor = scenery.Tree().FirstOrDefault(node => node.Layer == Layers.Floor)?.Require<MeshCollider>().Mesh;
            return scenery;
        }, look: picture =>
        {
            // A mesh is refilled as the camera moves on, so each frame's are read as they stand.
            foreach (var draw in picture.Meshes.Where(draw => draw.World.IsIdentity))
                drawn.UnionWith(Facets(draw.Mesh));
        });
        if (course.Theme == Theme.Galaxy)
        {
            Assert.Null(floor);
            return;
        }

        // The ride sees the ground from the start to the finish, and the floor reaches further.
        var (start, finish) = (course.Road.Route.At(0).Position.Z, course.Road.Route.At(course.Road.Route.FinishLine).Position.Z);
        var dry = Facets(floor!).Where(facet => new[] { facet.Item1, facet.Item2, facet.Item3 }
            .All(corner => corner.Y > 0 && corner.Z >= start && corner.Z <= finish)).ToList();
        var missing = dry.Where(facet => !drawn.Contains(facet)).ToList();
        Assert.InRange(dry.Count, 1000, int.MaxValue);
        Assert.True(missing.Count == 0, $"{missing.Count} of the floor's {dry.Count} facets are not drawn, the first at {missing.FirstOrDefault()}.");

        // Each triangle from its lowest corner on, keeping the way it winds, which tells the side it faces.
        static IEnumerable<(Vector3, Vector3, Vector3)> Facets(Mesh mesh)
        {
            var (vertices, corners) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
                yield return Lower(a, b) && Lower(a, c) ? (a, b, c) : Lower(b, c) ? (b, c, a) : (c, a, b);
            }

            static bool Lower(Vector3 p, Vector3 q) => (p.X, p.Y, p.Z).CompareTo((q.X, q.Y, q.Z)) < 0;
        }
    }

    [Fact]
    public void EverySkyHasABackdrop() => Assert.All(Theme.All, theme => Assert.All(theme.Sky.Backdrop(), layer =>
    {
        Assert.InRange(layer.Mesh.TriangleCount, 100, 5000);
        Assert.InRange(layer.Mesh.Bounds.Max.Z, 1, 2000);
    }));

    /// <summary>What a camera over the road sees of the scenery at every step, with time standing still.</summary>
    static List<MeshDraw[]> Ride(Route route, Func<Node> build, float step = 80, Action<DrawList>? look = null)
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        var camera = SceneGraph.Add(new Node("Camera").With(new Camera { FieldOfView = 68, FarClip = 800 }));
        SceneGraph.Add(new Node("Level").With(build()));
        var (picture, views) = (new DrawList(), new List<MeshDraw[]>());
        for (var distance = 0f; distance < route.FinishLine; distance += step)
        {
            var frame = route.At(distance);
            (camera.Position, camera.Rotation) = (frame.Point(0, 5), Rotation.Euler(12, frame.Rotation.ToEuler().Y, 0));
            host.Frame(picture);
            views.Add([.. picture.Meshes]);
            look?.Invoke(picture);
        }
        Assert.Equal(0, host.App.ErrorCount);
        Assert.NotEmpty(picture.Effects.Runs.ToArray());
        return views;
    }

    /// <summary>
    /// The ways of the wheels and of the camera, in the outer lanes and the middle one, in short straight pieces; and the
    /// lines along which the camera sees a bike in any lane.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Paths(Route route) =>
        (from pair in route.Frames.Zip(route.Frames.Skip(4)).Where((_, i) => i % 4 == 0)
         from lane in new[] { -1, 0, 1 }
         from height in new[] { 0.2f, 6 }
         let lateral = lane * (pair.First.HalfWidth - 2)
         select (pair.First.Point(lateral, height), pair.Second.Point(lateral, height)))
        .Concat(
            from frame in route.Frames.Where((_, i) => i % 4 == 0)
            from lane in new[] { -1, -0.5f, 0, 0.5f, 1 }
            let lateral = lane * (frame.HalfWidth - 2)
            select (frame.Point(0.95f * lateral, 0) + frame.Rotation.Rotate(CameraBehindBike), frame.Point(lateral, 1)));

    static List<Vector3> Crossings(MeshDraw draw, (Vector3 From, Vector3 To)[] paths)
    {
        Vector3[] points = [.. draw.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, draw.World))];
        if (points.Length == 0)
            return [];
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var corners = draw.Mesh.Indices;
        List<Vector3> crossings = [];
        foreach (var (from, to) in paths)
        {
            if (Vector3.GreaterThanAny(Vector3.Min(from, to), max) || Vector3.LessThanAny(Vector3.Max(from, to), min))
                continue;
            for (var i = 0; i < corners.Length; i += 3)
            {
                if (Pierces(from, to, points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]))
                    crossings.Add(from);
            }
        }
        return crossings;
    }

    static bool Pierces(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        return Side(from, a, b, c) != Side(to, a, b, c)
            && Side(from, to, a, b) == Side(from, to, b, c) && Side(from, to, b, c) == Side(from, to, c, a);

        static bool Side(Vector3 p, Vector3 q, Vector3 r, Vector3 s) => Vector3.Dot(Vector3.Cross(q - p, r - p), s - p) > 0;
    }
}
