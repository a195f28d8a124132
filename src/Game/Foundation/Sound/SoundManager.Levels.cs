using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Foundation.Sound;

// The player's sound and music levels, in decibels.
public sealed partial class SoundManager
{
    public const string SoundParameter = "SFXVolume";
    public const string MusicParameter = "MusicVolume";

    const float Silent = MixerGroup.SilentDecibels;

    public required Mixer GameAudioMixer;
    public required MixerGroup SFX, Music;
    public required Slider musicSlider, soundSlider;

    /// <summary>Silences the effects, or brings them back to the player's level.</summary>
    public void MuteSound(bool mute) => GameAudioMixer.SetDecibels(SoundParameter, mute ? Silent : GameDatas.SoundValue);

    /// <summary>Silences the music, or brings it back to the player's level.</summary>
    public void MuteMusic(bool mute) => GameAudioMixer.SetDecibels(MusicParameter, mute ? Silent : GameDatas.MusicValue);

    /// <summary>
    /// Sets the music's level for a while, without storing it. <see cref="MuteMusic"/> brings the player's back.
    /// </summary>
    public void OverrideMusicLevel(float decibels) => GameAudioMixer.SetDecibels(MusicParameter, decibels);

    public void SetMusicValue(float value)
    {
        GameDatas.MusicValue = value;
        MuteMusic(false);
    }

    public void SetMusicValue() => SetMusicValue(LevelOf(musicSlider));

    public void SetSoundValue()
    {
        GameDatas.SoundValue = LevelOf(soundSlider);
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

    static float LevelOf(Slider slider) => float.Lerp(Silent, 0, slider.Value.Clamp01());

    static float ShareOf(float level) => Numbers.InverseLerp(Silent, 0, level);
}
