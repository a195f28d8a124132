namespace NitroRibbon.Engine.Cameras;

/// <summary>Where a camera stands, how it sees and what it is there to show.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip, Bounds? Subject)
{
    public static Shot Blend(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        to.FarClip,
        to.Subject);
}

/// <summary>
/// A shot that the real camera can take. The <see cref="CameraDirector"/> takes the running one of the highest
/// priority, and of equals the one enabled last.
/// </summary>
public class VirtualCamera : Component
{
    const float NoiseDegrees = 0.3f;
    const float NoiseRadiansPerSecond = 9;

    bool settled;
    float noisePhase;
    long shotInFrame = -1;
    Shot shot;

    public int Priority { get; set; }

    /// <summary>Whether this camera, if it takes over in the coming frame, does so at once, without a glide.</summary>
    public bool CutsIn { get; set; }

    /// <summary>How long the real camera takes to come over to this shot; 0 is a cut.</summary>
    public float BlendSeconds { get; set; }

    public float FieldOfView { get; set; } = 60;

    public float FarClip { get; set; } = 1000;

    /// <summary>Without a target the camera stays where its node is. A new target is taken up without a glide.</summary>
    public Node? Follow
    {
        get;
        set
        {
            settled &= field == value;
            field = value;
        }
    }

    /// <summary>The camera's place from the target, turned by the target's yaw.</summary>
    public Vector3 FollowOffset { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>Seconds by which the aim trails what it looks at.</summary>
    public float AimLag { get; set; }

    public float NoiseAmplitude { get; set; }

    public float NoiseFrequency { get; set; }

    internal static List<VirtualCamera> Running => App.Local<State>().Running;

    /// <summary>What the shot is there to show, in world space, as it stands this frame; none by default.</summary>
    protected virtual Bounds? Subject => null;

    protected override void OnEnable()
    {
        settled = false;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Moves the node for this frame. With <paramref name="snap"/> there is no last frame to glide from.</summary>
    protected virtual void Move(bool snap)
    {
        if (Follow.IsAlive())
            Node.Position = Follow.Position + Rotation.Euler(0, Follow.Angles.Y, 0).Rotate(FollowOffset);
        if (LookAt.IsAlive())
        {
            var aim = Rotation.Look(LookAt.Position - Node.Position);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, aim, snap ? 1 : Numbers.Damp(AimLag, Time.Delta));
        }
    }

    internal Shot TakeShot()
    {
        if (shotInFrame == Time.FrameCount)
            return shot;

        Move(snap: !settled || shotInFrame != Time.FrameCount - 1);
        (settled, shotInFrame) = (true, Time.FrameCount);
        noisePhase += Time.Delta * NoiseFrequency * NoiseRadiansPerSecond;
        var noise = new Vector3(Wobble(1), Wobble(1.37f), Wobble(0.73f)) * NoiseAmplitude * NoiseDegrees;
        return shot = new Shot(Node.Position, Node.Rotation * Rotation.Euler(noise), FieldOfView, FarClip, Subject);
    }

    float Wobble(float rate) => 0.65f * MathF.Sin(noisePhase * rate) + 0.35f * MathF.Sin(noisePhase * rate * 2.31f + 1);

    sealed class State
    {
        public readonly List<VirtualCamera> Running = [];
    }
}
