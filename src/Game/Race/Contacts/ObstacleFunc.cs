namespace NitroRibbon.Game.Race.Contacts;

/// <summary>An obstacle that turns to the same local angles again and again.</summary>
public sealed class ObstacleFunc : Component
{
    public Vector3 rotateTo;
    public float delay, duration;

    protected override void OnStart() =>
        Node.TweenAngles(rotateTo, duration).Eased(Ease.Linear).After(delay).Loops(Tween.Forever);
}
