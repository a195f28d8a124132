namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>One prop where it stands.</summary>
readonly struct PlacedProp(Prop prop, Vector3 position, Quaternion rotation, Vector3 scale)
{
    const float FineRange = 190, HaloRange = 330;
    const float SwayRate = 0.7f;

    /// <summary>Over this last share of its range, or of the view, a prop shrinks away, so that it never pops up.</summary>
    const float FadingShare = 0.2f;

    /// <summary>A part may reach this far beyond the ground that its prop takes.</summary>
    const float Overhang = 100;

    public Prop Prop { get; } = prop;

    public float Size { get; } = scale.X;

    public Matrix4x4 Pose { get; } =
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public void Draw(DrawList picture, Vector3 forward)
    {
        var offset = Pose.Translation - picture.Viewpoint.Position;
        var (distance, depth) = (offset.Length(), Vector3.Dot(offset, forward));
        var room = Math.Min(1 - distance / (Prop.Range * Size), 1 - depth / picture.Viewpoint.FarClip);
        if (room <= 0 || depth < -Prop.Radius * Size - Overhang)
            return;

        // Each keeps its own time, or all windmills would turn as one.
        var seconds = picture.Seconds + Pose.M41 + Pose.M43;
        var world = Prop.Spin == 0 ? Pose : Turn(Prop.SpinAxis, Prop.Spin * seconds) * Pose;
        if (Prop.Sway != default)
            world.Translation += Vector3.TransformNormal(Prop.Sway, Pose) * (float)Math.Sin(seconds * SwayRate);
        if (room < FadingShare)
            world = Shrink(room / FadingShare) * world;

        picture.Add(distance < FineRange * Size ? Prop.Fine : Prop.Coarse, Prop.Material, world);
        if (Prop.Halo is { } halo && distance < HaloRange)
            picture.Add(halo.Value, Prop.Light, world);
        if (Prop.Rotor is { } rotor)
        {
            var turned = Turn(rotor.Axis, rotor.DegreesPerSecond * seconds) with { Translation = rotor.Pivot };
            picture.Add(rotor.Mesh.Value, rotor.Material, turned * world);
        }
    }

    static Matrix4x4 Shrink(float share) => Matrix4x4.CreateScale(share * (2 - share));

    static Matrix4x4 Turn(Vector3 axis, double degrees) =>
        Matrix4x4.CreateFromQuaternion(Rotation.Around(axis, (float)(degrees % 360)));
}
