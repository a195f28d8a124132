namespace NitroRibbon.Content.Levels.Scenery.Skies;

/// <summary>What is in the air: snow, rain, petals or dust.</summary>
/// <param name="Count">How many flakes are about the camera at once.</param>
/// <param name="Size">A flake's width.</param>
/// <param name="Velocity">How it falls and blows.</param>
sealed record Weather(string Name, int Count, float Size, Vector3 Velocity, params Color[] Colors)
{
    /// <summary>A flake is drawn out by the way that it goes, as the camera sees it, in these seconds.</summary>
    public float Blur { get; init; } = 0.004f;

    /// <summary>How far a flake swings from side to side.</summary>
    public float Flutter { get; init; }
}
