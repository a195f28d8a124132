namespace NitroRibbon.Game.Foundation.Sound;

/// <summary>The mixer group that a sound goes to.</summary>
public enum AudioType { Sound, Music }

/// <summary>How a sound is played. Its volume is only carried: every play call takes a volume of its own.</summary>
public readonly record struct AudioSetting(bool loop, int priority, float pitch, float volume, AudioType audioType)
{
    public static AudioSetting Default => new(loop: false, priority: 128, pitch: 1, volume: 1, AudioType.Sound);

    public static AudioSetting Loop => Default with { loop = true };

    public static AudioSetting Music => Loop with { audioType = AudioType.Music };
}
