namespace NitroRibbon.Engine.UI.Pointers;

/// <summary>The switch of the interface's input: new touches reach the canvases only while one of these runs.</summary>
public sealed class PointerInput : Component
{
    public static bool IsOn => App.Local<State>().Running > 0;

    protected override void OnEnable() => App.Local<State>().Running++;

    protected override void OnDisable() => App.Local<State>().Running--;

    sealed class State
    {
        public int Running;
    }
}
