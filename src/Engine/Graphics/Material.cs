namespace NitroRibbon.Engine.Graphics;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>
/// How a mesh is drawn: its vertex colours times the texture times the tint. Equal materials are drawn together.
/// </summary>
public sealed record Material
{
    /// <summary>Lit, fogged and opaque, in the mesh's own colours.</summary>
    public static readonly Material Plain = new();

    /// <summary>What a catalogue calls it, if anything.</summary>
    public string? Name { get; init; }

    public Texture? Texture { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Blend Blend { get; init; }

    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public bool DoubleSided { get; init; }

    /// <summary>Texture lengths a second by which the texture slides.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Lies on another surface, as a road marking or a shadow does, and wins against it at any distance.</summary>
    public bool Decal { get; init; }
}
