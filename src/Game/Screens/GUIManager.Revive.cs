namespace NitroRibbon.Game.Screens;

// The two panels after a crash, and the way home from a lost race.
public sealed partial class GUIManager
{
    const float BlinkSpeed = 3;

    /// <summary>Carries an image and the <see cref="ReviveGUI"/>.</summary>
    public Node revivePanel = null!;

    /// <summary>Carries an image, and its 3-2-1 label on its second child.</summary>
    public Node reviveFreePanel = null!;

    /// <summary>Counts down to a revive that has been granted.</summary>
    public void ReviveFreePanelEffect()
    {
        // Left up, the offer's own countdown would send the player home before the bike is back.
        revivePanel.SetActive(false);
        ShowBlinking(reviveFreePanel);
        StartRoutine(TextCountDown(reviveFreePanel.Children[1].Require<Label>()));
    }

    /// <summary>Offers a revive for a video.</summary>
    public void RevivePanelEffect() => ShowBlinking(revivePanel);

    public void ReviveEndGameToHome() => StartRoutine(DelayGameToHome());

    static IEnumerator<Wait> RevivePanel(Image image)
    {
        var rising = false;
        while (image.Node.ActiveInScene)
        {
            rising = image.Alpha switch { >= 0.98f => false, <= 0.01f => true, _ => rising };
            image.Alpha = (image.Alpha + (rising ? BlinkSpeed : -BlinkSpeed) * Time.SmoothDelta).Clamp01();
            yield return Wait.NextFrame;
        }
    }

    void ShowBlinking(Node panel)
    {
        panel.SetActive(true);
        StartRoutine(RevivePanel(panel.Require<Image>()));
    }

    IEnumerator<Wait> TextCountDown(Label text)
    {
        for (var count = 3; count > 0; count--)
        {
            text.SetNumber(count);
            text.Node.Pulse(count / 2f, 0.5f, rest: 0);
            yield return Wait.Seconds(1);
        }
        reviveFreePanel.SetActive(false);
    }

    IEnumerator<Wait> DelayGameToHome()
    {
        revivePanel.SetActive(false);
        GameManager.Instance.LoseRace();
        LevelAnalytics.Log("failed");
        yield return Wait.For(IShowInterGUI(() => GameManager.Instance.GameToHome(finish: true), "gameovernorevive"));
    }
}
