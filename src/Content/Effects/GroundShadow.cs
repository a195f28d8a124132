namespace NitroRibbon.Content.Effects;

/// <summary>Keeps a shadow on the ground below the node that it hangs from, and shrinks it as that node climbs.</summary>
sealed class GroundShadow(LayerMask ground) : Component
{
    const float ProbeHeight = 1.5f;
    const float GreatestHeight = 30;

    protected override void OnPresent()
    {
        var caster = Node.Parent!;
        if (Space.Cast(caster.Position + caster.Up * ProbeHeight, -caster.Up, ground, GreatestHeight) is not { } hit)
        {
            Node.LocalScale = Vector3.Zero;
            return;
        }
        Node.Position = hit.Point;
        Node.Rotation = Rotation.Look(caster.Forward - hit.Normal * Vector3.Dot(caster.Forward, hit.Normal), hit.Normal);
        Node.LocalScale = new Vector3(1 - Numbers.SmoothStep(ProbeHeight, GreatestHeight, hit.Distance));
    }
}
