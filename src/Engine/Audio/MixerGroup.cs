namespace NitroRibbon.Engine.Audio;

/// <summary>A set of sources that share one volume control.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
