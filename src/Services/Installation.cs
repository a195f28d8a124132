using System.Security.Cryptography;
using System.Text;

namespace NitroRibbon.Services;

/// <summary>
/// The identifiers that a phone's services would hand out. They are steady for a data folder and say nothing about it.
/// </summary>
public static class Installation
{
    const int IdBytes = 16;

    public static string DeviceId => IdFor("device");

    /// <summary>Asks for the advertising identifier, which arrives late.</summary>
    public static void RequestAdvertisingId(Action<string> onAnswer) =>
        Latency.After(Latency.Brief, () => onAnswer(IdFor("advertising")));

    internal static string IdFor(string purpose) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + App.Current.Options.DataFolder)), 0, IdBytes);
}
