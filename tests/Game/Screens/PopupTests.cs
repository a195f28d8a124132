/*
 * Checks how a PopupManager shows and closes popups: the effects, their timing, the blocking of
 * input, and the special show and close types. Element builds a hidden part with its start and end
 * steps, and File enters such parts as the one popup of the test's manager and starts it. A test
 * then calls ShowPopup or ClosePopup and runs the host to chosen moments. Each test has its own
 * host, canvas and manager, since xUnit creates a new instance of the class for every test.
 */
using NitroRibbon.Content;
using NitroRibbon.Content.Interface;
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Tests.Game.Screens;

public sealed class PopupTests : IDisposable
{
    const POPUP Subject = POPUP.RatePanel;

    /// <summary>
    /// Where each part rests before any effect. Tests compare against it to see that a close or a
    /// shake brings the part back.
    /// </summary>
    static readonly Vector3 Home = new(30, 50, 0);
    static readonly Settings Nothing = new() { type = EFFECT.Nothing };
    /// <summary>
    /// Lasts half a second per pass, which the expected times below build on.
    /// </summary>
    static readonly Settings Shrink = new() { type = EFFECT.Scale, from = Vector2.One, timeScale = 0.5f };

    /// <summary>
    /// Initialisers run in the order written, so the host exists before the canvas and the manager
    /// are made.
    /// </summary>
    readonly HeadlessHost host = new(Launch.Prepare);
    readonly RectNode canvas = Canvas.OnScreen("Canvas");

    /// <summary>A second manager beside the game's own, with the table that the test gives it.</summary>
    readonly PopupManager manager = new();

    public PopupTests()
    {
        SceneGraph.Add(new Node("Levels").With(LevelTable.BuildList()));
        SceneGraph.Add(MainCanvas.Build());
        SceneGraph.Add(canvas);
        // The safe area test depends on this offset: a part at y 50 is shown at 50 - 60 = -10.
        GUIManager.Instance.initOffsetReffrence = 60;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A slide changes one axis only while it waits: from the left, x is -740 and y keeps its 50.
    /// The slide from below is the one that ends at y 50, without the safe area offset.
    /// </summary>
    [Theory]
    [InlineData(MOVEEFFECT.FromBelow, 30, -1260, 50)]
    [InlineData(MOVEEFFECT.FromAbove, 30, 1260, -10)]
    [InlineData(MOVEEFFECT.FromLeft, -740, 50, -10)]
    [InlineData(MOVEEFFECT.FromRight, 740, 50, -10)]
    public void ASlideWaitsOffScreenBlocksInputWhileItMovesAndIsRestoredByItsClose(
        MOVEEFFECT side, float x, float y, float shownY)
    {
        var slide = new Settings { type = EFFECT.Move, moveType = side, timeMove = 0.5f };
        var element = Element([slide], [slide]) with { safeArea = SAFREAREA.Yes };
        var node = File(element);
        Assert.Equal(new Vector3(x, y, 0), node.LocalPosition);

        manager.ShowPopup(Subject);
        // The slide takes 0.5 s, so 0.4 s falls inside it and the next 0.2 s pass its end. Input
        // is off in between, and the part blocks touches only once it has arrived.
        host.Run(0.4);
        Assert.Equal((true, false, false), (node.Active, PointerInput.IsOn, element.Group.BlocksTouches));
        host.Run(0.2);
        Assert.Equal((Home with { Y = shownY }, true, true),
            (node.LocalPosition, PointerInput.IsOn, element.Group.BlocksTouches));

        manager.ClosePopup(Subject);
        host.Run(0.6);
        // The close returns the part to y 50, so the safe area offset does not add up over
        // repeated shows.
        Assert.Equal((false, Home, true), (node.Active, node.LocalPosition, PointerInput.IsOn));
    }

    [Fact]
    public void ARotationAndAFadeReachTheirTargetsAndAShakeAndAPunchComeBack()
    {
        var element = Element(
            [
                new() { type = EFFECT.Fade, fadeTo = 0.5f, timeFade = 0.2f },
                new() { type = EFFECT.Rotate, rotateTo = new(0, 0, 30), timeRotate = 0.2f },
                new() { type = EFFECT.Shake, shakePosition = true, shakeStrength = 40, shakeVibrate = 10, timeShake = 1 },
                new() { type = EFFECT.Punch, punchScale = true, punchTo = Vector2.One, punchVibrate = 4, timePunch = 1 },
            ],
            [Nothing]);
        var node = File(element);
        Assert.Equal(0, element.Group.Alpha);

        manager.ShowPopup(Subject);
        // Shake and punch end where they began, so the final state cannot show that they ran. Each
        // is therefore caught in the middle first, the shake by its distance and the punch by its
        // scale.
        Assert.True(host.RunUntil(() => Vector3.Distance(node.LocalPosition, Home) > 10, 1));
        Assert.True(host.RunUntil(() => node.LocalScale.X > 1.2f, 2));
        host.Run(1.1);
        Assert.Equal((Home, Vector3.One, 0.5f), (node.LocalPosition, node.LocalScale, element.Group.Alpha));
        Assert.Equal(30, node.LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void ElementsStartAFrameApart()
    {
        var elements = Enumerable.Range(0, 3).Select(_ => Element([Nothing], [Nothing])).ToArray();
        File(elements);
        manager.ShowPopup(Subject);
        // After frame n exactly n parts are active.
        for (var shown = 1; shown <= elements.Length; shown++)
        {
            host.Frame();
            Assert.Equal(shown, elements.Count(element => element.popupObject.Active));
        }
    }

    /// <summary>
    /// A sequence is held for the step's 0.5 s, or for 3 x 0.5 = 1.5 s when it loops three times.
    /// Delay holds it for delayTimeScale only, and Continuously does not hold it at all.
    /// </summary>
    [Theory]
    [InlineData(ACTIVATETYPE.Sequence, false, 0.5)]
    [InlineData(ACTIVATETYPE.Sequence, true, 1.5)]
    [InlineData(ACTIVATETYPE.Delay, false, 0.2)]
    [InlineData(ACTIVATETYPE.Continuously, false, 0)]
    public void AStepHoldsTheSequenceAsItsActivationSays(ACTIVATETYPE activation, bool loops, double seconds)
    {
        var step = Shrink with { scaleActivate = activation, delayTimeScale = 0.2f, loopScale = loops, loopCircleScale = 3 };
        var element = Element([step, Nothing], [Nothing]);
        File(element);
        var start = Time.Now;
        manager.ShowPopup(Subject);
        // Touches are blocked once the last start step is through, so this moment marks the end of
        // the sequence.
        host.RunUntil(() => element.Group.BlocksTouches);
        Assert.Equal(seconds, Time.Now - start, 0.04);
    }

    [Theory]
    [InlineData(EFFECT.Scale, false, false)]
    [InlineData(EFFECT.Scale, true, false)]
    [InlineData(EFFECT.Move, false, true)]
    public void ACloseGivesInputBackWhateverItsLastStep(EFFECT last, bool loops, bool staysShown)
    {
        var node = File(Element([Nothing], [Shrink with { type = last, loopScale = loops, loopCircleScale = 2 }]));
        manager.ShowPopupThenClose(Subject, 1);
        host.Run(0.9);
        Assert.True(node.Active);
        // The close starts after 1 s and two loops take another second, so at 2.2 s even the
        // looping case is over. The Move, given no side or time, leaves the part shown but must
        // still release the input.
        host.Run(1.3);
        Assert.Equal((staysShown, Vector3.One, true), (node.Active, node.LocalScale, PointerInput.IsOn));
    }

    [Fact]
    public void AnElementThatIsHeldBackOnlyPlaysItsSoundUntilItsKeyIsReleased()
    {
        var node = File(Element([Shrink], [Nothing]) with
        {
            showIf = SHOWIF.CONDITION,
            soundTrigger = SOUNDTRIGGER.Seperate,
            startSound = SoundName.End,
        });
        manager.ShowPopup(Subject);
        host.Run(0.1);
        Assert.Equal((false, true, Jingles.End), (node.Active, PointerInput.IsOn, Mixer.Current.Playing.Single().Clip));

        // The key is the part's node name, "Part", followed by "PopupCondition".
        Preferences.SetString("PartPopupCondition", "true");
        manager.ShowPopup(Subject);
        host.Run(0.1);
        Assert.True(node.Active);
    }

    [Fact]
    public void EveryShowOfATemplateMakesACopyAndACloseTakesOnlyTheOriginal()
    {
        var node = File(Element([Nothing], [Nothing]) with
        {
            showType = SHOWTYPE.Instantiate,
            popupTemplate = new Template("Copy", () => Ui.Box("Copy").Having(new FadeGroup())),
            popupSpawnPoint = canvas,
            closeType = CLOSETYPE.Destroy,
        });
        manager.ShowPopup(Subject);
        manager.ShowPopupThenClose(Subject, 0.1f);
        host.Run(0.2);
        // The close destroys the filed node, while the two spawned copies stay on the canvas.
        Assert.True(node.IsDestroyed);
        Assert.Equal(["Copy", "Copy"], canvas.Children.Select(child => child.Name));
    }

    [Fact]
    public void AMisspeltNameIsFiledAsTheGarageAndAMissingEntryIsOnlyAnError()
    {
        var element = Element([Nothing], [Nothing]);
        // The table is written here because File would spell the name correctly. With "ratePanel"
        // unknown, showing the subject logs the one error, and the part answers to GaraPanel.
        manager.popups = [new("ratePanel", [element])];
        SceneGraph.Add(new Node("Popups").With(manager));
        manager.ShowPopup(Subject);
        manager.ShowPopup(POPUP.GaraPanel);
        host.Run(0.1);
        Assert.Equal((1, true, true), (host.App.ErrorCount, element.popupObject.Active, PointerInput.IsOn));
    }

    /// <summary>
    /// The part starts hidden, as only a show may activate it. Its FadeGroup carries the alpha and
    /// touch blocking that the tests read.
    /// </summary>
    PopupData Element(List<Settings> start, List<Settings> end) => new()
    {
        popupObject = canvas.AddChild(Ui.Box("Part", 200, 400).Hidden().Having(new FadeGroup())).At(Home.X, Home.Y),
        startEffect = new(start),
        endEffect = new(end),
    };

    /// <summary>Starts a manager whose one popup has these elements, and gives the first one's node.</summary>
    RectNode File(params PopupData[] elements)
    {
        manager.popups = [new(Subject.ToString(), elements)];
        SceneGraph.Add(new Node("Popups").With(manager));
        // One frame lets the manager start and put the parts in their waiting state, such as off
        // screen or at alpha 0. Tests read that state right after this call.
        host.Frame();
        return elements[0].popupObject;
    }
}
