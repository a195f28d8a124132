using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Content.Effects;

/// <summary>
/// Drags an effect along with the camera while its particles live, less and less. At racing speed, one that stayed where it
/// happened would be behind the camera within five frames.
/// </summary>
sealed class Slipstream : Component
{
    // Faster than any bike: the camera has cut to another place.
    const float CutSpeed = 400;

    ParticleEmitter[] emitters = [];
    Vector3? lastEye;
    float age;

    /// <summary>How long the effect takes to lose about two thirds of the camera's speed.</summary>
    public required float Seconds { get; init; }

    /// <summary>Destroys the node when the last particle is gone.</summary>
    public bool DestroysNode { get; init; }

    protected override void OnCreate() => emitters = [.. Node.GetAllInTree<ParticleEmitter>()];

    protected override void OnPresent()
    {
        if (!Array.Exists(emitters, static emitter => emitter.IsPlaying))
        {
            if (DestroysNode)
                Node.Destroy();
            return;
        }

        var eye = Camera.Main?.Node.Position;
        age += Time.Delta;
        if (eye - lastEye is { } way && way.Length() < CutSpeed * Time.Delta)
            Node.Position += way * MathF.Exp(-age / Seconds);
        lastEye = eye;
    }
}
