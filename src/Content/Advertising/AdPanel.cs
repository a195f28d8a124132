/*
 * Builds a tester's panel as one column: a row with a switch for the ad settings in the table,
 * then two rows of paired buttons. The switches and test ads carry an AdsManagerUI whose eventName
 * equals the node's own name, so that component ties the control to the manager. The banner
 * buttons go another way, through an AdsManagerInvoke that gets the operation's name on a click.
 */
namespace NitroRibbon.Content.Advertising;

/// <summary>The developer's ad switches and test ads, for the tester panel.</summary>
public static class AdPanel
{
    const float Width = 900, Height = 760;

    static readonly (string Caption, string Name)[] Switches =
    [
        ("Skip the first network", AdsManager.TestForceBackupName),
        ("Test ad units", AdsManager.AdUseTestIdName),
        ("Backup network", AdsManager.AdUseBackupName),
        ("Backup rewarded interstitial", AdsManager.AdUseBackupRewardInterName),
        ("Backup banner interstitial", AdsManager.AdUseBackupBannerInterName),
        ("Remove ads", AdsManager.IsRemoveAdsName),
    ];

    public static RectNode Build() => Ui.Box("AdPanel", Width, Height).Holding(Ui.Column(6,
    [
        .. Switches.Select(entry => SwitchRow(entry.Caption, entry.Name)),
        Pair(TestAd("INTERSTITIAL", AdsManager.TestInterstitialName), TestAd("REWARDED", AdsManager.TestVideoRewardName)),
        Pair(Invoker("SHOW BANNER", nameof(AdsManager.ShowBanner)), Invoker("HIDE BANNER", nameof(AdsManager.HideBanner))),
    ]));

    static RectNode SwitchRow(string caption, string name) => Ui.Box(caption, Width - 60, 82).Holding(
        Ui.Text(caption, 42, 640).Aligned(TextAlign.Left).Against(Anchor.Left),
        Ui.Switch().Named(name).Against(Anchor.Right).Having(new AdsManagerUI { eventName = name }));

    /// <summary>
    /// Buttons 412 wide, centred 214 to either side, leave a gap of 16 and span 840 of the 900.
    /// </summary>
    static RectNode Pair(Button left, Button right) => Ui.Box("Buttons", Width, 108).Holding(left.At(-214, 0), right.At(214, 0));

    static Button TestAd(string caption, string name) =>
        Ui.AdButton(caption, 412, 100).Named(name).Having(new AdsManagerUI { eventName = name });

    static Button Invoker(string caption, string operation)
    {
        // Callers pass nameof, so the text given to the invoker follows a rename of the manager's
        // method.
        var button = Ui.Button(caption, Palette.Blue, 412, 100).Named(operation);
        var invoker = button.Box.Add(new AdsManagerInvoke());
        button.Clicked += () => invoker.InvokeAction(operation);
        return button;
    }
}
