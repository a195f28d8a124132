namespace NitroRibbon.Services.Ads;

/// <summary>A full-screen ad while it is on screen. It runs on real time.</summary>
public sealed class AdPlayback
{
    public const float SecondsToClose = 2;
    public const float SecondsToReward = 5;

    readonly double startedAt = Time.RealNow;
    readonly Action onClosed;

    internal AdPlayback(AdFormat format, Action onRewardEarned, Action onClosed)
    {
        Format = format;
        this.onClosed = onClosed;
        if (!HasReward)
            return;

        Latency.After(SecondsToReward, () =>
        {
            IsRewardEarned = !IsClosed;
            if (IsRewardEarned)
                onRewardEarned();
        });
    }

    public AdFormat Format { get; }

    public bool HasReward => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public bool IsRewardEarned { get; private set; }

    public bool IsClosed { get; private set; }

    public float Elapsed => (float)(Time.RealNow - startedAt);

    /// <summary>An ad with a reward can be left at any time, at the cost of the reward.</summary>
    public bool CanClose => HasReward || Elapsed >= SecondsToClose;

    /// <summary>Seconds until the ad has run its course: until its reward, or until it can be closed.</summary>
    public float Remaining => Math.Max(0, Length - Elapsed);

    public float Length => HasReward ? SecondsToReward : SecondsToClose;

    /// <summary>The player asks to leave. Nothing happens while that is not allowed.</summary>
    public void Close()
    {
        if (IsClosed || !CanClose)
            return;
        IsClosed = true;
        AdStage.Current.End();
        Latency.After(0, onClosed);
    }
}
