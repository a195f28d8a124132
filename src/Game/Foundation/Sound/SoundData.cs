using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Foundation.Sound;

/// <summary>A row of the sound table: the name of a <see cref="SoundName"/> and its clip.</summary>
public readonly record struct SoundData(string soundName, Clip clip);
