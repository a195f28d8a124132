/*
 * Sounds follow one path: a name is turned into a clip through dicSound, and Play takes a source
 * from the pool, sets it up and starts it. A sound that does not loop gets a timer that hands its
 * source back through Release, while a looping one keeps its source until StopSound is called for
 * its clip. allAudio lists the sources in use and releases holds their timers, so both must stay
 * in step with the pool. OnCreate has to run before anything is played, since it builds the table
 * and the pool.
 */
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Foundation.Sound;

/// <summary>Plays every sound effect and the music through a pool of sources.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    const float CrowdingDistance = 5;
    const float PositionalMinDistance = 10;
    const float BackgroundVolume = 0.6f;
    const int BackgroundTracks = 2;

    /// <summary>
    /// The node spawned from this must carry a SoundSource, which Play requires of each node it
    /// takes.
    /// </summary>
    public required Template audioTemplate;
    public required int defaultCapacity, maxCapacity;
    public required List<Clip> BGMs;
    public required List<SoundData> listSound;

    readonly List<SoundSource> allAudio = [];
    /// <summary>
    /// Only a source that does not loop has an entry here, from Play until Release.
    /// </summary>
    readonly Dictionary<SoundSource, Routine> releases = [];
    readonly Dictionary<SoundName, SoundData> dicSound = [];
    Pool<Node> pool = null!;
    int currentBGM;

    public void PlaySound(SoundName sound, AudioSetting setting, float volume)
    {
        // None is silently ignored, but a name without a row in listSound makes the lookup throw.
        if (sound != SoundName.None)
            PlaySound(dicSound[sound].clip, setting, volume);
    }

    public void PlaySound(Clip clip, AudioSetting setting, float volume) => Play(clip, setting, volume, position: null);

    /// <summary>A flat effect, once, at its full volume.</summary>
    public void PlaySound(SoundName sound) => PlaySound(sound, AudioSetting.Default, 1);

    public void PlaySound3D(SoundName sound, AudioSetting setting, Vector3 position, float volume)
    {
        if (sound != SoundName.None)
            PlaySound3D(dicSound[sound].clip, setting, position, volume);
    }

    /// <summary>Plays from a place, unless the same clip already plays close by.</summary>
    public void PlaySound3D(Clip clip, AudioSetting setting, Vector3 position, float volume)
    {
        foreach (var source in allAudio)
        {
            // The same clip asked for 4 units away from a playing source is dropped, while at
            // exactly 5 it plays.
            if (source.Clip == clip && Vector3.Distance(source.Node.Position, position) < CrowdingDistance)
                return;
        }
        Play(clip, setting, volume, position);
    }

    /// <summary>
    /// Plays from a place, as likely lower as higher, by a factor of up to <paramref name="pitchRandomMultiplier"/>.
    /// </summary>
    public void PlaySoundRandomPitch3D(
        SoundName sound, AudioSetting setting, Vector3 position, float volume, float pitchRandomMultiplier)
    {
        // With a multiplier of 2, half the draws fall between 0.5 and 1 and the rest between 1 and
        // 2. A multiplier of 1, zero or less leaves the pitch as it is, which also keeps zero out
        // of the division.
        var factor = pitchRandomMultiplier is <= 0 or 1 ? 1
            : Chance.Value < 0.5f ? Chance.Range(1 / pitchRandomMultiplier, 1)
            : Chance.Range(1, pitchRandomMultiplier);
        PlaySound3D(sound, setting with { pitch = setting.pitch * factor }, position, volume);
    }

    public void PlayUIClickSound() => PlaySound(SoundName.UIClick);

    public void PlayBGM()
    {
        // Only the last track is remembered, so one that is still playing could never be stopped later.
        StopBGM();
        currentBGM = Chance.Range(0, BackgroundTracks);
        PlaySound(BGMs[currentBGM], AudioSetting.Music, BackgroundVolume);
    }

    /// <summary>
    /// The index is 0 until a track has been drawn, so BGMs needs at least one entry even when no
    /// music has played yet.
    /// </summary>
    public void StopBGM() => StopSound(BGMs[currentBGM]);

    public void StopSound(SoundName sound)
    {
        if (sound != SoundName.None)
            StopSound(dicSound[sound].clip);
    }

    /// <summary>Stops every source that plays the clip.</summary>
    public void StopSound(Clip clip) => allAudio.FindAll(source => source.Clip == clip).ForEach(Release);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Add throws on a repeated key, so no two rows may resolve to the same name.
        foreach (var row in listSound)
            dicSound.Add(EnumNames.ParseOrFirst<SoundName>(row.soundName), row);
        pool = new Pool<Node>(
            () => audioTemplate.Spawn(Node), node => node.SetActive(true), node => node.SetActive(false), node => node.Destroy(),
            defaultCapacity, maxCapacity);
    }

    void Play(Clip clip, AudioSetting setting, float volume, Vector3? position)
    {
        var source = pool.Take().Require<SoundSource>();
        allAudio.Add(source);
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = setting.loop;
        source.Priority = setting.priority;
        source.Pitch = setting.pitch;
        // A pooled source keeps the values of its last use, so a flat sound has to write the
        // spatial ones too.
        source.SpatialBlend = position == null ? 0 : 1;
        source.MinDistance = position == null ? 1 : PositionalMinDistance;
        source.Group = setting.audioType == AudioType.Music ? Music : SFX;
        if (position != null)
            source.Node.Position = position.Value;
        source.Play();
        if (!setting.loop)
            releases[source] = StartRoutine(ReleaseAfter(clip.Seconds, source));
    }

    IEnumerator<Wait> ReleaseAfter(float seconds, SoundSource source)
    {
        yield return Wait.Seconds(seconds);
        Release(source);
    }

    void Release(SoundSource source)
    {
        // A timer left running would cut off whatever the source plays next.
        if (releases.Remove(source, out var timer))
            timer.Stop();
        // StopSound can release several sources in a row because it walks the new list that
        // FindAll made, not this one.
        allAudio.Remove(source);
        pool.Return(source.Node);
    }
}
