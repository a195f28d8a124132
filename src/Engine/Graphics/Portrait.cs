namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// A picture of a model on a clear background, taken when it is first shown. The model is built outside every scene,
/// so its components do not run: it is seen just as <paramref name="build"/> leaves it.
/// </summary>
public sealed class Portrait(int width, int height, Func<Node> build) : Texture(width, height, _ => { })
{
    /// <summary>Where the camera stands, in the model's space.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The point in the middle of the picture.</summary>
    public required Vector3 Target { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; init; } = 30;

    /// <summary>Gives the light only; the sky itself is not drawn.</summary>
    public Sky Light { get; init; } = new() { SunDirection = Vector3.Normalize(new(0.45f, 0.75f, 0.5f)) };

    /// <summary>What a renderer draws to get the picture.</summary>
    public DrawList Compose()
    {
        var stand = new Node("Portrait camera") { LocalPosition = Eye, LocalRotation = Rotation.Look(Target - Eye) };
        var camera = stand.Add(new Camera { FieldOfView = FieldOfView, NearClip = 0.1f, Aspect = (float)Width / Height });
        var picture = new DrawList();
        picture.Begin(camera, new Atmosphere { Sky = Light });
        foreach (var part in build().GetAllInTree<Drawable>().Where(part => part.Enabled))
            part.Draw(picture);
        return picture;
    }
}
