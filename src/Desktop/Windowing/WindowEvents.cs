/*
 * Drains SDL's event queue into an InputQueue as touches, key strokes, wheel turns and text, and
 * keeps the window's closed and minimised state for the caller to check. Read polls until the
 * queue is empty and Handle sorts each event, passing fingers and keys to their own methods. Those
 * two remember what is held down, so that releases pair with presses; ReleaseAll wipes that memory
 * and the queue's together.
 */
using NitroRibbon.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace NitroRibbon.Desktop.Windowing;

/// <summary>Turns the window's events into the game's input. The mouse is one finger among the real ones.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    const int MouseFinger = 0;
    const int BriefWaitMilliseconds = 100;

    // Keys go by their place, so that W, A and D lie under the same fingers on every layout.
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.Up,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_A] = Key.Left,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_D] = Key.Right,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_ESCAPE] = Key.Back,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
    };

    /// <summary>
    /// Holds physical keys rather than game keys, because two of them can mean the same one.
    /// </summary>
    readonly HashSet<SDL_Scancode> keysDown = [];
    /// <summary>
    /// Maps SDL's finger ids to small numbers from 1 up, as 0 belongs to the mouse.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is an event, but not so long that a signal would be kept waiting.</summary>
    public static void WaitBriefly() => SDL_WaitEventTimeout(null, BriefWaitMilliseconds);

    /// <summary>Takes every event that has arrived.</summary>
    public void Read()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                // Whatever is let go while the window is away may not be reported to it, so
                // nothing may stay held.
                ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = happening.button.down ? TouchPhase.Down : TouchPhase.Up;
                AddTouch(MouseFinger, phase, new Vector2(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Moves are passed on whether or not the button is down.
                AddTouch(MouseFinger, TouchPhase.Move, new Vector2(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        var phase = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Down,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Move,
            SDL_EVENT_FINGER_UP => TouchPhase.Up,
            _ => TouchPhase.Cancel,
        };
        // Takes the lowest free number. With 1 and 3 in use the range is 1 to 3, which leaves 2;
        // one more candidate than there are fingers means one is always free.
        if (phase == TouchPhase.Down)
            fingers[touch.fingerID] = Enumerable.Range(MouseFinger + 1, fingers.Count + 1).Except(fingers.Values).First();
        // SDL gives finger positions as shares of the window, so 0.5 across a width of 540 becomes
        // 270, the mouse's units. A finger that is not in the map, such as one still down after
        // ReleaseAll, is ignored until it touches anew.
        if (fingers.TryGetValue(touch.fingerID, out var finger))
            AddTouch(finger, phase, new Vector2(touch.x, touch.y) * window.Size);
        // The number is freed only after the last touch has gone out under it.
        if (phase is TouchPhase.Up or TouchPhase.Cancel)
            fingers.Remove(touch.fingerID);
    }

    void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // Held keys repeat, but only Backspace acts on it, so that holding it keeps deleting.
        if (!Keys.TryGetValue(stroke.scancode, out var key) || (stroke.repeat && key != Key.Backspace))
            return;

        if (stroke.down)
        {
            keysDown.Add(stroke.scancode);
            input.Press(key);
        }
        else if (keysDown.Remove(stroke.scancode) && !keysDown.Any(other => Keys[other] == key))
        {
            // Reached only when the last physical key for this game key goes up: with W and the up
            // arrow both held, letting go of W releases nothing. A key that ReleaseAll has
            // forgotten fails the Remove, so it is not released twice.
            input.Release(key);
        }
    }

    void AddTouch(int finger, TouchPhase phase, Vector2 point) => input.Add(new Touch(finger, phase, window.ToScreen(point)));

    void ReleaseAll()
    {
        keysDown.Clear();
        fingers.Clear();
        input.ReleaseAll();
    }
}
