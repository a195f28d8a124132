namespace NitroRibbon.Engine.Cameras;

/// <summary>
/// Moves the <see cref="Camera"/> on its node to the live virtual camera's shot, and blends when another takes over.
/// </summary>
public sealed class CameraDirector : Component
{
    VirtualCamera? outgoing;
    Shot outgoingShot, shown;
    float blend = 1;

    public VirtualCamera? Live { get; private set; }

    protected internal override void OnPresent()
    {
        if (Choose() is not { } chosen)
            return;
        if (chosen != Live)
            HandOver(chosen);
        chosen.CutsIn = false;

        shown = chosen.TakeShot();
        if (blend < 1)
        {
            // The camera that is left goes on following, so that a blend at speed does not fall behind.
            if (outgoing.IsAlive())
                outgoingShot = outgoing.TakeShot();
            blend += Time.Delta / chosen.BlendSeconds;
            shown = Shot.Blend(outgoingShot, shown, Numbers.SmoothStep(0, 1, blend));
        }

        var camera = Node.Require<Camera>();
        (Node.Position, Node.Rotation, camera.FieldOfView, camera.FarClip, camera.Subject) = shown;
    }

    static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.Running)
        {
            if (best == null || camera.Priority >= best.Priority)
                best = camera;
        }
        return best;
    }

    void HandOver(VirtualCamera next)
    {
        // Between scenes there is nothing to glide through.
        var cuts = next.BlendSeconds <= 0 || next.CutsIn || !Live.IsAlive() || Live.Node.Scene != next.Node.Scene;
        outgoing = blend < 1 ? null : Live;
        (outgoingShot, Live, blend) = (shown, next, cuts ? 1 : 0);
    }
}
