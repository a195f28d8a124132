namespace NitroRibbon.Game.Monetisation.Analytics;

/// <summary>
/// The state of the services and of each of their steps. The names end the fetch events' names, so they stay as spelled.
/// </summary>
public enum FirebaseStatus
{
    UnAvailable,
    Checking,
    Available,
    Initialing,
    Initialized,
    Getting,
    Completed,
    Faulted,
    Canceled,
    TimeOut,
    NoInternet,
    UnkownError,
    Success,
    Fetching,
    Pending,
}
