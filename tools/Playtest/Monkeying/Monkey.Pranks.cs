/*
 * Plays the monkey's random actions, from taps and swipes to crashes and restarts. PlayFor enters
 * each action as often as its weight and picks evenly, so with weights that add up to 217, Restart
 * comes about once in 217 picks. The tapping pranks get a point from PickTarget, which may be
 * null, and pass it on through Send. Sending a touch runs no frame: time moves on, and the
 * invariants are checked, only through Frame and Pass.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Monkeying;

// The things that the monkey does, and how often.
public sealed partial class Monkey
{
    const int FirstFinger = 0, SecondFinger = 5;

    /// <summary>
    /// Null as well when the bike is dead or the race is over, so a prank that has run frames must
    /// ask again.
    /// </summary>
    static GameManager? RaceAhead =>
        SceneGraph.Find<GameManager>() is { currentScene: SCENE.Game, currentState: GAMESTATE.Start or GAMESTATE.Playing } race
        && race.currentBikeController.IsAlive() ? race : null;

    (int Weight, Action Play)[] Pranks() =>
    [
        (60, TapSomething),
        (24, TapTwice),
        (10, TapTwoAtOnce),
        (14, Drum),
        (8, Swipe),
        (10, PressKey),
        (36, Dawdle),
        (8, Ride),
        (30, JumpToTheFinish),
        (10, Crash),
        (3, Minimise),
        (3, ChangeAds),
        (1, Restart),
    ];

    void TapSomething()
    {
        if (PickTarget("Tap") is { } point)
            Tap(point);
        // The pause comes even when no target was picked, since PlayFor ends only as seconds
        // grows.
        Pass(random.Range(0, 0.6f));
    }

    void TapTwice()
    {
        if (PickTarget("Tap twice") is not { } point)
            return;
        Tap(point);
        // A pause of 0 runs no frame, but Tap ends with one, so the second tap comes a frame later
        // at the earliest. It goes to the same point, whatever lies there by then.
        Pass(random.Pick([0, 0.03, 0.1, 0.3, 0.6]));
        Tap(point);
    }

    void TapTwoAtOnce()
    {
        // Both points are found before a finger goes down, so a failed pick leaves none on the
        // screen. The picks are independent and may fall on the same node.
        if (PickTarget("Hold") is not { } first || PickTarget("Hold") is not { } second)
            return;
        Send(TouchPhase.Down, first);
        Send(TouchPhase.Down, second, SecondFinger);
        Pass(random.Range(0.01f, 0.3f));
        Send(TouchPhase.Up, first);
        // With 0, both fingers lift before the same frame.
        Pass(random.Pick([0, 0.01, 0.3]));
        Send(TouchPhase.Up, second, SecondFinger);
        Frame();
    }

    /// <summary>Taps whatever can be reached as fast as it can, to find the frames in which a button is left uncovered.</summary>
    void Drum()
    {
        for (var taps = random.Next(5, 25); taps > 0; taps--)
        {
            if (PickTarget("Drum on") is { } point)
                Tap(point);
            else
                Frame();
        }
    }

    void Swipe()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"Swipe from {from:F0} to {to:F0}");
        Send(TouchPhase.Down, from);
        for (var share = 0f; share < 1; share += 0.1f)
        {
            Send(TouchPhase.Move, Vector2.Lerp(from, to, share));
            Frame();
        }
        Send(TouchPhase.Up, to);
    }

    void PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        Note($"Press {key}");
        game.App.Input.Press(key);
        Pass(random.Range(0.01f, 1.5f));
        game.App.Input.Release(key);
    }

    void Dawdle() => Pass(random.Range(0, 1.5f));

    void Ride()
    {
        if (RaceAhead == null)
            return;
        var name = random.Pick([.. Driver.Names]);
        Note($"Ride {name}");
        Pass(random.Range(1, 8), new Driver(name, game.Thumb).Drive);
        // The driver works the game's shared thumb, which may still be down when the time is up.
        game.Thumb.Lift();
    }

    /// <summary>Spares the monkey most of a race, so that its time goes into the screens.</summary>
    void JumpToTheFinish()
    {
        // SetOff comes first because its frames can change the race. A bike already past the line
        // is not pulled back.
        if (!SetOff() || game.Road.DistanceOf(game.Bike.splineFollower) > game.Road.FinishLine)
            return;
        Note("Jump to the finish");
        game.Road.Put(game.Bike, game.Road.FinishLine - random.Range(10, 80), 0);
        Pass(random.Range(0, 3), () => game.Thumb.Hold());
        game.Thumb.Lift();
    }

    void Crash()
    {
        if (!SetOff())
            return;
        Note("Crash");
        game.Crash();
    }

    /// <summary>Opens the throttle for a moment, and tells whether a race is then under way.</summary>
    bool SetOff()
    {
        if (RaceAhead == null || Time.Scale == 0)
            return false;
        Pass(0.1, () => game.Thumb.Hold());
        game.Thumb.Lift();
        // The frames just run may have ended the race or stopped time, so the earlier answer no
        // longer counts.
        return RaceAhead is { IsPlaying: true } && Time.Scale > 0;
    }

    void Minimise()
    {
        var away = TimeSpan.FromSeconds(random.Pick([1, 40, 600]));
        Note($"Minimise for {away}");
        game.App.Input.ReleaseAll();
        game.App.SetPaused(true);
        // The clock jumps while the game is paused, but seconds does not follow: 600 seconds away
        // cost the monkey only the one frame below.
        game.Clock.Advance(away);
        game.App.SetPaused(false);
        Frame();
    }

    void ChangeAds()
    {
        var settings = ServiceSettings.Current;
        var healthy = random.Next(2) == 0;
        settings.Network = healthy ? Reachability.Wifi : random.Pick(Enum.GetValues<Reachability>());
        settings.Ads.Admob = healthy ? AdMode.Fill : random.Pick(Enum.GetValues<AdMode>());
        settings.Ads.IronSource = healthy ? AdMode.Fill : random.Pick(Enum.GetValues<AdMode>());
        Note($"Network {settings.Network}, ads {settings.Ads.Admob} and {settings.Ads.IronSource}");
    }

    void Restart()
    {
        Note("Restart");
        game.Restart();
        Frame();
    }

    Vector2 AnyPoint() => new(random.Range(0, Screen.Width), random.Range(0, Screen.Height));

    /// <summary>A point on something that answers a touch now, if there is any such thing.</summary>
    Vector2? PickTarget(string verb)
    {
        var targets = HitTest.Reachable().Where(target => target.Node.Get<PointerTarget>() is not Blocker).ToList();
        if (targets.Count == 0)
            return null;
        // The gear is turned down 7 times in 8, so a null does not prove that nothing was in
        // reach.
        var (node, point) = random.Pick(targets);
        // The gear is in reach nearly everywhere, and would otherwise take up most of the monkey's time.
        if (NameOf(node) == nameof(ButtonName.Setting) && random.Next(8) > 0)
            return null;
        Note($"{verb} {node}");
        return point;
    }

    void Tap(Vector2 point)
    {
        Send(TouchPhase.Down, point);
        // A quick tap falls within one frame.
        if (random.Next(2) == 0)
            Frame();
        Send(TouchPhase.Up, point);
        Frame();
    }

    void Send(TouchPhase phase, Vector2 point, int finger = FirstFinger) => game.App.Input.Add(new Touch(finger, phase, point));
}
