namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>A room: eight damped delay lines of unrelated lengths that all feed each other.</summary>
sealed class Reverb
{
    const float Brightness = 0.45f;
    const float LowestHertz = 220;
    const int StereoSpread = 46;

    static readonly int[] Lengths = [887, 1103, 1361, 1657, 1949, 2311, 2713, 3191];

    readonly float[][] lines;
    readonly float[] keep;
    readonly float[] damped = new float[Lengths.Length];
    readonly Filter rumble = new();
    int clock;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    /// <param name="channel">Each channel gets a slightly different room, which gives width.</param>
    public Reverb(float seconds, int channel)
    {
        lines = [.. Lengths.Select(length => new float[length + channel * StereoSpread])];
        keep = [.. lines.Select(line => MathF.Pow(0.001f, line.Length * Signal.SampleSeconds / seconds))];
    }

    public float Next(float input)
    {
        input = rumble.High(input, LowestHertz);
        float sum = 0, output = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i][clock % lines[i].Length] * keep[i] - damped[i]) * Brightness;
            sum += damped[i];
            output += i % 2 == 0 ? damped[i] : -damped[i];
        }
        for (var i = 0; i < lines.Length; i++)
            lines[i][clock % lines[i].Length] = input + damped[(i + 1) % lines.Length] - sum * 2 / lines.Length;
        clock++;
        return output / 3;
    }
}
