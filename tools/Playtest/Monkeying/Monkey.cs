using NitroRibbon.Content.Levels;
using NitroRibbon.Engine.Hosting;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Monkeying;

/// <summary>What a monkey did, and the invariant that it broke, if any, with its last steps.</summary>
public sealed record MonkeyResult(
    int Seed, double Minutes, int Steps, int Races, int Gains, int Purchases, int WaysHome, string? Broken, string[]? LastSteps);

/// <summary>Plays the whole game at random, and stops at the first thing that must never happen.</summary>
public sealed partial class Monkey
{
    const int StepsReported = 40;
    const int LeastSecondsBetweenWaysHome = 40, MostSecondsBetweenWaysHome = 150;

    readonly HeadlessGame game;
    readonly Random random;
    readonly Watch watch = new();
    readonly List<string> steps = [];
    double seconds;
    int waysHome;

    Monkey(HeadlessGame game, Random random)
    {
        this.game = game;
        this.random = random;
    }

    public static MonkeyResult Play(int seed, double minutes)
    {
        var random = new Random(seed);
        using var game = new HeadlessGame(seed, () => DrawPlayer(random)) { WatchesAds = false };
        var monkey = new Monkey(game, random);
        string? broken = null;
        try
        {
            monkey.PlayFor(minutes * 60);
        }
        catch (BrokenInvariant invariant)
        {
            broken = $"{invariant.Message} On screen: {string.Join(", ", Enum.GetValues<POPUP>().Where(ScreenReader.IsShown))}.";
        }
        return new MonkeyResult(
            seed, Math.Round(monkey.seconds / 60, 1), monkey.steps.Count, monkey.watch.Races, monkey.watch.Ledger.Gains,
            monkey.watch.Ledger.Purchases, monkey.waysHome, broken,
            broken == null ? null : [.. monkey.steps.TakeLast(StepsReported)]);
    }

    /// <summary>A new player, or one who is some way in, so that every screen is met within minutes.</summary>
    static void DrawPlayer(Random random)
    {
        if (random.Next(4) == 0)
            return;
        HeadlessGame.SkipOpeningAds();
        GameDatas.FirstLogin = "true";
        GameDatas.LevelHighest = random.Next(1, LevelTable.All.Count + 1);
        GameDatas.Money = random.Pick([0, 3_000, 200_000]);
        GameDatas.ProgessionGift = random.Pick([0, 0.9f]);
        GameDatas.GameToHome = random.Pick([1, 1, 3]);
        GameDatas.ReviveFree = random.Pick([0, 1]);
        GameDatas.ShowInterLetsRace = random.Pick(["yes", "no"]);
        GameDatas.ShowInterMissout = random.Pick(["yes", "no"]);
        GameDatas.ShowInterAtEnd = random.Pick(["yes", "no"]);
    }

    void PlayFor(double limit)
    {
        var pranks = Pranks().SelectMany(prank => Enumerable.Repeat(prank.Play, prank.Weight)).ToList();
        while (seconds < limit)
        {
            var until = Math.Min(limit, seconds + random.Next(LeastSecondsBetweenWaysHome, MostSecondsBetweenWaysHome));
            while (seconds < until)
            {
                random.Pick(pranks)();
                // Left to chance, an ad would nearly always be closed before its reward.
                if (AdStage.Current.Playing is { HasReward: true, IsRewardEarned: false } ad && random.Next(3) > 0)
                    Pass(ad.Remaining);
            }
            FindWayHome();
        }
    }

    /// <summary>Notes a step, unless it only repeats the last: drumming would crowd all else out of the report.</summary>
    void Note(string step)
    {
        if (steps.Count == 0 || !steps[^1].EndsWith(step))
            steps.Add($"{seconds:F2} s: {step}");
    }

    void Frame()
    {
        game.Frame();
        seconds += HeadlessHost.FrameSeconds;
        watch.Check();
    }

    void Pass(double duration, Action? beforeEachFrame = null)
    {
        for (var until = seconds + duration; seconds < until; Frame())
            beforeEachFrame?.Invoke();
    }
}
