/*
 * Runs popups as routines over their lists of elements. OnCreate indexes the popups by name and
 * OnStart records and prepares their elements, so both must run before a show. ShowPopup and
 * ClosePopup start EachElement, which launches a sound routine and an effect routine for one
 * element a frame and waits for neither to finish. The effect routines play their steps through
 * Begin, with input switched off meanwhile.
 */
namespace NitroRibbon.Game.Screens.Popups;

/// <summary>
/// Opens and closes popups by name. It keeps no record of what is open, and merges no calls: that is up to the callers.
/// </summary>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    const string ConditionSuffix = "PopupCondition";
    const string HeldBack = "false", Released = "true";

    public List<Popups> popups = [];

    readonly Dictionary<POPUP, Popups> popupDataDics = [];

    public void ShowPopup(POPUP popup)
    {
        // With no popups listed the call does nothing; with some, a popup missing from them makes
        // the lookup in EachElement throw.
        if (popupDataDics.Count > 0)
            StartRoutine(StartPopupSequence(popup));
    }

    public void ShowPopup(PopupEnumData popup) => ShowPopup(popup.popup);

    /// <summary>Harmless for a popup that is not open.</summary>
    public void ClosePopup(POPUP popup)
    {
        if (popupDataDics.Count > 0)
            StartRoutine(EndPopupSequence(popup));
    }

    public void ClosePopup(PopupEnumData popup) => ClosePopup(popup.popup);

    public void ShowPopupThenClose(POPUP popup, float timeDelayClose)
    {
        // The time counts from this call, not from the end of the show: with 2 seconds and a show
        // of 0.5, the popup rests for 1.5.
        ShowPopup(popup);
        StartRoutine(CloseAfter(popup, timeDelayClose));
    }

    public IEnumerator<Wait> CloseAfter(POPUP popup, float time)
    {
        yield return Wait.Seconds(time);
        ClosePopup(popup);
    }

    /// <summary>Lets the elements that are named as the condition be shown, for good.</summary>
    public void RemovePopupCondtion(POPUPCONDITION popupCondition)
    {
        if (IsHeldBack(popupCondition.ToString()))
            Preferences.SetString(popupCondition + ConditionSuffix, Released);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Two entries that resolve to the same popup make Add throw.
        foreach (var entry in popups)
            popupDataDics.Add(EnumNames.ParseOrFirst<POPUP>(entry.popupName), entry);
    }

    protected override void OnStart()
    {
        foreach (var element in popups.SelectMany(entry => entry.popups))
        {
            var node = element.popupObject;
            // These have to be read before PrepareFor moves, scales or fades the element, or a
            // close would restore the prepared state instead.
            element.initPos = node.LocalPosition;
            element.initScale = node.LocalScale;
            element.initFade = element.Group.Alpha;
            // A value already stored is kept, so a condition once removed is not set again. An
            // element named Gift uses the key GiftPopupCondition.
            if (element.showIf == SHOWIF.CONDITION && !Preferences.HasKey(node.Name + ConditionSuffix))
                Preferences.SetString(node.Name + ConditionSuffix, HeldBack);
            PrepareFor(element.startEffect.Effect[0], element);
        }
    }

    /// <summary>
    /// Just the stored text "false" holds an element back; other text lets it show.
    /// </summary>
    static bool IsHeldBack(string name) => Preferences.GetString(name + ConditionSuffix) == HeldBack;

    static void SetInput(bool on) => GUIManager.Instance.EventSystem.SetActive(on);

    IEnumerator<Wait> StartPopupSequence(POPUP popup) => EachElement(popup, end: false);

    IEnumerator<Wait> EndPopupSequence(POPUP popup) => EachElement(popup, end: true);

    IEnumerator<Wait> EachElement(POPUP popup, bool end)
    {
        foreach (var element in popupDataDics[popup].popups)
        {
            StartRoutine(PopupDelaySound(element.soundDelay, element, end));
            // Touches stay off until StartEffectSequence has played its steps.
            element.Group.BlocksTouches = false;
            if ((end ? element.endEffect : element.startEffect).Effect.Count > 0)
                StartRoutine(end ? EndEffectSequence(element) : StartEffectSequence(element));
            yield return Wait.NextFrame;
        }
    }

    static IEnumerator<Wait> PopupDelaySound(float time, PopupData popupData, bool end)
    {
        yield return Seconds(time, popupData.realTime);
        if (popupData.soundTrigger == SOUNDTRIGGER.Same)
            SoundManager.Instance.PlaySound(popupData.startAndEndSound);
        else if (popupData.soundTrigger == SOUNDTRIGGER.Seperate)
            SoundManager.Instance.PlaySound(end ? popupData.endSound : popupData.startSound);
    }

    static IEnumerator<Wait> StartEffectSequence(PopupData popupData)
    {
        yield return Seconds(popupData.showDelay, popupData.realTime);
        // Checked after the delay, so a release during it counts. Input is still on here, so
        // leaving has nothing to switch back.
        if (IsHeldBack(popupData.popupObject.Name))
            yield break;

        App.Guard(popupData.onShow);
        // The copy leaves the stored record with its own object, so each show spawns afresh from
        // the template.
        if (popupData.showType == SHOWTYPE.Instantiate)
            popupData = popupData with { popupObject = (RectNode)popupData.popupTemplate!.Spawn(popupData.popupSpawnPoint) };
        SetInput(false);
        popupData.popupObject.SetActive(true);

        foreach (var step in popupData.startEffect.Effect)
        {
            if (Begin(step, popupData, closing: false) is { } untilNextStep)
                yield return untilNextStep;
        }
        popupData.Group.BlocksTouches = true;
        SetInput(true);
    }

    static IEnumerator<Wait> EndEffectSequence(PopupData popupData)
    {
        yield return Seconds(popupData.closeDelay, popupData.realTime);
        App.Guard(popupData.onClose);
        SetInput(false);

        var steps = popupData.endEffect.Effect;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (Begin(step, popupData, closing: true) is { } untilNextStep)
                yield return untilNextStep;

            // A last step that loops is left for Begin to hide when its loops end; a custom move
            // leaves the element active where it went.
            if (i == steps.Count - 1 && !step.HasAnyLoop && step is not { type: EFFECT.Move, moveType: MOVEEFFECT.Custom })
                DisablePopup(step, popupData);
            // Comes after the hiding, so that the jump back is not seen and the next show starts
            // from the recorded place.
            if (step.moveType != MOVEEFFECT.Custom)
                popupData.popupObject.LocalPosition = popupData.initPos;
            popupData.popupObject.LocalScale = popupData.initScale;
            popupData.Group.Alpha = popupData.initFade;
        }
        SetInput(true);
    }
}
