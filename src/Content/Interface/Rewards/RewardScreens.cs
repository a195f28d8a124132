namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>Every screen that gives the player something, and what they share.</summary>
static class RewardScreens
{
    /// <summary>Adds them from back to front.</summary>
    public static void AddTo(Wiring ui)
    {
        EndBackdrop.AddTo(ui);
        FinishScreen.AddTo(ui);
        ChestScreen.AddTo(ui);
        GiftScreen.AddTo(ui);
        RateScreen.AddTo(ui);
        FreeOffers.AddTo(ui);
        OpeningGiftScreen.AddTo(ui);
    }

    /// <summary>A prize on show: it floats before a sunburst, among twinkles.</summary>
    public static RectNode OnShow(IBoxed prize, float size, Color? light = null) => Ui.Box("Prize", size, size).Holding(
        Ui.Rays(size, light),
        Ui.Box("Float").Having(Motion.Sway(0, size * 0.018f, 2.4f)).Holding(prize),
        Twinkle(size * 0.11f, 1.3f).At(-size * 0.33f, size * 0.2f),
        Twinkle(size * 0.08f, 1.7f).At(size * 0.3f, size * 0.28f),
        Twinkle(size * 0.13f, 2.1f).At(size * 0.35f, -size * 0.12f));

    public static Button NoThanks() => Ui.QuietButton("No thanks").At(Anchor.Bottom, 0, 104);

    static Image Twinkle(float size, float seconds) => Ui.Icon(Shapes.Sparkle, size).Having(Motion.Breathe(0.45f, seconds));
}
