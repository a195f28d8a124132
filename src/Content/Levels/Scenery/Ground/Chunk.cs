namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>A band of ground between two values of Z.</summary>
sealed record Chunk(float From, float To, Lazy<(Mesh Mesh, Material Material)[]> Surfaces);
