using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

/// <summary>
/// Crashes on every level, where the road bends, banks, climbs, curls up or loops, and where a reckless rider meets the
/// hazards, and follows the thrown rider's hips and head until the revive: neither goes through the road, nor under the
/// ground beside it.
/// </summary>
public class ThrownRiderTests
{
    // The thrown rider's bones lie this far inside his limbs.
    const float Tolerance = 0.25f;

    // A rider who sinks into the ground is caught on the way, while it is still just above him.
    const float Covering = 1.5f;

    // The road's deck, from its underside to its rails, and the rim beside them; the ground lies lower.
    const float DeckBottom = -1.6f, RailTop = 1.3f, Rim = 0.5f;

    public static TheoryData<int, string> Rides()
    {
        var rides = new TheoryData<int, string>();
        foreach (var level in Enumerable.Range(1, StoredChoices.LevelCycle))
        {
            rides.Add(level, "crasher");
            rides.Add(level, "reckless");
        }
        return rides;
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void AThrownRiderStaysOnTheRidingSideOfTheRoadOrAboveTheGround(int level, string ride)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.ReviveFree = int.MaxValue);
        var picture = new DrawList();
        var watch = new Watch(LevelTable.All[level - 1].Road, picture);

        if (ride == "crasher")
        {
            var crasher = new Crasher(game, level);
            crasher.Ride(picture, eachFrame: () => watch.Look(game, $"{crasher.Crash}, {crasher.Moment}"));
        }
        else
        {
            game.Ride(new Driver(ride, game.Thumb), picture: picture, eachFrame: () =>
                watch.Look(game, $"a hazard at {game.Road.DistanceOf(game.Bike.splineFollower):0} m"));
        }

        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
        Assert.True(ride != "crasher" || watch.Frames > 0);
    }

    sealed class Watch(Road road, DrawList picture)
    {
        // Triangles of a mesh looked at to tell the road from the ground.
        const int Samples = 64;

        readonly HashSet<string> faulted = [];
        readonly Dictionary<Mesh, bool> roads = [];

        public List<string> Faults { get; } = [];

        public int Frames { get; private set; }

        public void Look(HeadlessGame game, string crash)
        {
            var levels = LevelManager.Instance;
            if (game.Bike.Node.ActiveInScene || levels.currentLevel!.GetAllInTree<RagdollData>()
                .FirstOrDefault(ragdoll => ragdoll.rdHips == levels.deathCam.LookAt) is not { } thrown)
                return;
            Frames++;
            foreach (var (part, point) in (ReadOnlySpan<(string, Vector3)>)[("the hips are", thrown.rdHips.Position), ("the head is", thrown.rdHead.Position)])
            {
                if (Fault(point) is { } fault && faulted.Add(crash.Split(',')[0]))
                    Faults.Add($"{crash}: {part} {fault}");
            }
        }

        string? Fault(Vector3 point)
        {
            var (distance, lateral, height) = Place(point);
            var outside = MathF.Abs(lateral) - road.Route.At(distance).HalfWidth;
            if (outside <= 0)
                return height < -Tolerance ? $"{-height:0.00} m behind the road" : null;
            return UnderGround(point) ? $"under the ground, or inside something on it, {outside:0.0} m off the road" : null;
        }

        /// <summary>The nearest place of the road, and where a point lies across it and above its surface.</summary>
        (float Distance, float Lateral, float Height) Place(Vector3 point)
        {
            var frames = road.Route.Frames;
            var nearest = 0;
            for (var i = 1; i < frames.Count; i++)
            {
                if (Vector3.DistanceSquared(frames[i].Position, point) < Vector3.DistanceSquared(frames[nearest].Position, point))
                    nearest = i;
            }
            var (frame, distance) = (frames[nearest], nearest * Route.Spacing);
            var lateral = Vector3.Dot(point - frame.Position, frame.Right);
            var surface = road.Point(distance, Math.Clamp(lateral, -frame.HalfWidth, frame.HalfWidth));
            return (distance, lateral, Vector3.Dot(point - surface, frame.Up));
        }

        /// <summary>Whether the ground or the water, or anything else modelled where it lies but the road, is just above a point.</summary>
        bool UnderGround(Vector3 point)
        {
            foreach (var draw in picture.Meshes.Where(draw => draw.World.IsIdentity && !IsRoad(draw.Mesh)))
            {
                var bounds = draw.Mesh.Bounds;
                if (point.X < bounds.Min.X || point.X > bounds.Max.X || point.Z < bounds.Min.Z || point.Z > bounds.Max.Z || bounds.Max.Y < point.Y)
                    continue;
                var vertices = draw.Mesh.Vertices;
                var corners = draw.Mesh.Indices;
                for (var i = 0; i < corners.Length; i += 3)
                {
                    var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
                    // How deep the point lies, straight across the surface, so that a steep bank is judged as a flat one.
                    var steepness = MathF.Abs(Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y);
                    if (HeightAbove(point, a, b, c) is { } y && (y - point.Y) * steepness > Tolerance && y < point.Y + Covering)
                        return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Whether a mesh is one of the road's, which hold its deck beside its frames and its tubes' shells. The ground lies
        /// lower than any deck.
        /// </summary>
        bool IsRoad(Mesh mesh)
        {
            if (!roads.TryGetValue(mesh, out var isRoad))
            {
                var (vertices, corners) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
                var step = 3 * Math.Max(1, mesh.TriangleCount / Samples);
                roads[mesh] = isRoad = Enumerable.Range(0, corners.Length / step).Select(sample => sample * step).Any(i =>
                    IsDeck((vertices[corners[i]].Position + vertices[corners[i + 1]].Position + vertices[corners[i + 2]].Position) / 3));
            }
            return isRoad;
        }

        bool IsDeck(Vector3 point) => Place(point) is var (distance, lateral, height)
            && MathF.Abs(lateral) <= road.Route.At(distance).HalfWidth + Rim && height is > DeckBottom and < RailTop;

        /// <summary>The height of a triangle straight above or below a point, if it lies there.</summary>
        static float? HeightAbove(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, point - a);
            var area = ab.X * ac.Z - ab.Z * ac.X;
            if (MathF.Abs(area) < 1e-6f)
                return null;
            var u = (ap.X * ac.Z - ap.Z * ac.X) / area;
            var v = (ab.X * ap.Z - ab.Z * ap.X) / area;
            return u >= 0 && v >= 0 && u + v <= 1 ? a.Y + u * ab.Y + v * ac.Y : null;
        }
    }
}
