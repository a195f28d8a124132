/*
 * Checks the made-up rivals, the name tag and leaderboard that show them, and the lookup of the
 * player's country. The lookup takes two requests: one service returns the player's address, and a
 * second turns that address into a country. A loopback server plays both services, and results are
 * compared as one "address|country|code" text. Because the services and templates are reached
 * through shared settings, each test creates its host before it changes or uses them.
 */
using NitroRibbon.Content.Interface.NameTags;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Screens.NameTags;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Game.Screens;

public class NameTagTests
{
    /// <summary>
    /// The lookup must give name and code in lower case, and cope with a field that holds a number
    /// instead of a text.
    /// </summary>
    const string Vietnam = """{"status": "success", "country": "Vietnam", "countryCode": "VN", "lat": 21.0}""";

    [Fact]
    public void RivalsGetDistinctNamesWithTheirCountriesFlags()
    {
        using var host = new HeadlessHost(NameTagTemplates.Register);
        var flags = FakePlayerDataManager.Flags.ToDictionary(flag => flag.Name, flag => flag.Picture);
        var rivals = FakePlayerDataManager.GetFakePlayerList(flags.Count);

        Assert.Equal(flags.Count, rivals.DistinctBy(rival => rival.name).Count());
        Assert.All(rivals, rival => Assert.Contains(rival.avatar!, flags.Values));
        Assert.All(FakePlayerDataManager.NameDatas.Where(entry => entry.countryCode != ""),
            entry => Assert.Same(flags[entry.countryCode], FakePlayerDataManager.GetFlagCountry(entry.countryCode)));
        Assert.Contains(FakePlayerDataManager.GetFlagCountry("VN"), FakePlayerDataManager.instance!.flagDefaults);
        // A later call returns the same list object, cut to the new length. The checks that need
        // every rival therefore come before this line.
        Assert.Same(rivals, FakePlayerDataManager.GetFakePlayerList(2));
        Assert.Equal(2, rivals.Count);
    }

    [Fact]
    public void WithoutNicknamesThereAreOnlyNumberedPlayers()
    {
        using var host = new HeadlessHost(NameTagTemplates.Register);
        // The empty asset must be in place before NameDatas is read, so that the names fall back
        // to numbered ones such as "Player 10482".
        Resources.Register(FakePlayerDataManager.NicknameAsset, () => "");

        Assert.All(FakePlayerDataManager.NameDatas, entry => Assert.Matches(@"^Player \d{5,6}$", entry.name));
        Assert.Equal(19, FakePlayerDataManager.NameDatas.Count);
        // The length follows the number of flags, not the 40 asked for.
        Assert.Equal(FakePlayerDataManager.Flags.Count, FakePlayerDataManager.GetFakePlayerList(40).Count);
    }

    [Fact]
    public void ATagFacesTheCameraAndShowsARankOnceItHasOne()
    {
        using var host = new HeadlessHost();
        var camera = SceneGraph.Add(new Node("Camera") { LocalAngles = new Vector3(20, 70, 0) }.With(new Camera()));
        var tag = NameTagTemplates.NameTag.Spawn().Require<UIFakePlayer>();
        Assert.False(tag.Node.Active);

        tag.FillData(new FakePlayerBase { name = "Iskra" });
        tag.Node.SetActive(true);
        host.Frames(2);
        Assert.Equal(["ISKRA"], TextsOf(tag.Node));
        // Equal forward vectors mean that the label takes the camera's direction, rather than
        // turning towards the camera's position.
        Assert.True(Vector3.Distance(camera.Forward, tag.displayName.Node.Forward) < 0.001f);

        // Setting the rank does two things: it brings a second label into the tag and writes the
        // number through to the player's data as its order.
        tag.rank = 3;
        Assert.Equal(["ISKRA", "3"], TextsOf(tag.Node));
        Assert.Equal(3, tag.fakePlayerData.order);
    }

    [Fact]
    public void TheLeaderboardBringsItsRowsInOneByOne()
    {
        using var host = new HeadlessHost();
        var board = NameTagTemplates.Leaderboard.Spawn(SceneGraph.Add(Canvas.OnScreen("Canvas"))).Require<UIFakePlayerOrder>();
        board.StartRoutine(
            board.DOFillData([new() { name = "Ana" }, new() { name = "You", isPlayer = true }, new() { name = "Bo" }]));

        // At 0.4 s the third row is still fully transparent while the first two have begun to
        // appear, which proves the stagger.
        host.Run(0.4);
        Assert.Equal([true, true, false], board.rankList.Take(3).Select(row => row.Node.Require<FadeGroup>().Alpha > 0));

        host.Run(1);
        Assert.Equal(["STANDINGS", "1", "ANA", "2", "YOU", "3", "BO"], TextsOf(board.Node));
        // Rows end at x 0, and the player's own row stays enlarged at 1.1.
        Assert.Equal(
            [(0, 1), (0, 1.1f), (0, 1)], board.rankList.Take(3).Select(row => (row.Node.LocalPosition.X, row.Node.LocalScale.X)));
    }

    /// <summary>
    /// Each row gives the status and body of both replies, then what may be learned. A failed
    /// second step keeps the address, but a failed first step leaves all three fields empty. The
    /// text "7" is refused even though .NET's address parser would read it as 0.0.0.7.
    /// </summary>
    [Theory]
    [InlineData(200, "203.0.113.7\n", 200, Vietnam, "203.0.113.7|vietnam|vn")]
    [InlineData(200, "2001:db8::7", 200, Vietnam, "2001:db8::7|vietnam|vn")]
    [InlineData(200, "203.0.113.7", 200, """{"status": "fail"}""", "203.0.113.7||")]
    [InlineData(200, "203.0.113.7", 200, "<html>", "203.0.113.7||")]
    [InlineData(200, "203.0.113.7", 503, Vietnam, "203.0.113.7||")]
    [InlineData(500, "203.0.113.7", 200, Vietnam, "||")]
    [InlineData(LoopbackServer.NotHttp, "203.0.113.7", 200, Vietnam, "||")]
    [InlineData(200, "", 200, Vietnam, "||")]
    [InlineData(200, "7", 200, Vietnam, "||")]
    [InlineData(200, "::1%/../../admin", 200, Vietnam, "||")]
    public void ThePlayerIsLocatedAsFarAsTheServicesAllow(
        int echoStatus, string echo, int placeStatus, string place, string learned)
    {
        using var server = new LoopbackServer(target => target == "/ip" ? (echoStatus, echo) : (placeStatus, place));
        using var host = new HeadlessHost(NameTagTemplates.Register);
        (ServiceSettings.Current.IpEcho, ServiceSettings.Current.Geolocation) = (new Uri(server.Address, "ip"), server.Address);

        Assert.Equal(learned, Locate(host));
        Assert.Equal(learned == "||" ? ["/ip"] : ["/ip", "/json/" + echo.Trim()], server.Targets);
    }

    [Theory]
    [InlineData("/ip", "||", "ipToGeoLocation: Error: Request timeout")]
    [InlineData("/json/203.0.113.7", "203.0.113.7||", ": Error: Request timeout")]
    public void AServiceThatNeverAnswersIsGivenUpOn(string stalled, string learned, string error)
    {
        using var server = new LoopbackServer(target =>
            target == stalled ? (LoopbackServer.Stall, "") : target == "/ip" ? (200, "203.0.113.7") : (200, Vietnam));
        using var host = new HeadlessHost(NameTagTemplates.Register);
        (ServiceSettings.Current.IpEcho, ServiceSettings.Current.Geolocation) = (new Uri(server.Address, "ip"), server.Address);

        string? found = null;
        var locating = Probe.InScene().StartRoutine(FakePlayerDataManager.DOGetPlayerLocation(
            place => found = $"{place.ipAddress}|{place.country}|{place.countryCode}", timeOut: 5));
        // Time runs on only after the stalled request has arrived, so the 5 s limit expires on
        // that request and not on an earlier step. The 6 s allowed below leave one second of
        // margin.
        server.AwaitRequest(host, stalled);
        Assert.True(host.RunUntil(() => !locating.IsRunning, withinSeconds: 6));

        Assert.Equal(learned, found);
        Assert.Contains(Log.Recent, line => line.Text == error);
    }

    [Fact]
    public void WithoutAnAddressLocatingFailsLikeAnyRequest()
    {
        // No service address is set here, and the callback must still be called, with empty
        // fields.
        using var host = new HeadlessHost(NameTagTemplates.Register);
        Assert.Equal("||", Locate(host));
        Assert.StartsWith("ipToGeoLocation: Error: ", Log.Recent.Last().Text);
    }

    static IEnumerable<string> TextsOf(Node node) => node.GetAllInTree<Label>().Select(label => label.Text);

    /// <summary>
    /// Runs one lookup to its end and returns what its callback received. Null would mean that the
    /// callback never ran, while "||" means that it ran with nothing learned. The long limit of 60
    /// s keeps the timeout out of tests that are about the replies.
    /// </summary>
    static string? Locate(HeadlessHost host)
    {
        string? learned = null;
        var locating = Probe.InScene().StartRoutine(FakePlayerDataManager.DOGetPlayerLocation(
            found => learned = $"{found.ipAddress}|{found.country}|{found.countryCode}", timeOut: 60));
        LoopbackServer.AwaitReply(host, () => !locating.IsRunning);
        return learned;
    }
}
