/*
 * Keeps the rivals' nicknames grouped by country and flattens them into a single JSON text with
 * one item per name. NameTagTemplates registers AsJson as the resource that goes by
 * FakePlayerDataManager's nickname asset name.
 */
using System.Text.Json;

namespace NitroRibbon.Content.Interface.NameTags;

/// <summary>The rivals' nicknames, by country. Those without a country get any flag.</summary>
static class Nicknames
{
    /// <summary>
    /// Each code that isn't empty has a flag of the same code in Flags.Countries.
    /// </summary>
    static readonly (string Country, string Code, string[] Names)[] All =
    [
        ("Vietnam", "vn", ["Minh Turbo", "Saigon Spark"]),
        ("Japan", "jp", ["Kaze88", "Mochi Drift"]),
        ("France", "fr", ["Zoe Eclair", "Le Virage"]),
        ("Italy", "it", ["Gino Presto", "Stella Curva"]),
        ("Germany", "de", ["Blitz Greta", "Vollgas Udo"]),
        ("Netherlands", "nl", ["Tulip Torque", "Snelle Bram"]),
        ("Indonesia", "id", ["Kilat Ayu", "Gaspol Budi"]),
        ("Poland", "pl", ["Iskra", "Szybki Olek"]),
        ("Nigeria", "ng", ["Lagos Comet", "Zoom Tunde"]),
        ("Colombia", "co", ["Chispa", "Cafe Veloz"]),
        ("Spain", "es", ["Rayo Lucia", "Don Derrape"]),
        ("Thailand", "th", ["Mango Nitro", "Fah Flash"]),
        ("Argentina", "ar", ["Pampa Wind", "Tango Tito"]),
        ("India", "in", ["Bijli", "Monsoon Ravi"]),
        ("Sweden", "se", ["Frost Freja", "Snabba Nils"]),
        ("Brazil", "br", ["Foguete", "Samba Skid"]),
        ("Turkey", "tr", ["Ruzgar", "Simsek Ece"]),
        ("Philippines", "ph", ["Kidlat", "Bilis Bea"]),
        ("", "", ["Apex Otter", "Late Braker", "Wheelie Nan", "Captain Kerb", "Sir Skidsalot", "Lap Goblin"]),
    ];

    /// <summary>
    /// The member names become the JSON keys as they are spelt, so renaming one changes the format.
    /// An item reads {"name":"Kaze88","country":"Japan","countryCode":"jp","ipAddress":""}.
    /// </summary>
    public static string AsJson() => JsonSerializer.Serialize(new
    {
        items = All.SelectMany(land =>
            land.Names.Select(name => new { name, country = land.Country, countryCode = land.Code, ipAddress = "" })),
    });
}
