namespace NitroRibbon.Game.Screens.Layout;

/// <summary>The version label. Taps on it count towards the developer's debug switch.</summary>
public sealed class VersionInfo : Component, IVersionLabel
{
    /// <summary>Both are taken from this node unless they are given.</summary>
    public Label? version;
    public Button? button;

    public string text
    {
        set => (version ??= Node.Get<Label>())?.Text = value;
    }

    public void UpdateVersionInfo() => text = $"VERSION {DataManager.ApplicationVersion} [{DataManager.BundleVersion}]";

    protected override void OnCreate()
    {
        button ??= Node.Get<Button>();
        button?.Clicked += () => DebugMode.Count++;
        DataManager.OnLoaded += UpdateVersionInfo;
    }

    protected override void OnStart() => UpdateVersionInfo();

    protected override void OnDestroy() => DataManager.OnLoaded -= UpdateVersionInfo;
}
