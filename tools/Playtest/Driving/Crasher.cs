using System.Text.Json;
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Analytics;

namespace NitroRibbon.Playtest.Driving;

/// <summary>
/// Rides a level cleanly, and crashes twice in every stretch that bends, banks, climbs, curls up or loops, as a hazard
/// there would crash it. Each crash is followed through the throw, the countdown, the revive and a little riding on.
/// With video revives, every other crash is sent the rewarded video's way back, from the first on odd levels and from the
/// second on even ones, so that each kind of revive meets each place in a stretch. Which way the game took is read from
/// its own record, since a video that does not come is given free.
/// </summary>
public sealed class Crasher
{
    const double RideOnSeconds = 2;
    const float SpotsPassedWithin = 20;

    // What the game records when the video has paid for a revive, and nowhere else.
    const string VideoReviveEvent = "Level_all_revive_ads";

    static readonly float[] Shares = [0.35f, 0.7f];

    readonly HeadlessGame game;
    readonly Driver driver;
    readonly Queue<(float Distance, string Name)> spots;
    readonly bool videoRevives;
    int planned;
    double crashedAt, revivedAt;
    DateTimeOffset crashedOn;
    bool byVideo;

    public Crasher(HeadlessGame game, int level, bool videoRevives = false)
    {
        (this.game, driver, this.videoRevives, planned) = (game, new Driver(Driver.CleanName, game.Thumb), videoRevives, level);
        spots = new(LevelTable.All[level - 1].Road.Stretches
            .Where(laid => laid.Kind != StretchKind.Plain || laid.Stretch.Shape(0.5f) != default)
            .SelectMany(laid => Shares.Select(share => (laid.At(share), NameOf(laid)))));
    }

    /// <summary>Where the crash that is being followed happened, or none between crashes.</summary>
    public string? Crash { get; private set; }

    /// <summary>The crashes so far that the game revived through the rewarded video, by its own record.</summary>
    public int VideoRevives { get; private set; }

    /// <summary>How far the crash being followed has come, and which way the game brought the bike back.</summary>
    public string Moment => double.IsNaN(revivedAt)
        ? $"{Time.Now - crashedAt:0.00} s after the crash"
        : $"{Time.Now - revivedAt:0.00} s after the {(byVideo ? "revive by the video" : "free revive")}";

    /// <summary>
    /// Rides to the finish line, crashing on the way. <paramref name="eachFrame"/> looks at each frame from a crash until
    /// the revived bike has ridden on for a while.
    /// </summary>
    public RaceResult Ride(DrawList picture, Action eachFrame)
    {
        return game.Ride(driver, picture: picture, eachFrame: () =>
        {
            Follow();
            if (Crash != null)
                eachFrame();
            if (Crash == null && game.State == GAMESTATE.Playing)
                CrashAtNextSpot();
        });
    }

    void Follow()
    {
        if (Crash == null && game.State == GAMESTATE.Lose)
            Begin($"a crash of its own at {game.Road.DistanceOf(game.Bike.splineFollower):0} m");
        if (Crash == null)
            return;
        if (double.IsNaN(revivedAt) && game.Bike.Node.ActiveInScene)
        {
            revivedAt = Time.Now;
            byVideo = VideoPaidSince(crashedOn);
            VideoRevives += byVideo ? 1 : 0;
        }
        if (Time.Now - revivedAt > RideOnSeconds)
            Crash = null;
    }

    void CrashAtNextSpot()
    {
        var distance = game.Road.DistanceOf(game.Bike.splineFollower);
        while (spots.TryPeek(out var spot) && spot.Distance < distance - SpotsPassedWithin)
            spots.Dequeue();
        if (!spots.TryPeek(out var next) || next.Distance > distance)
            return;
        spots.Dequeue();
        // The game's count of revives sends this crash the way of the video.
        var toVideo = videoRevives && planned++ % 2 == 1;
        if (toVideo)
            GameManager.Instance.reviveCount = GameDatas.ReviveFree;
        game.Crash();
        Begin($"{next.Name} at {distance:0} m{(toVideo ? ", sent to the video" : "")}");
    }

    void Begin(string crash) =>
        (Crash, crashedAt, crashedOn, revivedAt, byVideo) = (crash, Time.Now, App.Clock.GetUtcNow(), double.NaN, false);

    // The journal keeps its newer half when it is full, and a revive is never older than the crash it ends.
    static bool VideoPaidSince(DateTimeOffset crash)
    {
        var path = App.PathOf(AnalyticsJournal.FileName);
        return File.Exists(path) && File.ReadLines(path)
            .Select(line => JsonSerializer.Deserialize<JournalLine>(line, JsonSerializerOptions.Web))
            .Any(line => line is { Service: AnalyticsJournal.Events, Name: VideoReviveEvent } && line.Time >= crash);
    }

    sealed record JournalLine(DateTimeOffset Time, string Service, string Name);

    static string NameOf(LaidStretch laid) => laid.Kind switch
    {
        StretchKind.Plain when laid.Stretch.Turn != 0 => "a bend",
        StretchKind.Plain => "a hill",
        var kind => $"a {kind}".ToLowerInvariant(),
    };
}
