/*
 * Checks the game's clips by their samples: loudness, peak, and how they begin and end. The first
 * test takes its clips from the table of the built sound rig, the second names the looping ones
 * directly. Both read one channel through LeftOf and measure it with Recording.
 */
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Content.Sounds.Music;
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Tests.Content.Sounds;

public class SoundsTests
{
    [Fact]
    public void EveryNameHasASoundOfItsOwnThatIsHeardAndEndsCleanly()
    {
        using var host = new HeadlessHost();
        var table = SoundRig.Build(Ui.Slider(100), Ui.Slider(100)).Require<SoundManager>().listSound;
        // The first name by value is left out. Sorting both sides makes a missing row fail as
        // surely as a doubled one.
        Assert.Equal(Enum.GetNames<SoundName>().Skip(1).Order(), table.Select(row => row.soundName).Order());
        Assert.Distinct(table.Select(row => row.clip));

        // Victory is left out here and held to the rules for loops below.
        Assert.All(table.Select(row => row.clip).Except([Songs.Victory]), clip =>
        {
            var samples = LeftOf(clip);
            Assert.InRange(Recording.Loudness(samples), 0.03, 0.25);
            Assert.InRange(Recording.Peak(samples), 0.2, 0.9);
            // Both end samples must be nearly zero, or the clip would click as it starts or stops.
            Assert.Equal(0, Recording.Peak([samples[0], samples[^1]]), 0.002);
        });
    }

    [Fact]
    public void LoopsHaveNoSeamAndTheHomeTracksAreLong()
    {
        Clip[] home = [Songs.SunsetRun, Songs.PitLane];
        Assert.All(home, track => Assert.True(track.Seconds >= 45));
        Assert.All([.. home, Songs.Victory, EngineSounds.Idle, EngineSounds.Running, EngineSounds.Hiss], (Clip clip) =>
        {
            var samples = LeftOf(clip);
            Assert.InRange(Recording.Loudness(samples), 0.05, 0.3);
            Assert.InRange(Recording.Peak(samples), 0.2, 0.9);
            // The step from the end to the start is no larger than the steps just before it.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Recording.LargestStep(samples[^200..]));
        });
    }

    /// <summary>
    /// Samples of the channels alternate, so a stereo clip gives indices 0, 2, 4 and a mono clip
    /// gives them all.
    /// </summary>
    static float[] LeftOf(Clip clip) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / (float)short.MaxValue)];
}
