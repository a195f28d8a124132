namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>What a theme's ground is made of.</summary>
sealed record Terrain(Func<Facet, Color> Paint)
{
    /// <summary>Its texture, if any, covers each cell of the land once.</summary>
    public Material Material { get; init; } = Material.Plain;

    public float Glow { get; init; }

    /// <summary>Painted corner by corner and without shadows, so that no facet shows.</summary>
    public bool Soft { get; init; }

    /// <summary>Fills all land below height 0.</summary>
    public Water? Water { get; init; }
}
