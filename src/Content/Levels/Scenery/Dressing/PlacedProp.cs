namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>One prop where it stands.</summary>
readonly struct PlacedProp(Prop prop, Vector3 position, Quaternion rotation, Vector3 scale)
{
    const float FineRange = 190;
    const float SwayRate = 0.7f;

    /// <summary>Over this last share of its range a prop shrinks away, so that it never pops into view.</summary>
    const float FadingShare = 0.2f;

    /// <summary>A part may reach this far beyond the ground that its prop takes.</summary>
    const float Overhang = 100;

    readonly Matrix4x4 pose =
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    readonly float size = scale.X;

    public void Draw(DrawList picture, Vector3 eye, Vector3 forward, float seconds)
    {
        var offset = pose.Translation - eye;
        var (distance, range) = (offset.Length(), prop.Range * size);
        var (depth, reach) = (Vector3.Dot(offset, forward), prop.Radius * size + Overhang);
        if (distance >= range || depth < -reach || depth > picture.Camera!.FarClip + reach)
            return;

        // Each keeps its own time, or all windmills would turn as one.
        seconds += pose.M41 + pose.M43;
        var world = pose;
        if (prop.Spin != 0)
            world = Turn(prop.SpinAxis, prop.Spin * seconds) * world;
        world.Translation += Vector3.TransformNormal(prop.Sway, pose) * MathF.Sin(seconds * SwayRate);
        if (Numbers.InverseLerp(range, range * (1 - FadingShare), distance) is < 1 and var grown)
            world = Matrix4x4.CreateScale(grown) * world;

        picture.Add(distance < FineRange * size ? prop.Fine : prop.Coarse, prop.Material, world);
        if (prop.Rotor is { } rotor)
        {
            var turned = Turn(rotor.Axis, rotor.DegreesPerSecond * seconds) with { Translation = rotor.Pivot };
            picture.Add(rotor.Mesh.Value, rotor.Material, turned * world);
        }
    }

    static Matrix4x4 Turn(Vector3 axis, float degrees) => Matrix4x4.CreateFromQuaternion(Rotation.Around(axis, degrees));
}
