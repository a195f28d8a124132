using NitroRibbon.Services;
using NitroRibbon.Services.Web;

namespace NitroRibbon.Game.Screens.Language;

/// <summary>A developer's tool: has all the interface's texts machine-translated, and keeps the result for a look.</summary>
public sealed class TranslatorManager : Singleton<TranslatorManager>
{
    const char Separator = ',';

    static readonly Dictionary<LANGUAGE, string> languageDic = new()
    {
        [LANGUAGE.English] = "en",
        [LANGUAGE.Arabic] = "ar",
        [LANGUAGE.French] = "fr",
        [LANGUAGE.Spanish] = "es",
        [LANGUAGE.Portuguese] = "pt",
        [LANGUAGE.Hindi] = "hi",
        [LANGUAGE.Indonesian] = "id",
        [LANGUAGE.Filipino] = "tl",
        [LANGUAGE.Turkish] = "tr",
        [LANGUAGE.Thai] = "th",
        [LANGUAGE.Malay] = "ms",
        [LANGUAGE.Japanese] = "ja",
        [LANGUAGE.Vietnamese] = "vi",
    };

    public LANGUAGE from, to;

    public Label[] allTexts { get; private set; } = [];

    /// <summary>Every text that was ever gathered.</summary>
    public List<string> input { get; } = [];

    public string translateString { get; private set; } = "";

    /// <summary>The pieces of the last translation that arrived.</summary>
    public string[] output { get; private set; } = [];

    /// <summary>Gathers the labels with a letter in them, hidden or not.</summary>
    public void GetAllTextInput()
    {
        var labels = GUIManager.Instance.Node.GetAllInTree<Label>(includeHidden: true);
        allTexts = [.. labels.Where(label => label.Text.Any(char.IsLetter))];
        input.AddRange(allTexts.Select(label => label.Text));
    }

    public void Translate()
    {
        GetAllTextInput();
        if (input.Count == 0)
        {
            Log.Error("There's nothing to translate!!");
            return;
        }
        translateString = string.Join(Separator, input);
        StartRoutine(Request());
    }

    IEnumerator<Wait> Request()
    {
        var query = $"client=gtx&sl={languageDic[from]}&tl={languageDic[to]}&dt=t&q={Uri.EscapeDataString(translateString)}";
        var call = WebCall.Get(ServiceSettings.Current.Translation.Below("/translate_a/single?" + query));
        yield return Wait.Until(() => call.IsDone);

        // The reply is a nest of arrays whose first string is the translation.
        var text = call.Text.TrimStart('[', '"');
        var end = text.IndexOf('"');
        if (end < 0)
        {
            Log.Error($"[TranslatorManager] No translation: {call.Error ?? call.Text}");
            yield break;
        }
        output = text[..end].Split(Separator);
        Log.Info($"[TranslatorManager] {text[..end]}");
    }
}
