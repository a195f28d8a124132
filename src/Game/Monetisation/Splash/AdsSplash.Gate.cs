/*
 * Runs the birth-year gate, which DOLoad enters when the rectangle ad is ready to show. The
 * picker's handlers are wired at start and share tempAge and yearSelected with the countdown. An
 * accepted pick restarts the countdown and a refused one leaves it running; the end of the
 * countdown and the confirm button both lead to DOLoadGameScene. Confirming raises the stored
 * count that keeps the gate away on later launches.
 */
using NitroRibbon.Game.Monetisation.Placements;
using NitroRibbon.Game.Monetisation.Settings;

namespace NitroRibbon.Game.Monetisation.Splash;

// The birth-year gate, which comes on every launch until a year has been confirmed.
public sealed partial class AdsSplash
{
    const int YoungestAge = 9, OldestAge = 59, SuggestedAge = 16;
    /// <summary>
    /// With the default 30 seconds, an accepted pick starts a new countdown of 0.65 * 30 = 19.5
    /// seconds.
    /// </summary>
    const float CountdownShareAfterPick = 0.65f;
    /// <summary>
    /// Both are seconds left on the countdown, not seconds gone.
    /// </summary>
    const float ConfirmFromSeconds = 5, PromptFromSeconds = 10;
    const string ThanksText = "Thanks for playing!";
    const string NoPickEvent = "year_confirm_click_none";

    public required Node actionScreen;
    public float autoCloseTime = 30;
    public required Button yearPrevButton, yearNextButton, yearConfirmButton;
    public required Label yearPrevButtonContent, yearNextButtonContent, yearSelectContent;

    public Node? privacyPolicyGO;
    public Button? privacyPolicyButton;
    public string androidPrivacyPolicyLink = "", iOSPrivacyPolicyLink = "";

    /// <summary>The age of the last pick, accepted or not; 0 before the first.</summary>
    int tempAge;

    /// <summary>The last accepted year.</summary>
    int yearSelected;

    /// <summary>How much of the wait between an accepted pick and the confirm button has passed, 0 to 1.</summary>
    public float ConfirmProgress { get; private set; }

    static int ThisYear => AdsManager.Now.Year;

    /// <summary>
    /// Zero, the value before a pick, lies outside the range, so this is also false until the
    /// player has picked.
    /// </summary>
    bool IsAgeAccepted => tempAge is >= YoungestAge and <= OldestAge;

    void ShowGate(bool show)
    {
        splashScreen.SetActive(!show);
        actionScreen.SetActive(show);
    }

    void SetUpPrivacyLink()
    {
        if (privacyPolicyButton == null)
            return;

        var link = Platform.Pick(androidPrivacyPolicyLink, iOSPrivacyPolicyLink);
        if (link.Length == 0)
        {
            privacyPolicyGO?.SetActive(false);
            return;
        }
        privacyPolicyButton.Clicked += () =>
        {
            App.Device.OpenLink(new Uri(link));
            FirebaseManager.LogEvent(NoPickEvent);
        };
    }

    void SetUpYearPicker()
    {
        yearConfirmButton.Node.SetActive(false);
        SelectYear(ThisYear - SuggestedAge);
        // Has to follow SelectYear, which writes the suggested year here. The buttons count from
        // that year although tempAge is still 0, so the first press picks age 17 or 15.
        yearSelectContent.Text = "- - - -";
        yearPrevButton.Clicked += () => PickYear(yearSelected - 1);
        yearNextButton.Clicked += () => PickYear(yearSelected + 1);
        yearConfirmButton.Clicked += Confirm;
    }

    IEnumerator<Wait> RunGate(AdmobBannerRectangle rectangle)
    {
        if (interstitialAd != null)
        {
            yield return Wait.For(ShowInterstitial(interstitialAd, Placement));
            // Game time stands under the ad, so this lasts until it is closed.
            yield return Wait.Seconds(Beat);
        }

        ShowGate(true);
        yield return Wait.Seconds(Beat);
        rectangle.ShowAd();
        FirebaseManager.LogEvent("year_confirm_show");
        yield return Wait.For(DOAutoCloseAndLoadGame(autoCloseTime));
    }

    IEnumerator<Wait> DOAutoCloseAndLoadGame(float length)
    {
        AdsManager.Log(nameof(DOAutoCloseAndLoadGame));
        yield return Wait.Seconds(Beat);
        for (var left = length; left > 0;)
        {
            left -= Time.Delta;
            // After a pick with the default times, progress fills over 19.5 - 5 = 14.5 seconds and
            // reaches 1 as the confirm button appears.
            ConfirmProgress = IsAgeAccepted ? ((length - left) / (length - ConfirmFromSeconds)).Clamp01() : 0;
            if (left <= ConfirmFromSeconds && IsAgeAccepted)
                yearConfirmButton.Node.SetActive(true);
            SetStatusText(left switch
            {
                <= ConfirmFromSeconds => $"Auto close and show later in {Math.Max(left, 0):#0}s",
                <= PromptFromSeconds => "Please choose your birth year",
                _ => ThanksText,
            });
            yield return Wait.NextFrame;
        }

        SetStatusText(ThanksText);
        yield return Wait.Seconds(Beat);
        // Running out of time leaves the stored count alone, so the gate can come back on the next
        // launch.
        if (tempAge == 0)
            FirebaseManager.LogEvent("year_confirm_auto_close");
        yield return Wait.For(DOLoadGameScene());
    }

    void PickYear(int year)
    {
        tempAge = ThisYear - year;
        yearPrevButton.Interactable = tempAge <= OldestAge;
        yearNextButton.Interactable = tempAge >= YoungestAge;
        // A refused year leaves yearSelected as it was: stepping from age 59 to 60 disables the
        // older button, and a step the other way then goes to 58 and enables it again.
        if (!IsAgeAccepted)
        {
            AdsManager.LogError($"Age Select too {(tempAge < YoungestAge ? "small" : "old")} {tempAge}");
            yearConfirmButton.Node.SetActive(false);
            return;
        }

        AdsManager.Log($"Age Select {tempAge}");
        SelectYear(year);
        // This also ends DOLoad, which is waiting on the countdown, so the new countdown has to
        // load the game itself. Two left running would both load it.
        StopAllRoutines();
        StartRoutine(DOAutoCloseAndLoadGame(CountdownShareAfterPick * autoCloseTime));
    }

    void SelectYear(int year)
    {
        yearSelected = year;
        yearPrevButtonContent.SetNumber(year - 1);
        yearSelectContent.SetNumber(year);
        yearNextButtonContent.SetNumber(year + 1);
    }

    void Confirm()
    {
        yearConfirmButton.Node.SetActive(false);
        if (tempAge == 0)
        {
            FirebaseManager.LogEvent(NoPickEvent);
        }
        else
        {
            FirebaseManager.LogEvent("year_confirm_click", new Dictionary<string, object?> { ["age"] = tempAge });
            CountUp(nameof(isShowBanner));
        }
        StopAllRoutines();
        StartRoutine(DOLoadGameScene());
    }
}
