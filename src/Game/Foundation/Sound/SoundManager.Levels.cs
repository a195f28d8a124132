using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Foundation.Sound;

// The player's sound and music levels, in decibels.
public sealed partial class SoundManager
{
    public const string SoundParameter = "SFXVolume";
    public const string MusicParameter = "MusicVolume";

    const float Silent = MixerGroup.SilentDecibels;

    static readonly float SilentGain = MathF.Pow(10, Silent / 20);

    public required Mixer GameAudioMixer;
    public required MixerGroup SFX, Music;
    public required Slider musicSlider, soundSlider;

    /// <summary>Silences the effects, or brings them back to the player's level.</summary>
    public void MuteSound(bool mute) => GameAudioMixer.SetDecibels(SoundParameter, mute ? Silent : GameDatas.SoundValue);

    /// <summary>Silences the music, or brings it back to the player's level.</summary>
    public void MuteMusic(bool mute) => GameAudioMixer.SetDecibels(MusicParameter, mute ? Silent : GameDatas.MusicValue);

    /// <summary>
    /// Sets the music's level for a while, without storing it, and never above the player's own: music that the player
    /// has lowered or muted stays so. <see cref="MuteMusic"/> brings the player's level back.
    /// </summary>
    public void OverrideMusicLevel(float decibels) =>
        GameAudioMixer.SetDecibels(MusicParameter, Math.Min(decibels, GameDatas.MusicValue));

    public void SetMusicValue(float value)
    {
        GameDatas.MusicValue = value;
        MuteMusic(false);
    }

    public void SetMusicValue() => SetMusicValue(LevelAt(musicSlider, GameDatas.MusicValue));

    public void SetSoundValue()
    {
        GameDatas.SoundValue = LevelAt(soundSlider, GameDatas.SoundValue);
        MuteSound(false);
    }

    protected override void OnStart()
    {
        // A slider that already stands at the stored level raises no change.
        MuteSound(false);
        MuteMusic(false);
        musicSlider.Value = ShareOf(GameDatas.MusicValue);
        soundSlider.Value = ShareOf(GameDatas.SoundValue);
    }

    // The slider moves the gain with the square of its place, which players hear as steady steps: halfway is about
    // -12 dB, half as loud as the top, and only the very bottom is silent. The square runs from the mixer's silent gain,
    // so that both ends fall exactly on -80 and 0 dB.
    static float LevelOf(float share) =>
        share <= 0 ? Silent : 20 * MathF.Log10(float.Lerp(SilentGain, 1, MathF.Min(share * share, 1)));

    static float ShareOf(float level) =>
        MathF.Sqrt(Numbers.InverseLerp(SilentGain, 1, MathF.Pow(10, Math.Clamp(level, Silent, 0) / 20)));

    // A slider set to a stored level's place keeps that level exactly, rather than one that a rounding has moved.
    static float LevelAt(Slider slider, float stored) => slider.Value == ShareOf(stored) ? stored : LevelOf(slider.Value);
}
