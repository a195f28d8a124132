/*
 * Holds the geolocation reply, deserialised by field name; ReadCountry takes country and
 * countryCode from it.
 */
namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>The geolocation service's reply.</summary>
public sealed class GeoData
{
    public string? status, country, countryCode, region, regionName, city, zip;
    public double lat, lon;
    public string? timezone, isp, org, query;
}
