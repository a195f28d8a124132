using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Playtest.Commands;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>The levels, as the drivers see them.</summary>
static class LevelPictures
{
    const float TopSpeed = 80;
    const float LongestStrip = 400;

    const int SightsOfALevel = 6;
    const double SecondsBetweenSights = 1.5;

    static readonly float[] ViewShares = [0.12f, 0.45f, 0.8f];

    public static void TakeViews(Album album, IEnumerable<int> levels)
    {
        foreach (var level in levels)
        {
            using var game = HeadlessGame.AtLevel(level);
            var driver = new Driver();
            foreach (var (index, share) in ViewShares.Index())
            {
                RideTo(game, driver, game.Road.FinishLine * share);
                album.Take(game, $"level-{level:00}-{index + 1}");
            }
        }
    }

    /// <summary>
    /// Each level ridden through every prop on the road, with pictures of the moments at which one stands between the
    /// camera and the bike, and a line on how often one did and how often it hid the bike.
    /// </summary>
    public static void TakeSights(Album album, IEnumerable<int> levels)
    {
        foreach (var level in levels)
        {
            using var game = HeadlessGame.AtLevel(level);
            var sight = BikeSight.On(game);
            var picture = new DrawList();
            var (framesInTheWay, framesHidden, taken, lastTaken) = (0, 0, 0, double.NegativeInfinity);
            game.Ride(new Driver(Driver.BumperName, game.Thumb), picture: picture, eachFrame: () =>
            {
                if (game.State != GAMESTATE.Playing || sight.Hiders(picture, seenThrough: true).Count == 0)
                    return;
                framesInTheWay++;
                framesHidden += sight.Hiders(picture).Count > 0 ? 1 : 0;
                if (taken < SightsOfALevel && Time.Now - lastTaken > SecondsBetweenSights)
                {
                    album.Take(game, $"level-{level:00}-{++taken}");
                    lastTaken = Time.Now;
                }
            });
            Report.Line(new { level, framesInTheWay, framesHidden });
        }
    }

    /// <summary>
    /// Each level crashed in every stretch that bends, banks, climbs, curls up or loops, every other crash revived through
    /// the video, with pictures of the first moments at which the eye, or a corner of the near clip, stood inside something,
    /// the eye went through something, something solid stood between the camera and the bike or the thrown rider, or the
    /// bike was back but out of the picture, and a line on how often each happened, with what the eye or the edge was in.
    /// </summary>
    public static void TakeCrashes(Album album, IEnumerable<int> levels)
    {
        foreach (var level in levels)
        {
            using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.ReviveFree = int.MaxValue);
            var clearance = CameraClearance.On(game);
            var crasher = new Crasher(game, level, videoRevives: true);
            var picture = new DrawList();
            var (framesInside, framesNearEdge, framesBlocked, framesWithoutBike) = (0, 0, 0, 0);
            var (inside, nearEdge) = (new SortedDictionary<string, int>(), new SortedDictionary<string, int>());
            var (taken, lastTaken) = (0, double.NegativeInfinity);
            var result = crasher.Ride(picture, eachFrame: () =>
            {
                var enclosers = clearance.Enclosers(picture);
                var eyeIn = enclosers.Where(enclosure => enclosure.Eye).Select(enclosure => enclosure.What)
                    .Concat(clearance.Crossed(picture).Select(clearance.NameOf)).Distinct().ToList();
                var edgeIn = eyeIn.Count > 0 ? [] : enclosers.Select(enclosure => enclosure.What).Distinct().ToList();
                var blocked = clearance.Blockers(picture).Count > 0;
                var withoutBike = clearance.MissesTheBike(picture);
                eyeIn.ForEach(what => inside[what] = inside.GetValueOrDefault(what) + 1);
                edgeIn.ForEach(what => nearEdge[what] = nearEdge.GetValueOrDefault(what) + 1);
                if (eyeIn.Count + edgeIn.Count == 0 && !blocked && !withoutBike)
                    return;
                framesInside += eyeIn.Count > 0 ? 1 : 0;
                framesNearEdge += edgeIn.Count > 0 ? 1 : 0;
                framesBlocked += blocked ? 1 : 0;
                framesWithoutBike += withoutBike ? 1 : 0;
                if (taken < SightsOfALevel && Time.Now - lastTaken > SecondsBetweenSights)
                {
                    album.Take(game, picture, $"level-{level:00}-{++taken}");
                    lastTaken = Time.Now;
                }
            });
            Report.Line(new
            {
                level,
                crashes = result.Crashes,
                crasher.VideoRevives,
                framesInside,
                inside,
                framesNearEdge,
                nearEdge,
                framesBlocked,
                framesWithoutBike,
            });
        }
    }

    /// <summary>A row of pictures through the first stretch of each kind that moves the camera, and through a crash.</summary>
    public static void TakeStrips(Album album)
    {
        foreach (var kind in Enum.GetValues<StretchKind>().Where(kind => kind != StretchKind.Plain))
        {
            var (level, laid) = LevelTable.All
                .SelectMany((course, index) => course.Road.Stretches.Select(laid => (Level: index + 1, Laid: laid)))
                .First(place => place.Laid.Kind == kind);
            using var game = HeadlessGame.AtLevel(level);
            var driver = new Driver();
            // A jump goes on beyond its ramp.
            var length = Math.Min(LongestStrip, laid.Stretch.Length + (kind == StretchKind.Ramp ? TopSpeed * 1.5f : 0));
            for (var step = 0; step < Album.Columns; step++)
            {
                RideTo(game, driver, laid.From + length * step / (Album.Columns - 1));
                album.Take(game, $"{kind}-{step + 1}".ToLowerInvariant());
            }
        }
        TakeCrash(album);
    }

    public static void RideTo(HeadlessGame game, Driver driver, float distance)
    {
        var arrived = game.RunUntil(
            () =>
            {
                driver.Drive();
                return game.Road.DistanceOf(game.Bike.splineFollower) >= distance;
            },
            withinSeconds: 300);
        if (!arrived)
            throw new TimeoutException($"The bike did not get {distance} along level {GameDatas.LevelHighest}.");
    }

    static void TakeCrash(Album album)
    {
        const int LevelWithHazards = 7;
        using var game = HeadlessGame.AtLevel(LevelWithHazards);
        var driver = new Driver(sight => sight == Sight.Hazard ? 1 : 0, usesNitro: false);
        while (game.State is not (GAMESTATE.Lose or GAMESTATE.End))
        {
            driver.Drive();
            game.Frame();
        }
        for (var step = 1; step <= Album.Columns; step++)
        {
            game.Frames(step * 5);
            album.Take(game, $"crash-{step}");
        }
    }
}
