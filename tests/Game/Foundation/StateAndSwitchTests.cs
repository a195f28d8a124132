/*
 * Drives the game's state manager, event listeners, debug switch and vibration manager in a
 * headless game, and compares what was heard, in order, with what is expected. Enter puts a
 * component into the scene on a node of its own, and Say makes callbacks that add a word to the
 * shared list.
 */
namespace NitroRibbon.Tests.Game.Foundation;

public sealed class StateAndSwitchTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStateIsAnnouncedOnceUnlessMainIsForced()
    {
        Assert.Contains(nameof(GameStateManager),
            Assert.Throws<InvalidOperationException>(() => GameStateManager.Play()).Message);
        Enter(new GameStateManager());
        GameStateManager.OnGameStateChanged += (current, last, data) => heard.Add($"{last}>{current} {data}");

        GameStateManager.Main(data: 1);
        GameStateManager.Main(data: 2);
        GameStateManager.Main(force: true, data: 3);

        // Each entry reads last>current and then the data. The forced return to Main passes
        // through None, so the listener sees Main left and entered again.
        Assert.Equal(["None>Main 1", "Main>None 2", "None>Main 3"], heard);
    }

    [Fact]
    public void ListenersReactAsTheyAreSet()
    {
        Enter(new GameStateManager());
        // Disabled after being set up, yet still expected to react; the next one stays silent
        // because listeningOnDisable is false.
        Enter(new GameStateListener { state = GameState.Play, onStateChanged = Say("disabled") }).Enabled = false;
        Enter(new GameStateListener { state = GameState.Play, onStateChanged = Say("deaf"), listeningOnDisable = false })
            .Enabled = false;
        // Both entries wait for Play, but only the first is called.
        Enter(new GameStateListeners { events = [new(GameState.Play, Say("first")), new(GameState.Play, Say("second"))] });
        var channel = new GameEvents();
        Enter(new GameEventsListener(channel, Say("channel")));
        Enter(new GameEventsListener(channel, Say("destroyed"))).Destroy();
        host.Frame();

        GameStateManager.Ready();
        GameStateManager.Play();
        channel.Invoke();

        Assert.Equal(["disabled", "first", "channel"], heard);
    }

    [Fact]
    public void TheTenthTapSwitchesDebugOnAndTheNextOffAndARestartKeepsIt()
    {
        Listen();
        // Tap 10 switches on and tap 11 off; the count then starts over, so taps 12 to 21 switch
        // on again.
        for (var tap = 1; tap <= 21; tap++)
            DebugMode.Count++;
        host.Restart();
        Listen();
        host.Frame();

        Assert.Equal(["on", "off", "on", "on"], heard);

        // Called again after the restart, so the last "on" comes from a new listener meeting the
        // kept state.
        void Listen()
        {
            Enter(new DebugMode());
            Enter(new DebugModeListenner { debugIsOn = Say("on"), debugIsOff = Say("off") });
        }
    }

    [Fact]
    public void VibrationsAreSpacedOutAndObeyTheSwitch()
    {
        var manager = Enter(new VibrationManager());
        // Power 2 comes 0.05 s after power 1 and is dropped; power 3 comes 0.15 s after it and is
        // felt.
        foreach (var (pause, power) in new[] { (0.2, 1), (0.05, 2), (0.1, 3) })
        {
            host.Run(pause);
            VibrationManager.Vibrate(power);
        }
        manager.OnToggleChanged(false);
        host.Run(1);
        VibrationManager.Vibrate(1);
        manager.OnToggleChanged(true);

        // Success belongs to the switch: the Vibrate(1) made while it is off adds no second
        // LightImpact.
        Assert.Equal([HapticPattern.LightImpact, HapticPattern.HeavyImpact, HapticPattern.Success], host.Device.Vibrations);
    }

    static T Enter<T>(T component) where T : Component => SceneGraph.Add(new Node(typeof(T).Name)).Add(component);

    Action Say(string text) => () => heard.Add(text);
}
