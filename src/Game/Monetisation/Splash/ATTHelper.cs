namespace NitroRibbon.Game.Monetisation.Splash;

/// <summary>The start-up's tracking-consent step. The game asks for no consent, so the step only takes a frame.</summary>
public static class ATTHelper
{
    public static IEnumerator<Wait> DOCheckATT()
    {
        yield return Wait.NextFrame;
    }
}
