namespace NitroRibbon.Engine.Audio;

/// <summary>
/// The application's mixing desk: its two groups, the sources that play, and the output if a host has connected one.
/// </summary>
public sealed class Mixer
{
    const int MostVoicesHeard = 32;

    readonly List<SoundSource> playing = [];
    readonly Dictionary<string, MixerGroup> parameters = [];
    readonly List<Clip> expected = [];
    MixerOutput? output;

    public static Mixer Current => App.Local<Mixer>();

    public MixerGroup Effects { get; } = new();

    public MixerGroup Music { get; } = new();

    /// <summary>The sources that play now, the most important first.</summary>
    public IReadOnlyList<SoundSource> Playing => playing;

    /// <summary>Starts mixing. Until this is called, sources keep time but no clip is synthesised.</summary>
    /// <param name="waitForClips">For recordings: wait for a clip's synthesis, where a live output would start it late.</param>
    public MixerOutput Connect(bool waitForClips = false)
    {
        expected.ForEach(clip => clip.Prepare());
        return output ??= new MixerOutput(waitForClips);
    }

    /// <summary>Has clips synthesised ahead of their first playing, as soon as there is an output.</summary>
    public void Expect(IEnumerable<Clip> clips)
    {
        expected.AddRange(clips);
        if (output != null)
            expected.ForEach(clip => clip.Prepare());
    }

    /// <summary>Gives a group's level a name, for <see cref="SetDecibels"/>.</summary>
    public void Expose(string parameter, MixerGroup group) => parameters[parameter] = group;

    public void SetDecibels(string parameter, float decibels) => parameters[parameter].Decibels = decibels;

    internal void Add(SoundSource source)
    {
        var place = playing.Count;
        while (place > 0 && playing[place - 1].Priority > source.Priority)
            place--;
        playing.Insert(place, source);
    }

    internal void Remove(SoundSource source) => playing.Remove(source);

    /// <summary>Tells the output how every source sounds as the frame ends.</summary>
    internal void EndFrame()
    {
        if (output != null)
            AimVoices(output);
        for (var i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(Time.RealDelta);
    }

    void AimVoices(MixerOutput output)
    {
        var listener = Listener.Main;
        var heard = 0;
        lock (output.Gate)
        {
            foreach (var source in playing)
            {
                var voice = source.Voice!;
                var gains = heard < MostVoicesHeard ? source.GainsAt(listener) : default;
                if (gains != default)
                    heard++;
                if (!voice.IsAimed)
                    output.Add(voice);
                voice.Aim(gains, source.Pitch, source.Loop);
            }
        }
    }
}
