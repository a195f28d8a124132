/*
 * Checks how services.json is read at the start of a host, both when it is valid and when it is
 * not. With writes the file into the host's folder before the application starts, and the tests
 * then look at the settings, the log and the links opened.
 */
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using NitroRibbon.Services.Store;

namespace NitroRibbon.Tests.Services;

public class ServiceSettingsTests
{
    [Fact]
    public void TheFileSetsTheNetworkTheAdModesAndTheAddresses()
    {
        using var host = With(
            """{"network": "carrier", "ads": {"admob": "no-fill", "ironSource": "fail-show"}, "store": "https://shop.test/"}""");
        var settings = ServiceSettings.Current;
        Assert.Equal(
            (Reachability.Carrier, AdMode.NoFill, AdMode.FailShow),
            (settings.Network, settings.Ads.Admob, settings.Ads.IronSource));

        StoreService.Current.OpenPage("a.b&c");
        // The ampersand must be escaped as %26, or it would end the id and begin another
        // parameter.
        Assert.Equal("https://shop.test/store/apps/details?id=a.b%26c", Assert.Single(host.Device.OpenedLinks).AbsoluteUri);
    }

    /// <summary>
    /// The first four files ask for no network, yet the host must be online: one bad value discards
    /// the whole file, including the parts that could be read.
    /// </summary>
    [Theory]
    [InlineData("""{"network": "none" """)]
    [InlineData("""{"network": "none", "ads": {"admob": "sometimes"}}""")]
    [InlineData("""{"network": "none", "ads": null}""")]
    [InlineData("""{"network": "none", "store": "file:///etc/passwd"}""")]
    [InlineData("null")]
    public void AMalformedFileIsReportedInOneLineAndTheDefaultsAreUsed(string json)
    {
        using var host = With(json);
        Assert.True(ServiceSettings.Current.IsOnline);
        Assert.Matches(@"^\[Services\] services.json cannot be read[^\n]*$", Assert.Single(Log.Recent).Text);

        // The defaults hold no store address, so there is no page to open.
        StoreService.Current.OpenPage("a.b");
        Assert.Empty(host.Device.OpenedLinks);
    }

    static HeadlessHost With(string json) =>
        new(prepareFolder: folder => File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), json));
}
