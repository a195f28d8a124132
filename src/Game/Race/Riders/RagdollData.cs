namespace NitroRibbon.Game.Race.Riders;

/// <summary>A thrown rider. He is flung up and back, tumbles for a while and is gone.</summary>
public sealed class RagdollData : Component
{
    const float ThrowSeconds = 0.8f;
    const float RestSeconds = 5;

    static readonly Vector3 ThrowForce = new(0, 150, -30);

    public required List<Node> riders;
    public required Node rdHips, rdChest, rdHead;
    public required Node rdLeftArm, rdLeftForeArm, rdRightArm, rdRightForeArm;
    public required Node rdLeftUpperLeg, rdLeftLeg, rdRightUpperLeg, rdRightLeg;

    public void ChoseCharacter(string rider)
    {
        foreach (var model in riders.Where(model => model.Name == rider))
            model.SetActive(true);
    }

    /// <summary>Turns each bone as a rider's is turned. They are given in the order of the fields above.</summary>
    public void TakePose(params Node[] pilotBones)
    {
        Node[] bones =
        [
            rdHips, rdChest, rdHead, rdLeftArm, rdLeftForeArm, rdRightArm, rdRightForeArm,
            rdLeftUpperLeg, rdLeftLeg, rdRightUpperLeg, rdRightLeg,
        ];
        foreach (var (bone, pilot) in bones.Zip(pilotBones))
            bone.LocalRotation = pilot.LocalRotation;
    }

    public void Fling(Vector3 velocity)
    {
        foreach (var body in Node.GetAllInTree<Body>())
            body.AddVelocity(velocity);
    }

    protected override void OnStart() => StartRoutine(Tumble());

    IEnumerator<Wait> Tumble()
    {
        var hips = rdHips.Require<Body>();
        for (var left = ThrowSeconds; left > 0; left -= Time.SmoothDelta)
        {
            // By the frame's time, so that the throw is the same at any frame rate and stands still under an ad.
            hips.AddImpulse(ThrowForce * Time.SmoothDelta);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(RestSeconds);
        Node.Destroy();
    }
}
