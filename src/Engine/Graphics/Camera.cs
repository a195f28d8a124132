namespace NitroRibbon.Engine.Graphics;

/// <summary>The eye on the world, looking along its node's +Z. Of several, the one enabled last is used.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 1000;

    /// <summary>What the camera is there to show, in world space. What <see cref="MeshRenderer.GivesWay"/> fades in front of it.</summary>
    public Bounds? Subject { get; set; }

    /// <summary>The picture's width over its height.</summary>
    public float Aspect { get; init; } = (float)Screen.Width / Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip);

    static List<Camera> Running => App.Local<State>().Running;

    /// <summary>Where a world point lies on the virtual screen, with its depth as Z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Centre, clip.W);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    sealed class State
    {
        public readonly List<Camera> Running = [];
    }
}
