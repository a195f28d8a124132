namespace NitroRibbon.Game.Screens.Language;

/// <summary>The language picker. It moves a tick and renames its four languages; the choice changes no other text.</summary>
public sealed class SelectLanguage : Component
{
    /// <summary>English, French, Japanese and Spanish, as each of them calls them.</summary>
    static readonly string[][] Names =
    [
        ["English", "French", "Japanese", "Spanish"],
        ["Anglais", "Français", "Japonais", "Espagnol"],
        ["英語", "フランス語", "日本語", "スペイン語"],
        ["Inglés", "Francés", "Japonés", "Español"],
    ];

    /// <summary>A tick's language is the place of its parent among that parent's siblings.</summary>
    public required Image[] ticks;
    public required Sprite tickOff, tickOn;
    public required Label[] textLanguages;

    public void SetTick(int i)
    {
        foreach (var tick in ticks)
            tick.Sprite = tick.Node.Parent?.SiblingIndex == i ? tickOn : tickOff;
        ChangeTextLanguage(i);
    }

    public void ChangeTextLanguage(int i)
    {
        foreach (var (label, name) in textLanguages.Zip(Names.ElementAtOrDefault(i) ?? []))
            label.Text = name;
    }

    protected override void OnEnable() => BannerSwap.ToRectangle();

    protected override void OnDisable() => BannerSwap.ToBanner();
}
