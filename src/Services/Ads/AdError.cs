/*
 * Pairs a code with a text, as shared instances that the ad classes hand to their failure
 * callbacks.
 */
namespace NitroRibbon.Services.Ads;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public static AdError NoFill { get; } = new(509, "No ad to show");

    /// <summary>
    /// A second Show gets this too, as the first clears CanShow even when it fails.
    /// </summary>
    public static AdError NotLoaded { get; } = new(510, "The ad is not loaded, or has been shown");

    public static AdError ScreenTaken { get; } = new(511, "Another ad is on screen");

    public static AdError PlaybackFailed { get; } = new(512, "The ad could not be played");

    public static AdError NoConnection { get; } = new(520, "No internet connection");

    public override string ToString() => $"{Code} : {Message}";
}
