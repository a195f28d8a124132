namespace NitroRibbon.Game.Race.Props;

/// <summary>One piece of a breakable prop.</summary>
public sealed class BreakObj : Component
{
    public Body? rigid;
    public bool isBreaking;

    /// <summary>The rest pose; the rotation as local angles.</summary>
    public Vector3 defaultLocalPosition, defaultLocalRotation;

    /// <summary>Sets the piece flying. Without a centre it is blown up from where it lies.</summary>
    public IEnumerator<Wait> AddExplosionForce(Vector3 centre, float force, float radius, float mass, bool useGravity)
    {
        if (rigid == null || isBreaking)
            yield break;

        rigid.IsKinematic = false;
        rigid.UseGravity = useGravity;
        rigid.Mass = mass;
        rigid.AddExplosion(force, centre.Normalized() == Vector3.Zero ? Node.Position : centre, radius);
        isBreaking = true;
        yield return Wait.EndOfFrame;
    }

    public void Reset(bool active)
    {
        if (rigid == null)
            return;

        isBreaking = false;
        rigid.UseGravity = false;
        rigid.IsKinematic = true;
        Node.LocalPosition = defaultLocalPosition;
        Node.LocalAngles = defaultLocalRotation;
        Node.SetActive(active);
    }

    protected override void OnCreate() => rigid ??= Node.Get<Body>();
}
