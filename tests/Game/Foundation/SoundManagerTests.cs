/*
 * Plays sounds through the SoundManager of a headless game and checks what the mixer then reports,
 * and how slider positions and stored decibel levels turn into each other. The host builds the
 * sound rig with its two sliders, and Sound and Playing look up the current manager and mixer. The
 * level tests restart the host to see what was kept.
 */
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Tests.Game.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessHost host = new(() => SceneGraph.Add(SoundRig.Build(Ui.Slider(100), Ui.Slider(100))));

    /// <summary>
    /// Looked up at each use, so after a restart the tests reach the manager then in place.
    /// </summary>
    static SoundManager Sound => SoundManager.Instance;

    static IReadOnlyList<SoundSource> Playing => Mixer.Current.Playing;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(4.9f, 1)]
    [InlineData(5, 2)]
    public void TheSameClipIsNotPlayedTwiceInOnePlace(float apart, int played)
    {
        Sound.PlaySound3D(SoundName.BikeHit, AudioSetting.Default, default, 1);
        Sound.PlaySound3D(SoundName.KillExplode, AudioSetting.Default, default, 1);
        Sound.PlaySound3D(SoundName.KillExplode, AudioSetting.Default, new Vector3(apart, 0, 0), 1);
        Sound.PlaySound3D(SoundName.None, AudioSetting.Default, default, 1);
        // The 1 is BikeHit, a different clip in the same place, and None adds nothing. At 4.9
        // apart the second KillExplode is dropped, giving 2 in all; at 5 it plays, giving 3.
        Assert.Equal(1 + played, Playing.Count);
    }

    [Fact]
    public void StoppingEndsEverySourceOfTheClipAndLeavesTheirNextSoundsAlone()
    {
        Sound.PlayUIClickSound();
        Sound.PlayUIClickSound();
        Sound.StopSound(SoundName.UIClick);
        Assert.Empty(Playing);

        Sound.PlayBGM();
        Sound.PlaySound(SoundName.End);
        host.Run(5);
        Assert.Same(Mixer.Current.Music, Assert.Single(Playing).Group);
        // Two children, one idle and one active, mean that the sources stopped above were used
        // again and no third was added.
        Assert.Equal([false, true], Sound.Node.Children.Select(source => source.Active).Order());
        Sound.StopBGM();
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(8, 0.125f, 8)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    public void ARandomPitchSpreadsToBothSidesAndIsAlwaysValid(float multiplier, float lowest, float highest)
    {
        // Steps of 10 keep the sounds far enough apart that none is dropped as a repeat.
        for (var i = 0; i < 60; i++)
            Sound.PlaySoundRandomPitch3D(SoundName.Money, AudioSetting.Default, new Vector3(10 * i, 0, 0), 1, multiplier);
        // With a multiplier of 8 the lowest of the 60 pitches must lie in 0.125 to 0.25 and the
        // highest in 4 to 8, so both ends of the range have to be reached.
        Assert.InRange(Playing.Min(source => source.Pitch), lowest, lowest * 2);
        Assert.InRange(Playing.Max(source => source.Pitch), highest / 2, highest);
    }

    /// <summary>
    /// The expected levels fit an amplitude of 0.0001 + 0.9999 × slider². At 0.5 that is 0.250075,
    /// and 20 × log10 of it is -12.04 dB; at 0 it is 0.0001, or -80 dB.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, -12.04f)]
    [InlineData(0.1f, -39.91f)]
    [InlineData(0, -80)]
    public void ASliderIsHalfAsLoudHalfwayAndSilentAtTheBottom(float slider, float decibels)
    {
        host.Frame();
        Sound.soundSlider.Value = Sound.musicSlider.Value = slider;
        Assert.Equal((decibels, decibels), (GameDatas.SoundValue, GameDatas.MusicValue), Near);
        Sound.MuteSound(true);
        Assert.Equal(-80, Sound.SFX.Decibels);
        Sound.MuteSound(false);
        Assert.Equal((decibels, decibels), (Sound.SFX.Decibels, Sound.Music.Decibels), Near);

        host.Restart();
        host.Frame();
        Assert.Equal((slider, slider), (Sound.soundSlider.Value, Sound.musicSlider.Value), Near);
    }

    [Theory]
    [InlineData(-40, 0.0995f)]
    [InlineData(-30, 0.1776f)]
    [InlineData(-6, 0.7079f)]
    [InlineData(-80, 0)]
    [InlineData(-95, 0)]
    [InlineData(0, 1)]
    public void AStoredLevelStandsAtItsPlaceAndIsKeptExactly(float stored, float slider)
    {
        GameDatas.MusicValue = GameDatas.SoundValue = stored;
        host.Restart();
        host.Frame();
        Assert.Equal((slider, slider), (Sound.soundSlider.Value, Sound.musicSlider.Value), Near);
        // Compared without tolerance: placing the sliders must not write a level back, so -95
        // stays -95 although its slider stands at 0, as for -80.
        Assert.Equal((stored, stored), (GameDatas.SoundValue, GameDatas.MusicValue));
        Assert.Equal((stored, stored), (Sound.SFX.Decibels, Sound.Music.Decibels));
    }

    static bool Near((float, float) expected, (float, float) actual) =>
        MathF.Abs(expected.Item1 - actual.Item1) < 0.01f && MathF.Abs(expected.Item2 - actual.Item2) < 0.01f;
}
