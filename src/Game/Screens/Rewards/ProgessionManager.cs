/*
 * Adds a step to the stored gift progress whenever the panel is shown, and animates the bar up to
 * it. A bar that is still short lingers and goes on to the finish screen by itself. A full one
 * switches to the FULL state and offers a gift, after which HandOver goes on once the gift is
 * claimed. Hiding the panel puts it back to NORMAL for the next showing.
 */
namespace NitroRibbon.Game.Screens.Rewards;

public enum GIFTSTATE { NORMAL, FULL }

/// <summary>The gift bar, which fills by a step each time that it is shown and offers a gift when it is full.</summary>
public sealed partial class ProgessionManager : Component
{
    const float LeadInSeconds = 1, LingerSeconds = 0.85f;
    const float FillSpeed = 0.5f;

    /// <summary>The bar. Its parent is the frame, which pulses.</summary>
    public required Image giftSlider;
    public required Label textPercent;
    public required float valueAddProgession;
    public required Node normalState, fullState, conffeti;
    public required Node claimButton, noThanksButton;

    public GIFTSTATE state;

    Node Frame => giftSlider.Node.Parent!;

    protected override void OnEnable()
    {
        ShowFill(GameDatas.ProgessionGift);
        StartRoutine(AddProgessionGift());
    }

    protected override void OnDisable()
    {
        claimButton.LocalScale = Vector3.One;
        // Tested before SetState overwrites the state, since only a full bar has a gift on show.
        if (state == GIFTSTATE.FULL)
            WithdrawGift();
        SetState(GIFTSTATE.NORMAL);
    }

    static void GoOn() => GUIManager.Instance.GoOnToFinish(POPUP.ProgessionPanel);

    IEnumerator<Wait> AddProgessionGift()
    {
        yield return Wait.Seconds(LeadInSeconds);
        // Stored before the bar moves, so the step counts even if the panel is hidden midway.
        GameDatas.ProgessionGift += valueAddProgession;
        // Capped for display: 0.9 plus 0.25 is stored as 1.15 but shown as 1.
        var target = Math.Min(1, GameDatas.ProgessionGift);
        while (giftSlider.Fill < target)
        {
            // The cap lands the last frame exactly on the target, which ends the loop.
            ShowFill(Math.Min(target, giftSlider.Fill + FillSpeed * Time.SmoothDelta));
            yield return Wait.NextFrame;
        }
        yield return Wait.For(target < 1 ? LingerAndGoOn() : OpenFullBar());
    }

    IEnumerator<Wait> LingerAndGoOn()
    {
        Frame.Pulse(1.2f, 0.15f);
        SoundManager.Instance.PlaySound(SoundName.AddedGift);
        yield return Wait.Seconds(LingerSeconds);
        GoOn();
    }

    IEnumerator<Wait> OpenFullBar()
    {
        Frame.Pulse(1.2f, 0.3f);
        yield return Wait.Seconds(0.6f);
        Frame.Pulse(1.2f, 0.3f);
        yield return Wait.Seconds(0.65f);

        SoundManager.Instance.PlaySound(SoundName.GiftOpen);
        SetState(GIFTSTATE.FULL);
        OfferGift();
        // Whatever went past 1 is dropped here, not carried over.
        GameDatas.ProgessionGift = 0;
        ShowFill(0);
        noThanksButton.LocalScale = Vector3.One;
    }

    void SetState(GIFTSTATE value)
    {
        state = value;
        normalState.SetActive(state == GIFTSTATE.NORMAL);
        fullState.SetActive(state == GIFTSTATE.FULL);
        conffeti.SetActive(state == GIFTSTATE.FULL);
    }

    void ShowFill(float fill)
    {
        giftSlider.Fill = fill;
        // The cast cuts off the fraction, so 0.558 reads 55.
        textPercent.SetNumber((int)(giftSlider.Fill * 100));
    }
}
