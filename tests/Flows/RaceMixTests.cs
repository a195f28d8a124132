/*
 * Records the sound of a race with a crash and checks its peak and its loudness second by second.
 */
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

public class RaceMixTests
{
    [Fact]
    public void ARaceWithSixBikesAndACrashIsNeverSilentAndNeverClips()
    {
        const int SamplesInASecond = 2 * NitroRibbon.Engine.Audio.Clip.SampleRate;
        using var game = HeadlessGame.AtLevel(1);
        var heard = new Recording();
        game.StartRace();
        heard.Take(game, 3);
        game.Crash();
        heard.Take(game, 1);
        game.Run(2.2);
        game.Ride("reckless", heard.TakeFrame);

        // The last chunk may be shorter than a second, so its loudness is not judged.
        Assert.InRange(Recording.Peak(heard.Samples), 0.4, 0.95);
        Assert.All(heard.Samples.Chunk(SamplesInASecond).SkipLast(1),
            second => Assert.InRange(Recording.Loudness(second), 0.01, 0.35));
    }
}
