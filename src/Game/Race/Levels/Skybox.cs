namespace NitroRibbon.Game.Race.Levels;

/// <summary>A sky and its fog, under the name of a <see cref="LEVELSKYBOX"/> value.</summary>
public sealed record Skybox(string skyboxName, Sky skyboxMat, Color skyboxfogColor);
