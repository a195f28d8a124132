/*
 * Checks how remote configuration reaches AdsManager.GameConfig and GameDatas, from a local JSON
 * file or from a loopback server. SplashHost writes the files before the game starts, Fetch drives
 * the game until FirebaseManager settles on a status, and the tests then compare the applied
 * values, the journal events or the log. A failed or late fetch must leave the earlier values
 * standing, for which ReviveFree, 1 by default, is the usual witness.
 */
using NitroRibbon.Services;
using NitroRibbon.Services.RemoteConfig;

namespace NitroRibbon.Tests.Game.Monetisation;

public class RemoteConfigTests
{
    const string LocalFile = "remote-config.json";
    const string ThreeRevives = """{"ReviveFree": 3}""";

    /// <summary>
    /// Keeps the second part of the event name, so dofetchremotedata_checking gives "checking". The
    /// order of the journal is kept, which lets tests compare the whole course of a fetch.
    /// </summary>
    static IEnumerable<string> FetchEvents => Journal.EventNames
        .Where(name => name.StartsWith("dofetchremotedata_")).Select(name => name.Split('_')[1]);

    [Fact]
    public void ReadableValuesAreTakenOverAndTheRestKeepTheirs()
    {
        // The first two lines hold values that convert, such as the string "42.5" to a float. The
        // next two hold ones that do not: a word, NaN, a fraction for a whole number, null and an
        // array. Those fields must keep their defaults, and the unknown key must not disturb the
        // count of 27 checked at the end.
        using var game = new SplashHost((LocalFile, """
            {
              "timePlayToShowAd": "42.5", "timePlayToShowAdReduce": -2, "adUseBackup": true, "FTUE_Level": "Palm",
              "GameToHome": 4, "ShowInterAtEnd": "no",
              "timeToWaitOpenAd": "soon", "timePlayToShowOpenAd": "NaN", "ReviveFree": 1.5, "adShowFromLevel": null,
              "FTUE_Play": "perhaps", "FTUE_Character": [], "unheardOf": 1
            }
            """));
        Assert.Equal(FirebaseStatus.Success, Fetch(game));

        var config = AdsManager.GameConfig;
        Assert.Equal(
            (42.5f, -2f, true, "Palm"),
            (config.timePlayToShowAd, config.timePlayToShowAdReduce, config.adUseBackup, config.FTUE_Level));
        Assert.Equal((4, "no"), (GameDatas.GameToHome, GameDatas.ShowInterAtEnd));
        Assert.Equal(
            (3.5f, 5f, 1, 1),
            (config.timeToWaitOpenAd, config.timePlayToShowOpenAd, GameDatas.ReviveFree, config.adShowFromLevel));
        Assert.Equal((true, "masarati"), (config.FTUE_Play, config.FTUE_Character));
        Assert.Equal(27, FirebaseManager.DefaultRemoteConfig.Count);
    }

    [Fact]
    public void TheFetchedValuesAndTheConfigurationAreLoggedEachOnOneLine()
    {
        // In a raw string \n stays two characters, so it is the JSON reader that turns it into a
        // real line break. The log has to write it escaped again.
        using var game = new SplashHost((LocalFile, """{"FTUE_Level": "Palm\nBeach", "GameToHome": 4}"""));
        Assert.Equal(FirebaseStatus.Success, Fetch(game));
        game.Run(0.5);

        var lines = File.ReadAllLines(App.PathOf("game.log"));
        // A line break that slipped through unescaped would leave a line without a time stamp and
        // fail here.
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [A-Z][a-z]+: ", line));
        Assert.Single(lines, line => line.Contains("[Firebase] DoFetchRemoteData bundleVersion: 999999999, ")
            && line.Contains(", FTUE_Level: Palm\\nBeach, ") && line.Contains(", GameToHome: 4, "));
        Assert.Single(lines, line => line.Contains(" Info: Firebase Status: ") && line.Contains(",\"FTUE_Level\":\"Palm\\nBeach\","));
    }

    /// <summary>
    /// A missing file still counts as a successful fetch, a cut-off document or one whose root is
    /// an array ends in an error, and without a network the fetch is not begun. The status differs
    /// by row, so the test drops it and compares the events.
    /// </summary>
    [Theory]
    [InlineData("elsewhere.json", ThreeRevives, "wifi", "checking fetching success")]
    [InlineData(LocalFile, """{"ReviveFree": 3""", "wifi", "checking fetching unkownerror")]
    [InlineData(LocalFile, "[3]", "wifi", "checking fetching unkownerror")]
    [InlineData(LocalFile, ThreeRevives, "none", "checking nointernet")]
    public void WithoutAUsableDocumentNothingChanges(string file, string text, string network, string events)
    {
        using var game = new SplashHost((file, text), (ServiceSettings.FileName, $$"""{"network": "{{network}}"}"""));
        Fetch(game);
        Assert.Equal(events.Split(' '), FetchEvents);
        Assert.Equal(1, GameDatas.ReviveFree);
    }

    [Fact]
    public void AServerIsAskedOnceInTwelveHours()
    {
        // Raised before use, so the first answer carries 2 and the second 3; the number seen tells
        // which answer was applied.
        var revives = 1;
        using var server = new LoopbackServer(_ => (200, $$"""{"ReviveFree": {{++revives}}}"""));
        using var game = FetchingFrom(server);

        var seen = new List<int>();
        // The steps add up from the first request: 11.9 h later the stored answer still serves,
        // and 0.2 h after that, at 12.1 h, the server is asked again.
        foreach (var hoursAway in new[] { 0, 11.9, 0.2 })
        {
            game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(hoursAway)));
            // Zeroed so that the value read below must come from this run's fetch and not from the
            // one before.
            GameDatas.ReviveFree = 0;
            // False for the 11.9 h step alone, where no request goes out and there is no web reply
            // to wait for.
            Fetch(game, overTheWeb: hoursAway < 1);
            seen.Add(GameDatas.ReviveFree);
        }

        Assert.Equal([2, 2, 3], seen);
        Assert.Equal(["/config.json", "/config.json"], server.Targets);
    }

    [Theory]
    [InlineData(500, ThreeRevives, false)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, ThreeRevives, true)]
    public void ABrokenServerIsAFailedFetch(int status, string body, bool isDead)
    {
        // The dead server is closed only after the game has been given its address, so the request
        // meets a closed port. The using disposes it a second time, which LoopbackServer has to
        // bear.
        using var server = new LoopbackServer(_ => (status, body));
        using var game = FetchingFrom(server);
        if (isDead)
            server.Dispose();

        Assert.Equal(FirebaseStatus.UnkownError, Fetch(game, overTheWeb: true));
        Assert.Equal(1, GameDatas.ReviveFree);
    }

    [Fact]
    public void AnAnswerAfterTheTimeOutIsNotApplied()
    {
        // Holds the server's answer back until the test sets it. Declared first, it is disposed
        // last, after the server whose handler waits on it.
        using var mayAnswer = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ => (mayAnswer.Wait(TimeSpan.FromMinutes(1)) ? 200 : 500, ThreeRevives));
        using var game = FetchingFrom(server);
        Assert.Equal(FirebaseStatus.TimeOut, Fetch(game));

        mayAnswer.Set();
        // The service does take in the late answer as a success. The game then runs on to the
        // gate, so that it has had its chance to apply the value and is seen not to.
        LoopbackServer.AwaitReply(game, () => RemoteConfigService.Current.LastFetch.Status == FetchStatus.Success);
        game.CloseAdsUntil(() => SplashHost.IsShown("Gate"));

        Assert.Equal(["checking", "fetching", "timeout", "timeout"], FetchEvents);
        Assert.Equal(1, GameDatas.ReviveFree);
    }

    /// <summary>
    /// The server must be listening already, since its address is written into the settings file
    /// before the game starts.
    /// </summary>
    static SplashHost FetchingFrom(LoopbackServer server) =>
        new((ServiceSettings.FileName, $$"""{"remoteConfig": "{{server.Address}}config.json"}"""));

    /// <summary>
    /// Waits in stages: until the status has left its starting values, then, if asked, until the
    /// web reply is in, and last at most 2.6 s for the fetch to end. Pass overTheWeb when the
    /// server is expected to reply or fail, and leave it out when it is held back. The error count
    /// must be zero even for a failed fetch.
    /// </summary>
    static FirebaseStatus Fetch(SplashHost game, bool overTheWeb = false)
    {
        Assert.True(
            game.RunUntil(() => FirebaseManager.RemoteStatus is not (FirebaseStatus.Initialing or FirebaseStatus.Completed)));
        if (overTheWeb)
            LoopbackServer.AwaitReply(game, () => RemoteConfigService.Current.LastFetch.Status != FetchStatus.Pending);
        Assert.True(game.RunUntil(() => FirebaseManager.RemoteStatus != FirebaseStatus.Fetching, withinSeconds: 2.6));
        Assert.Equal(0, game.App.ErrorCount);
        return FirebaseManager.RemoteStatus;
    }
}
