namespace NitroRibbon.Game.Screens.Hud;

/// <summary>Moves the riders' markers along the race's progress bar. It sits on the bar's fill image.</summary>
public sealed class UpdatePosBar : Widget
{
    public required RectNode player, ai1, ai2, ai3, ai4, ai5;

    Image bar = null!;
    RectNode[] rivalMarkers = [];

    protected override void OnStart()
    {
        bar = Node.Require<Image>();
        rivalMarkers = [ai1, ai2, ai3, ai4, ai5];
    }

    protected override void OnFrame()
    {
        Place(player, bar.Fill);
        var rivals = LevelManager.Instance.currentAI;
        for (var i = 0; i < rivalMarkers.Length; i++)
        {
            var rival = i < rivals.Count ? rivals[i] : null;
            // A traffic level has no rivals, and would otherwise show the last race's.
            rivalMarkers[i].SetActive(rival.IsAlive());
            if (rival.IsAlive())
                Place(rivalMarkers[i], rival.Require<AIBike>().CurrentPosOnSpline);
        }
    }

    void Place(RectNode marker, float progress) =>
        marker.AnchoredPosition = marker.AnchoredPosition with { X = Box.Width * progress.Clamp01() };
}
