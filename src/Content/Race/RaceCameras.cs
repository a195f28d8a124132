using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Cameras;

namespace NitroRibbon.Content.Race;

/// <summary>The shots of a race.</summary>
static class RaceCameras
{
    /// <summary>Where a crash is watched from, as seen from the bike. The rider is thrown this way.</summary>
    public static readonly Vector3 CrashPoint = new(0, 6.5f, -14);

    /// <summary>The one real camera, which takes whichever shot is live.</summary>
    public static Node Main() => new Node("Main camera").With(new Camera(), new CameraDirector(), new Listener());

    /// <summary>Bike and rider fill a fifth of the height, in the lower third, with the road ahead laid open.</summary>
    public static VirtualCamera Follow() =>
        new ChaseCamera { FollowOffset = new(0, 5.4f, -8.6f), Tilt = new(13.5f, 0, 0), RestingView = 62, BlendSeconds = 0.55f };

    /// <summary>Dips towards the rear wheel as the bike pulls away.</summary>
    public static VirtualCamera Start(Node bike) => new ChaseCamera
    {
        Follow = bike,
        FollowOffset = new(0.9f, 2.2f, -5.2f),
        Tilt = new(3, -5, 2),
        RestingView = 70,
        BlendSeconds = 0.45f,
        Priority = 1,
    };

    public static VirtualCamera Crash() => new() { FieldOfView = 55, AimLag = 0.1f, BlendSeconds = 0.35f, Priority = 2 };
}
