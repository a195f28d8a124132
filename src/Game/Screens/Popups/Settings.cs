/*
 * Describes one step of a popup's effect as a flat set of field groups, one group per kind of
 * effect, and works out how long to wait before the next step. Timing picks the group that matches
 * the step's type and packs its timing fields into a StepTiming, so that the six kinds can be
 * sequenced alike. UntilNextStep then turns those values into a Wait. Timing is null for any other
 * type, so a caller must check it before asking for the wait.
 */
namespace NitroRibbon.Game.Screens.Popups;

/// <summary>One step of a popup's effect. Its <see cref="type"/> says which group of fields is read.</summary>
public record struct Settings
{
    public EFFECT type;

    public MOVEEFFECT moveType;
    public Vector2 moveTo;
    public float timeMove;
    public ACTIVATETYPE moveActivate;
    /// <summary>
    /// Counts towards the wait only when moveActivate is Delay; the other groups follow the same
    /// rule.
    /// </summary>
    public float delayTimeMove;
    public Ease easeMove;
    public bool loopMove;
    public int loopCircleMove;

    public Vector3 rotateTo;
    public float timeRotate;
    public ACTIVATETYPE rotateActivate;
    public float delayTimeRotate;
    public Ease easeRotate;
    public bool loopRotate;
    public int loopCircleRotate;

    public Vector2 from, scaleTo;
    public float timeScale;
    public ACTIVATETYPE scaleActivate;
    public float delayTimeScale;
    public Ease easeScale;
    public bool loopScale;
    public int loopCircleScale;

    public bool shakePosition, shakeRotation, shakeScale;
    public float shakeStrength;
    public int shakeVibrate;
    public float shakeRandomness;
    public float timeShake;
    public ACTIVATETYPE shakeActivate;
    public float delayTimeShake;
    public Ease easeShake;
    public bool loopShake;
    public int loopCircleShake;

    public bool punchPostion, punchRotation, punchScale;
    public Vector2 punchTo;
    public int punchVibrate;
    public float punchElasticity;
    public float timePunch;
    public ACTIVATETYPE punchActivate;
    public float delayTimePunch;
    public Ease easePunch;
    public bool loopPunch;
    public int loopCirclePunch;

    public float fadeTo;
    public float timeFade;
    public ACTIVATETYPE fadeActivate;
    public float delayTimeFade;
    public Ease easeFade;
    public bool loopFade;
    public int loopCircleFade;

    /// <summary>
    /// Checks all six flags whatever the type, so a flag set in a group that the step does not read
    /// still counts.
    /// </summary>
    internal readonly bool HasAnyLoop => loopMove || loopRotate || loopScale || loopShake || loopPunch || loopFade;

    /// <summary>The timing fields of the step's own group; null for a step that does nothing.</summary>
    internal readonly StepTiming? Timing => type switch
    {
        EFFECT.Move => new(timeMove, moveActivate, delayTimeMove, easeMove, loopMove, loopCircleMove),
        EFFECT.Rotate => new(timeRotate, rotateActivate, delayTimeRotate, easeRotate, loopRotate, loopCircleRotate),
        EFFECT.Scale => new(timeScale, scaleActivate, delayTimeScale, easeScale, loopScale, loopCircleScale),
        EFFECT.Shake => new(timeShake, shakeActivate, delayTimeShake, easeShake, loopShake, loopCircleShake),
        EFFECT.Punch => new(timePunch, punchActivate, delayTimePunch, easePunch, loopPunch, loopCirclePunch),
        EFFECT.Fade => new(timeFade, fadeActivate, delayTimeFade, easeFade, loopFade, loopCircleFade),
        _ => null,
    };
}

/// <summary>What every kind of step has in common.</summary>
readonly record struct StepTiming(float Time, ACTIVATETYPE Activate, float Delay, Ease Ease, bool Loop, int LoopCount)
{
    /// <summary>
    /// Delay waits its own time from the start of this step, so the two may overlap. Any value
    /// besides Delay and Continuously waits for the whole run: a Time of 0.5 looped 3 times gives
    /// 1.5 seconds, and a loop count of 0 gives none.
    /// </summary>
    public Wait UntilNextStep(bool realTime) => Activate switch
    {
        ACTIVATETYPE.Delay => PopupManager.Seconds(Delay, realTime),
        ACTIVATETYPE.Continuously => Wait.NextFrame,
        _ => PopupManager.Seconds(Loop ? Time * LoopCount : Time, realTime),
    };
}
