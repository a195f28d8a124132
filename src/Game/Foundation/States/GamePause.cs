namespace NitroRibbon.Game.Foundation.States;

/// <summary>What may stop game time.</summary>
[Flags]
public enum PauseReason
{
    None = 0,
    FullScreenAd = 1,
    SettingsOverRace = 2,
}

/// <summary>
/// The one writer of the game's speed. Game time stands still while any reason holds it, and runs again only once the
/// last one has let go: neither a full-screen ad nor the settings can set the game going under the other. Otherwise it
/// runs at <see cref="Speed"/>, which no pause changes.
/// </summary>
public static class GamePause
{
    public static PauseReason Holds => App.Local<State>().Holds;

    /// <summary>How fast game time runs while nothing holds it: 1, or less in slow motion.</summary>
    public static float Speed
    {
        get => App.Local<State>().Speed;
        set
        {
            App.Local<State>().Speed = Math.Max(0, value);
            Apply();
        }
    }

    /// <summary>
    /// The clock, in seconds, of what waits for an ad: the short wait before it shows, a request's patience, the ad
    /// layer's notices. Like game time it stands while a full-screen ad is up, but it runs on under the settings over a
    /// race, and at full speed in slow motion, so that an ad asked for under them still comes, or fails.
    /// </summary>
    public static double AdNow
    {
        get
        {
            var state = App.Local<State>();
            var held = state.AdHeldSince is { } since ? Time.RealNow - since : 0;
            return Time.RealNow - state.AdHeldSeconds - held;
        }
    }

    /// <summary>The time of <see cref="AdNow"/> that this frame covers.</summary>
    public static float AdDelta => IsHeld(PauseReason.FullScreenAd) ? 0 : Time.RealDelta;

    public static bool IsHeld(PauseReason reason) => (Holds & reason) != 0;

    public static void Hold(PauseReason reason, bool on) => SetHolds(on ? Holds | reason : Holds & ~reason);

    /// <summary>Lets the game go on whatever held it: the way out of a game that was left standing still.</summary>
    public static void LetGo() => SetHolds(PauseReason.None);

    /// <summary>Waits <paramref name="seconds"/> on <see cref="AdNow"/>, and always at least until the next frame.</summary>
    public static Wait AdSeconds(float seconds)
    {
        // Frame times are single precision, as for game time.
        const double Tolerance = 1e-5;
        var (dueAt, startedIn) = (AdNow + seconds - Tolerance, Time.FrameCount);
        return Wait.Until(() => Time.FrameCount > startedIn && AdNow >= dueAt);
    }

    static void SetHolds(PauseReason holds)
    {
        var state = App.Local<State>();
        var adWasHeld = IsHeld(PauseReason.FullScreenAd);
        state.Holds = holds;
        if (adWasHeld != IsHeld(PauseReason.FullScreenAd))
        {
            if (state.AdHeldSince is { } since)
                state.AdHeldSeconds += Time.RealNow - since;
            state.AdHeldSince = adWasHeld ? null : Time.RealNow;
        }
        Apply();
    }

    static void Apply() => Time.Scale = Holds == PauseReason.None ? Speed : 0;

    sealed class State
    {
        public PauseReason Holds;
        public float Speed = 1;

        // The real time that full-screen ads have held so far, and since when the one that is up holds it.
        public double AdHeldSeconds;
        public double? AdHeldSince;
    }
}
