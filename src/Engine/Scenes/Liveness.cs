using System.Diagnostics.CodeAnalysis;

namespace NitroRibbon.Engine.Scenes;

/// <summary>Tells a live thing from one that is missing or destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
