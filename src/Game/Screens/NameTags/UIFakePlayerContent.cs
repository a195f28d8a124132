/*
 * Shows one player's avatar, name and rank, and animates the row in. OnCreate must record the
 * resting place before OnEnable shifts the row by startPosOffset and makes it transparent;
 * FillData then fades and slides it back. The player's own row goes on to StandOut.
 */
namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>One row of the leaderboard. It stays unseen until it is filled, and then slides in.</summary>
public sealed class UIFakePlayerContent : Widget
{
    const float FadeSeconds = 0.25f, SlideSeconds = 0.5f;
    const float SwellScale = 1.2f, SwellSeconds = 0.25f;
    const float PlayerScale = 1.1f, SettleSeconds = 0.125f;
    const float RivalNameAlpha = 186 / 255f;

    public required Image avatar, background;
    public required Label displayName, rank;
    public Color colorPlayer = new(0, 1, 0);
    public Color colorOther = new(0.5f, 0.5f, 0.5f);

    /// <summary>Where the row slides in from, measured from its place.</summary>
    public Vector3 startPosOffset;

    Vector3 originalPos;

    FadeGroup canvasGroup => Node.Require<FadeGroup>();

    public void FillData(FakePlayerBase data)
    {
        avatar.Sprite = data.avatar;
        displayName.Text = data.name.ToUpperInvariant();
        displayName.Color = Color.White.WithAlpha(data.isPlayer ? 1 : RivalNameAlpha);
        background.Color = data.isPlayer ? colorPlayer : colorOther;
        rank.SetNumber(data.order);

        // A refill may come while earlier tweens run; left alive, they would pull against the new
        // ones.
        Tween.KillAll(canvasGroup);
        Tween.KillAll(Node);
        canvasGroup.FadeTo(1, FadeSeconds).Eased(Ease.InCubic);
        Node.TweenPosition(originalPos, SlideSeconds).Eased(Ease.InCubic).Then(data.isPlayer ? StandOut : null);
    }

    protected override void OnCreate() => originalPos = Node.LocalPosition;

    protected override void OnEnable()
    {
        canvasGroup.Alpha = 0;
        (Node.LocalPosition, Node.LocalScale) = (originalPos + startPosOffset, Vector3.One);
    }

    /// <summary>
    /// Grows to 1.2 in 0.25 seconds, then settles at 1.1 in 0.125. The row keeps that size until
    /// OnEnable resets it.
    /// </summary>
    void StandOut() => Node.TweenScale(SwellScale, SwellSeconds).Eased(Ease.OutCubic)
        .Then(() => Node.TweenScale(PlayerScale, SettleSeconds).Eased(Ease.OutCubic));
}
