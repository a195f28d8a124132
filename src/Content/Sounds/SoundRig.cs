/*
 * Assembles the node that carries the sound manager. Build takes the current mixer, exposes its
 * effects and music groups under the manager's two parameter names, fills the manager from a fixed
 * table of name and clip pairs, and ties two sliders to it. It ends by handing the clips to the
 * mixer, so Mixer.Current must be ready before the call.
 */
using NitroRibbon.Content.Sounds.Music;
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Content.Sounds;

/// <summary>The sound manager with its table, its tracks and its mixer.</summary>
public static class SoundRig
{
    /// <summary>
    /// ToString turns each row's enum name into the string that SoundData receives, so renaming a
    /// SoundName member changes that string too.
    /// </summary>
    static readonly (SoundName Name, Clip Clip)[] Table =
    [
        (SoundName.Victory, Songs.Victory),
        (SoundName.UIClick, Jingles.UIClick),
        (SoundName.Nitro, ImpactSounds.Nitro),
        (SoundName.BikeHit, ImpactSounds.BikeHit),
        (SoundName.ImpactObject, ImpactSounds.ImpactObject),
        (SoundName.ImpactSnow, ImpactSounds.ImpactSnow),
        (SoundName.AddMoney, Jingles.AddMoney),
        (SoundName.BikeImpactGround, ImpactSounds.BikeImpactGround),
        (SoundName.GiftOpen, Jingles.GiftOpen),
        (SoundName.AddedGift, Jingles.AddedGift),
        (SoundName.Error, Jingles.Error),
        (SoundName.Money, Jingles.Money),
        (SoundName.Notification, Jingles.Notification),
        (SoundName.End, Jingles.End),
        (SoundName.RatePanel, Jingles.RatePanel),
        (SoundName.LoadingAds, Jingles.LoadingAds),
        (SoundName.StackPrized, Jingles.StackPrized),
        (SoundName.ShieldBreak, ImpactSounds.ShieldBreak),
        (SoundName.UpgradeSlide, ImpactSounds.UpgradeSlide),
        (SoundName.CrowdCheear, ImpactSounds.CrowdCheer),
        (SoundName.KillExplode, ImpactSounds.KillExplode),
    ];

    /// <summary>Builds the manager, and binds the two sliders of the settings to it.</summary>
    public static Node Build(Slider musicSlider, Slider soundSlider)
    {
        var mixer = Mixer.Current;
        mixer.Expose(SoundManager.SoundParameter, mixer.Effects);
        mixer.Expose(SoundManager.MusicParameter, mixer.Music);

        var manager = new SoundManager
        {
            GameAudioMixer = mixer,
            SFX = mixer.Effects,
            Music = mixer.Music,
            audioTemplate = new Template("Sound", () => new Node("Sound").With(new SoundSource())),
            defaultCapacity = 10,
            maxCapacity = 30,
            musicSlider = musicSlider,
            soundSlider = soundSlider,
            BGMs = [Songs.SunsetRun, Songs.PitLane],
            listSound = [.. Table.Select(row => new SoundData(row.Name.ToString(), row.Clip))],
        };
        // Both handlers ignore the value they are passed, as the manager holds the sliders
        // themselves. They capture the manager, so they are attached once it exists.
        musicSlider.Changed += _ => manager.SetMusicValue();
        soundSlider.Changed += _ => manager.SetSoundValue();
        // The engine clips are in neither BGMs nor the table, so they are named here, while a new
        // table row is included by itself.
        mixer.Expect(
            [.. manager.BGMs, EngineSounds.Idle, EngineSounds.Running, EngineSounds.Hiss, .. Table.Select(row => row.Clip)]);
        return new Node(nameof(SoundManager)).With(manager);
    }
}
