namespace NitroRibbon.Game.Screens.Layout;

/// <summary>Sweeps a shine to and fro over its image, and over every other image that shares the shine.</summary>
public sealed class ShineEffect : Component
{
    const float RadiansASecond = 2;

    Shine mat = null!;

    protected override void OnStart() => mat = Node.Require<Image>().Shine ??= new Shine();

    protected override void OnFrame() => mat.Location = (float)Math.Sin(RadiansASecond * Time.Now);
}
