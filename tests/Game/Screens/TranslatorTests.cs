/*
 * Runs the translator against a local HTTP server and checks the request it sends, the output it
 * keeps and the errors it logs. Each test starts a host, sets the service's address if it needs
 * one, and only then builds the labels. Translate returns before the reply is in, so the tests run
 * frames until the output or the log shows the result.
 */
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Screens.Language;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Game.Screens;

public class TranslatorTests
{
    [Fact]
    public void AllTextsGoInOneRequestAndAFailureKeepsTheLastTranslation()
    {
        var status = 200;
        // The lambda reads status at each request, so setting it to 500 later breaks the same
        // server. The translation comes back as one string, which is split at the comma into two
        // outputs.
        using var server = new LoopbackServer(_ =>
            (status, """[[["Course,Son et musique","Race,Sound & music",null]],null,"en"]"""));
        using var host = new HeadlessHost();
        ServiceSettings.Current.Translation = server.Address;
        // "1 / 6" has no words and is left out of the request, while the hidden label is sent like
        // a shown one.
        var translator = TranslatorOver(Ui.Text("Race", 40), Ui.Text("1 / 6", 40), Ui.Text("Sound & music", 40).Hidden());

        translator.Translate();
        LoopbackServer.AwaitReply(host, () => translator.output.Length > 0);
        Assert.Equal(["/translate_a/single?client=gtx&sl=en&tl=fr&dt=t&q=Race%2CSound%20%26%20music"], server.Targets);

        status = 500;
        translator.Translate();
        LoopbackServer.AwaitReply(host, () => Log.Recent.Any(line => line.Text.Contains("No translation")));
        // The second call adds its words to translateString, so they stand there twice, while the
        // failed reply leaves the output as it was.
        Assert.Equal("Race,Sound & music,Race,Sound & music", translator.translateString);
        Assert.Equal(["Course", "Son et musique"], translator.output);
    }

    [Theory]
    [InlineData("250", "There's nothing to translate!!")]
    [InlineData("Race", "[TranslatorManager] No translation: No address is set in services.json")]
    public void WithoutWordsOrAnAddressItSaysWhy(string text, string error)
    {
        using var host = new HeadlessHost();
        var translator = TranslatorOver(Ui.Text(text, 40));
        translator.Translate();
        LoopbackServer.AwaitReply(host, () => Log.Recent.Any(line => line.Text == error));
        Assert.Empty(translator.output);
    }

    [Fact]
    public void AServiceThatNeverAnswersIsGivenUpOn()
    {
        using var server = new LoopbackServer(_ => (LoopbackServer.Stall, ""));
        using var host = new HeadlessHost();
        ServiceSettings.Current.Translation = server.Address;
        var translator = TranslatorOver(Ui.Text("Race", 40));

        translator.Translate();
        // The request must arrive before game time moves on. Only then does RunUntil let the
        // seconds pass that bring the time-out.
        server.AwaitRequest(host, "/translate_a/single?client=gtx&sl=en&tl=fr&dt=t&q=Race");
        Assert.True(host.RunUntil(
            () => Log.Recent.Any(line => line.Text == "[TranslatorManager] No translation: Request timeout"), withinSeconds: 60));
    }

    /// <summary>
    /// Needs a running host, since it adds to the active scene. French here is what puts tl=fr into
    /// the requests.
    /// </summary>
    static TranslatorManager TranslatorOver(params Label[] labels)
    {
        // Disabled, because only its place in the tree matters here.
        SceneGraph.Add(Ui.Layer("Screens").Holding(labels).Having(new GUIManager { Enabled = false }));
        TranslatorManager.Instance.to = LANGUAGE.French;
        return TranslatorManager.Instance;
    }
}
