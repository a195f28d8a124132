using NitroRibbon.Services.Web;

namespace NitroRibbon.Services.Store;

public enum ReviewError { NoError, NoReviewService, NotLaunched }

/// <summary>A step of the in-app review, which a routine waits for.</summary>
public sealed class ReviewStep
{
    public bool IsDone { get; internal set; }

    public ReviewError Error { get; internal set; }

    public bool IsSuccessful => IsDone && Error == ReviewError.NoError;
}

/// <summary>Stands in for the platform's store: the in-app review and the game's page.</summary>
public sealed class StoreService
{
    public static StoreService Current => App.Local<StoreService>();

    /// <summary>A desktop has no review prompt, so a request for one fails unless this is set.</summary>
    public bool HasReviewService { get; set; }

    public ReviewStep RequestReview() => Answer(HasReviewService ? ReviewError.NoError : ReviewError.NoReviewService);

    public ReviewStep LaunchReview(ReviewStep request) =>
        Answer(request.IsSuccessful ? ReviewError.NoError : ReviewError.NotLaunched);

    /// <summary>Opens an application's page in the store that the settings name, if they name one.</summary>
    public void OpenPage(string applicationId)
    {
        if (ServiceSettings.Current.Store.Below("/store/apps/details?id=" + Uri.EscapeDataString(applicationId)) is { } page)
            App.Device.OpenLink(page);
        else
            Log.Info($"[Services] No store is set in {ServiceSettings.FileName}, so its page is not opened.");
    }

    static ReviewStep Answer(ReviewError error)
    {
        var step = new ReviewStep();
        Latency.After(Latency.Brief, () => (step.Error, step.IsDone) = (error, true));
        return step;
    }
}
