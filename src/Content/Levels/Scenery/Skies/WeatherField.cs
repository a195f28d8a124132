using NitroRibbon.Content.Effects;

namespace NitroRibbon.Content.Levels.Scenery.Skies;

/// <summary>
/// Draws weather in a box ahead of the camera. Its flakes keep their places in the world, and one that leaves the box comes
/// back on the other side, so a few hundred fill a whole level and nothing needs to be simulated.
/// </summary>
sealed class WeatherField(Weather weather) : Drawable
{
    const float Reach = 50, NearestFlake = 3;
    const float FastestCamera = 150;

    static readonly Vector3 Box = new(36, 30, Reach);

    Vector3 lastEye, eyeVelocity;

    protected override void Draw(DrawList picture)
    {
        if (picture.Camera?.Node is not { } camera)
            return;
        var (eye, forward, up) = (camera.Position, camera.Forward, camera.Up);
        // A cut to another camera is no movement.
        if (Time.Delta > 0 && (eye - lastEye) / Time.Delta is var velocity && velocity.Length() < FastestCamera)
            eyeVelocity = velocity;
        lastEye = eye;

        var seconds = (float)(Time.Now % 3600);
        var middle = eye + forward * Reach / 2 + up * 4;
        var trail = (weather.Velocity - eyeVelocity) * weather.Blur;
        for (var i = 0; i < weather.Count; i++)
        {
            var drift = weather.Velocity * seconds + Vector3.UnitX * weather.Flutter * MathF.Sin(seconds * 2 + i);
            var place = new Vector3(Noise.Hash(i, 0), Noise.Hash(i, 1), Noise.Hash(i, 2)) + (drift - middle) / Box;
            var centre = middle + (place - Vector3.Round(place)) * Box;
            var depth = Vector3.Dot(centre - eye, forward);
            var strength = Numbers.InverseLerp(NearestFlake, NearestFlake * 2, depth)
                * Numbers.InverseLerp(Reach, Reach * 0.7f, depth);
            if (strength > 0 && picture.Sees(centre, 1))
                DrawFlake(picture.Effects, centre, Vector3.Normalize(centre - eye), trail,
                    weather.Colors[i % weather.Colors.Length], strength);
        }
    }

    void DrawFlake(QuadBatch batch, Vector3 centre, Vector3 sight, Vector3 trail, Color color, float strength)
    {
        var sideways = Vector3.Cross(trail, sight).Normalized() * weather.Size / 2;
        var along = Vector3.Cross(sight, sideways) + trail / 2;
        var packed = color.WithAlpha(color.A * strength).Packed;
        batch.Add(EffectTextures.Dot, Blend.Alpha,
            new(centre - sideways + along, new(0, 0), packed), new(centre + sideways + along, new(1, 0), packed),
            new(centre + sideways - along, new(1, 1), packed), new(centre - sideways - along, new(0, 1), packed));
    }
}
