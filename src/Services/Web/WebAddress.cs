namespace NitroRibbon.Services.Web;

/// <summary>Checks and extends the addresses that the settings name.</summary>
public static class WebAddress
{
    public static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>The address of <paramref name="pathAndQuery"/> at a service, or null when the service has no address.</summary>
    public static Uri? Below(this Uri? service, string pathAndQuery) =>
        service == null ? null : new Uri(service.GetLeftPart(UriPartial.Path).TrimEnd('/') + pathAndQuery);
}
