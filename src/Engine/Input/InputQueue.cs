namespace NitroRibbon.Engine.Input;

/// <summary>Collects the host's input events and shows them to exactly one frame, so that no quick tap is lost.</summary>
public sealed class InputQueue
{
    readonly Dictionary<int, Vector2> fingersDown = [];
    readonly HashSet<Key> held = [];
    Events arriving = new(), shown = new();

    /// <summary>What the fingers did since the last frame, in order.</summary>
    public IReadOnlyList<Touch> Touches => shown.Touches;

    /// <summary>The text typed since the last frame.</summary>
    public string Typed => shown.Typed;

    /// <summary>Notches that the wheel turned since the last frame; away from the player is positive.</summary>
    public float Wheel => shown.Wheel;

    /// <summary>Set while a text field is being edited. The host reports typing only then.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => held.Contains(key) || WasPressed(key);

    public bool WasPressed(Key key) => shown.Presses.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, but nobody else sees the press afterwards.</summary>
    public bool TakePress(Key key) => shown.Presses.Remove(key);

    public void Add(Touch touch)
    {
        if (touch.Phase != TouchPhase.Down && !fingersDown.Remove(touch.Finger))
            return;
        if (touch.Phase is TouchPhase.Down or TouchPhase.Move)
            fingersDown[touch.Finger] = touch.Position;
        arriving.Touches.Add(touch);
    }

    public void Press(Key key)
    {
        held.Add(key);
        arriving.Presses.Add(key);
    }

    public void Release(Key key) => held.Remove(key);

    public void Type(string text) => arriving.Typed += text;

    public void TurnWheel(float notches) => arriving.Wheel += notches;

    /// <summary>Lets go of every finger and key, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, position) in fingersDown)
            arriving.Touches.Add(new Touch(finger, TouchPhase.Cancel, position));
        fingersDown.Clear();
        held.Clear();
    }

    internal void BeginFrame()
    {
        (shown, arriving) = (arriving, shown);
        arriving.Touches.Clear();
        arriving.Presses.Clear();
        arriving.Typed = "";
        arriving.Wheel = 0;
    }

    sealed class Events
    {
        public readonly List<Touch> Touches = [];
        public readonly HashSet<Key> Presses = [];
        public string Typed = "";
        public float Wheel;
    }
}
