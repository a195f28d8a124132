/*
 * Plays sources through the mixer and measures what comes out. Each test gets a host of its own,
 * adds sources with Play, and then either takes sound with Recording, which runs the host as it
 * records, or connects an output and fills a buffer by hand. Expected values follow from Hum,
 * whose peak is Level.
 */
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.5f;

    /// <summary>It starts on its crest, so starting or stopping it abruptly would click.</summary>
    static readonly Clip Hum = new("Hum", 0.5f, buffer =>
    {
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = Level * MathF.Cos(MathF.Tau * 100 * i / Clip.SampleRate);
    });

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void WithoutAnOutputASourceKeepsTimeButNothingIsSynthesised(float pitch, double seconds)
    {
        var synthesised = false;
        // At pitch 2 the clip of two seconds lasts one, and its lambda would set the flag if
        // samples were ever made.
        var source = Play(new SoundSource { Clip = new Clip("Long", 2, _ => synthesised = true), Pitch = pitch });
        // Stopped game time must not stop the source.
        Time.Scale = 0;
        host.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);
        host.Run(0.1);
        Assert.False(source.IsPlaying || synthesised);
    }

    [Fact]
    public void AClipThatIsNotReadyHoldsUpNeitherTheFrameNorTheMix()
    {
        using var released = new ManualResetEventSlim();
        var output = Mixer.Current.Connect();
        Play(new SoundSource { Clip = new Clip("Slow", 1, _ => released.Wait()) });
        host.Frame();
        // Starting from ones shows that Fill writes silence over the buffer rather than leaving it
        // alone.
        var samples = new[] { 1f, 1f };
        output.Fill(samples);
        // Released before the assertion, so a failure leaves no thread waiting on the event.
        released.Set();
        Assert.Equal([0, 0], samples);
    }

    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(10, 0, 1, 1)]
    [InlineData(0.5f, -20, 1, 0.05f)]
    [InlineData(1, 0, 0.25f, 0.25f)]
    [InlineData(1, -80, 1, 0)]
    public void VolumeGroupAndListenerMultiply(float volume, float decibels, float listener, float gain)
    {
        (Mixer.Current.Music.Decibels, Mixer.Current.Effects.Decibels, Listener.Volume) = (decibels, -40, listener);
        Play(new SoundSource { Clip = Hum, Volume = volume, Group = Mixer.Current.Music });
        // A volume of 10 counts as 1. With volume 0.5 and -20 decibels, a factor of 0.1, the gain
        // is 0.05. The effects group stands at -40, so a source sent through the wrong group would
        // show.
        Assert.Equal(Level * gain, Recording.Peak(new Recording().Take(host, 0.1).Samples), 0.001);
    }

    [Fact]
    public void APositionalSoundFallsWithDistanceAndLiesToItsSide()
    {
        SceneGraph.Add(new Node("Ears").With(new Listener()));
        Play(new SoundSource { Clip = Hum, SpatialBlend = 1, MinDistance = 10 }).Node.Position = new Vector3(40, 0, 0);
        var heard = new Recording().Take(host, 0.1);
        // At distance 40 with a minimum of 10 the gain is 10 / 40. The right ear gets it in full,
        // the left at most half of it but not nothing.
        Assert.Equal(Level / 4, Recording.Peak(heard.Right), 0.001);
        Assert.InRange(Recording.Peak(heard.Left), 0.01, Level / 8);
    }

    [Fact]
    public void StartingLoopingMutingBendingAndHidingNeverClick()
    {
        var source = Play(new SoundSource { Clip = Hum, Loop = true });
        // Long enough to pass the end of the half-second clip twice.
        var heard = new Recording().Take(host, 1.2);
        foreach (var change in new Action[] { () => source.Mute = true, () => source.Mute = false, () => source.Pitch = 1.5f })
        {
            change();
            heard.Take(host, 0.11);
        }
        source.Node.SetActive(false);
        heard.Take(host, 0.2);

        // Cutting the hum off at its crest would make a step of about 0.5, far above this range.
        // The lower bound shows that the hum was heard at all.
        Assert.InRange(Recording.LargestStep(heard.Left), 0.005, 0.015);
        Assert.Equal(0, Recording.Peak(heard.Samples.TakeLast(1000)));
    }

    [Fact]
    public void ALoudMixIsTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 12; i++)
            Play(new SoundSource { Clip = Hum });
        var heard = new Recording().Take(host, 0.3);
        // Twelve hums in step would add up to a peak of 6.
        Assert.InRange(Recording.Peak(heard.Samples), 0.8, 0.95);
        // A pure sine has a loudness of its peak times the root of a half. Clipping would flatten
        // the crests and raise that ratio.
        Assert.Equal(Math.Sqrt(0.5), Recording.Loudness(heard.Left) / Recording.Peak(heard.Left), 0.05);
    }

    [Theory]
    [InlineData(127, true)]
    [InlineData(129, false)]
    public void InACrowdOnlyTheMostImportantSourcesAreHeard(int priority, bool heard)
    {
        var silence = new Clip("Silence", 1, _ => { });
        // These keep their default priority and outnumber what the mixer plays at once, so the hum
        // must win its place. A lower number is more important.
        for (var i = 0; i < 40; i++)
            Play(new SoundSource { Clip = silence });
        Play(new SoundSource { Clip = Hum, Priority = priority });
        Assert.Equal(heard, Recording.Peak(new Recording().Take(host, 0.05).Samples) > 0);
    }

    /// <summary>
    /// The source joins the scene before it plays, and is returned so that a test can change it
    /// while it sounds.
    /// </summary>
    static SoundSource Play(SoundSource source)
    {
        SceneGraph.Add(new Node("Sound").With(source));
        source.Play();
        return source;
    }
}
