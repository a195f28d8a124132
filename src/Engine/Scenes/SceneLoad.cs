namespace NitroRibbon.Engine.Scenes;

public enum LoadMode { Single, Additive }

/// <summary>A scene on its way in. With <see cref="AllowActivation"/> off it is built, then held at a progress of 0.9.</summary>
public sealed class SceneLoad
{
    const float ProgressWhenBuilt = 0.9f;

    internal SceneLoad(string name, LoadMode mode) => (Name, Mode) = (name, mode);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Roots == null ? 0 : ProgressWhenBuilt;

    internal string Name { get; }

    internal LoadMode Mode { get; }

    internal Node[]? Roots { get; set; }
}
