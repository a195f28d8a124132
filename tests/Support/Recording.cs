using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Tests.Support;

/// <summary>Takes down the mix of a headless run, frame by frame.</summary>
sealed class Recording
{
    readonly MixerOutput output = Mixer.Current.Connect(waitForClips: true);
    readonly float[] frame = new float[(int)Math.Round(Clip.SampleRate * HeadlessHost.FrameSeconds) * MixerOutput.Channels];

    /// <summary>Left and right, interleaved.</summary>
    public List<float> Samples { get; } = [];

    public IEnumerable<float> Left => Samples.Where((_, i) => i % 2 == 0);

    public IEnumerable<float> Right => Samples.Where((_, i) => i % 2 == 1);

    public static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    public static double Loudness(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest jump from one sample to the next: a click shows here.</summary>
    public static float LargestStep(IEnumerable<float> samples) => Peak(samples.Zip(samples.Skip(1), (a, b) => b - a));

    /// <summary>Adds the sound of the frame that has just run.</summary>
    public void TakeFrame()
    {
        output.Fill(frame);
        Samples.AddRange(frame);
    }

    public Recording Take(HeadlessHost host, double seconds)
    {
        for (var left = seconds; left > 0; left -= HeadlessHost.FrameSeconds)
        {
            host.Frame();
            TakeFrame();
        }
        return this;
    }
}
