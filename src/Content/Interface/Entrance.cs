namespace NitroRibbon.Content.Interface;

/// <summary>The ways in which a popup's element comes and goes. Input is off while it moves, so all of them are short.</summary>
public static class Entrance
{
    const float InSeconds = 0.26f, OutSeconds = 0.16f, FadeSeconds = 0.15f;
    const float SmallScale = 0.5f;

    static readonly Settings Nothing = new() { type = EFFECT.Nothing };

    /// <summary>Without movement, and so without holding back a touch: for what comes and goes during a race.</summary>
    public static PopupData Instant(IBoxed part) => Element(part, [Nothing], Nothing);

    // A close leaves its element opaque, so each show first makes it clear again.
    public static PopupData Fade(IBoxed part) => Element(part, [FadeTo(0, 0), FadeTo(1, FadeSeconds)], FadeTo(0, OutSeconds));

    public static PopupData Pop(IBoxed part) =>
        Element(part, [Scale(SmallScale, 1, InSeconds, Ease.OutBack)], Scale(1, 0, OutSeconds, Ease.InCubic));

    public static PopupData FromBelow(IBoxed part) => Slide(part, MOVEEFFECT.FromBelow);

    public static PopupData FromAbove(IBoxed part) => Slide(part, MOVEEFFECT.FromAbove);

    public static PopupData FromLeft(IBoxed part) => Slide(part, MOVEEFFECT.FromLeft);

    public static PopupData FromRight(IBoxed part) => Slide(part, MOVEEFFECT.FromRight);

    /// <summary>Plays a sound as the element comes in.</summary>
    public static PopupData Sounding(this PopupData element, SoundName sound) =>
        element with { soundTrigger = SOUNDTRIGGER.Seperate, startSound = sound, endSound = SoundName.None };

    static PopupData Slide(IBoxed part, MOVEEFFECT side) =>
        Element(part, [Move(side, InSeconds, Ease.OutCubic)], Move(side, OutSeconds, Ease.InCubic));

    static PopupData Element(IBoxed part, List<Settings> show, Settings close) =>
        new() { popupObject = part.Box, startEffect = new EffectData(show), endEffect = new EffectData(close) };

    static Settings FadeTo(float alpha, float seconds) => new() { type = EFFECT.Fade, fadeTo = alpha, timeFade = seconds };

    static Settings Scale(float from, float to, float seconds, Ease ease) =>
        new() { type = EFFECT.Scale, from = new Vector2(from), scaleTo = new Vector2(to), timeScale = seconds, easeScale = ease };

    static Settings Move(MOVEEFFECT side, float seconds, Ease ease) =>
        new() { type = EFFECT.Move, moveType = side, timeMove = seconds, easeMove = ease };
}
