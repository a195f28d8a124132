/*
 * Checks what the analytics layer writes to the journal for events, attribution and user
 * properties. Each test starts its own host, sends through FirebaseManager or AdsManager and reads
 * the journal back as text. Two paths differ throughout: LogEvent respells names and values and
 * stays out of attribution, while Log keeps the spelling and is mirrored there.
 */
using NitroRibbon.Services.Ads;
using NitroRibbon.Services.Analytics;

namespace NitroRibbon.Tests.Game.Monetisation;

public class AnalyticsTests
{
    /// <summary>
    /// A text with capitals but no space or underscore is split before each inner capital, so ADMOB
    /// becomes a_d_m_o_b. With a space it is only lowered, and with an underscore it keeps its case
    /// while the dotless i becomes a plain one. Booleans and enum values are sent as unchanged
    /// text, and numbers stay numbers.
    /// </summary>
    [Theory]
    [InlineData("ShowNotAvailable", "\"show_not_available\"")]
    [InlineData("ADMOB", "\"a_d_m_o_b\"")]
    [InlineData("No Fill", "\"no fill\"")]
    [InlineData("Ftue_Openı", "\"Ftue_Openi\"")]
    [InlineData(true, "\"True\"")]
    [InlineData(AdType.InterReward, "\"InterReward\"")]
    [InlineData(7L, "7")]
    [InlineData(0.5f, "0.5")]
    [InlineData(null, null)]
    public void LogEventRespellsNamesAndTexts(object? value, string? sent)
    {
        using var host = new HeadlessHost();
        host.StartAnalytics();
        FirebaseManager.LogEvent("ThisNameRunsOnForThirtyThreeChars", new Dictionary<string, object?> { ["MyKey"] = value });

        var entry = Assert.Single(Journal.Events);
        // The name has 33 characters; it is lowered and cut to 32, which drops the final s.
        Assert.Equal("thisnamerunsonforthirtythreechar", entry.Name);
        Assert.Equal(sent, entry.Params["mykey"]?.ToJsonString());
        Assert.Empty(Journal.Attribution);
    }

    [Fact]
    public void OnlyPlainLogsAreMirroredAndNoneIsRespelled()
    {
        using var host = new HeadlessHost();
        host.StartAnalytics();
        FirebaseManager.Log("Level_all_start", "CurrentLevel", "3", "use_bike", "BigOne");
        FirebaseManager.LogLevelUp(4, "Rider", "race");
        FirebaseManager.LogSpendVirtualCurrency(250, "Paint");
        FirebaseManager.SetUser("is_new", true);

        string[] expected =
        [
            """Level_all_start {"CurrentLevel":"3","use_bike":"BigOne"}""",
            """level_up {"character":"Rider","level":4,"content_type":"race"}""",
            """LevelUpRACE {"character":"Rider","level":4,"content_type":"race"}""",
            """spend_virtual_currency {"value":250,"virtual_currency_name":"Paint"}""",
        ];
        Assert.Equal(expected, Journal.Events.Select(Line));
        // Of the four events only the one sent through Log reaches attribution. LogLevelUp
        // accounts for two of them, the second named after its content type in capitals.
        Assert.Equal(expected[..1], Journal.Attribution.Select(Line));
        Assert.Equal(["""is_new {"value":"True"}"""], Journal.UserProperties.Select(Line));
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains(FirebaseManager.FirebaseToken));
    }

    [Fact]
    public void NothingIsSentWhenTheServicesAreMissing()
    {
        using var host = new HeadlessHost();
        AnalyticsService.Current.Availability = Availability.Unavailable;
        // With initAtStart off, the status check runs only through this routine, which has to give
        // up within 2.6 s when the services are unavailable.
        var start = SceneGraph.Add(new Node("Services")).Add(new FirebaseManager { initAtStart = false })
            .StartRoutine(FirebaseManager.DoCheckStatus(null));
        Assert.True(host.RunUntil(() => !start.IsRunning, withinSeconds: 2.6));

        FirebaseManager.Log("Screen_home_click", "button", "race");
        Assert.Equal("[Firebase] AnalyticStatus: Initialing", Log.Recent.Last().Text);
        Assert.Empty(Journal.Events.Concat(Journal.Attribution));
    }

    [Fact]
    public void AnImpressionKeepsWhatItsNetworkDoesNotReport()
    {
        using var host = new HeadlessHost();
        host.StartAnalytics();
        // This record names no currency and is logged in USD. The second has no revenue, so it
        // yields no event and its network and country are not remembered. The AdMob value carries
        // neither, and therefore takes big_net and VN from the first record.
        AdsManager.LogImpressionData(AdMediation.IRON, new ImpressionRecord("BigNet", "Rewarded", "Bidding", 0.25, "VN", 3));
        AdsManager.LogImpressionData(AdMediation.IRON, new ImpressionRecord("Other", "Banner", "Bidding", null, "FR", 3));
        AdsManager.LogImpressionData(AdMediation.ADMOB, new PaidValue(250, "EUR"));

        Assert.Equal(
            ["i_r_o_n big_net 0.25 USD VN", "a_d_m_o_b big_net 250 EUR VN"],
            Journal.Events.Where(entry => entry.Name == "paid_ad_impression").Select(entry =>
                $"{entry["ad_platform"]} {entry["ad_source"]} {entry["value"]} {entry["currency"]} {entry["country"]}"));
    }

    static string Line(Journal.Entry entry) => $"{entry.Name} {entry.Params.ToJsonString()}";
}
