namespace NitroRibbon.Content.Interface;

/// <summary>Binds something to its node's being created, shown or hidden.</summary>
public sealed class Reaction : Component
{
    public Action? Created { get; init; }

    public Action? Shown { get; init; }

    public Action? Hidden { get; init; }

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
