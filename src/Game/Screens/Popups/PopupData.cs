namespace NitroRibbon.Game.Screens.Popups;

/// <summary>One animated element of a popup.</summary>
public sealed record PopupData
{
    /// <summary>Recorded by the manager at start-up, and restored by a close.</summary>
    public Vector3 initPos, initScale;
    public float initFade;

    public KEEPPOSATINIT keepPosAtInit;
    public SAFREAREA safeArea;

    public SOUNDTRIGGER soundTrigger;
    public float soundDelay;
    public SoundName startAndEndSound, startSound, endSound;

    public float showDelay;
    public SHOWTYPE showType;
    public SHOWIF showIf;

    /// <summary>It carries a <see cref="FadeGroup"/>, and its name forms the key of its condition.</summary>
    public required RectNode popupObject;
    public Template? popupTemplate;
    public Node? popupSpawnPoint;

    /// <summary>At least one step. A single <see cref="EFFECT.Nothing"/> shows the element without animation.</summary>
    public required EffectData startEffect;
    public Action? onShow;

    public float closeDelay;
    public CLOSETYPE closeType;

    /// <summary>An element without end steps is never hidden.</summary>
    public required EffectData endEffect;
    public Action? onClose;

    /// <summary>Moves, waits and sounds on real time, for what is opened while game time stands.</summary>
    public bool realTime;

    public FadeGroup Group => popupObject.Require<FadeGroup>();
}

/// <summary>The steps of a show or of a close, in order.</summary>
public readonly record struct EffectData(params List<Settings> Effect);
