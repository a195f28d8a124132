namespace NitroRibbon.Game.Race.Contacts;

/// <summary>A rival's forward sensor, which makes it swerve while an obstacle is ahead.</summary>
public sealed class CheckObstacle : Component, IContactListener
{
    const float ReleaseSeconds = 0.3f;

    public bool canCheck = true;

    /// <summary>Where the rival was across the road when it sensed the obstacle.</summary>
    public float offsetAtCheck;

    AIBike rival = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Obstacle && canCheck)
        {
            offsetAtCheck = rival.offset;
            rival.autoTurn = true;
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Tag == Tags.Obstacle && canCheck)
            StartRoutine(Release());
    }

    protected override void OnCreate() => rival = Node.Parent!.Require<AIBike>();

    // A rival that is taken out in mid-swerve would otherwise come back blind.
    protected override void OnDisable() => Rearm();

    IEnumerator<Wait> Release()
    {
        canCheck = false;
        yield return Wait.Seconds(ReleaseSeconds);
        Rearm();
    }

    void Rearm()
    {
        rival.autoTurn = false;
        canCheck = true;
    }
}
