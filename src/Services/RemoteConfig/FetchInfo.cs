/*
 * An immutable snapshot that RemoteConfigService replaces as a fetch goes from Pending to Success
 * or Failure.
 */
namespace NitroRibbon.Services.RemoteConfig;

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailure { None, Throttled, Error }

/// <summary>How the latest fetch went.</summary>
public sealed record FetchInfo(FetchStatus Status)
{
    public FetchFailure Failure { get; init; }

    /// <summary>
    /// For a cached document this is when it was first fetched, not when it was reread.
    /// </summary>
    public DateTimeOffset FetchTime { get; init; }

    public DateTimeOffset ThrottledUntil { get; init; }
}
