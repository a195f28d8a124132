namespace NitroRibbon.Content.Models;

/// <summary>A pool of light that opens in the turntable while the lift under the bike is on its way down or up.</summary>
public static class LiftHatch
{
    const float Radius = 1.34f;
    const int Sides = 48;

    /// <summary>The pool is wide open once the lift has gone down by this much.</summary>
    const float OpenAtDepth = 0.15f;

    static readonly Lazy<Mesh> Pool = new(() => MeshBuilder.Make(pool => pool
        .Paint(point => Color.Lerp(Color.White, Color.Hex(Finish.Neon.Rgb), point.Length() / Radius), glow: 1)
        .Disc(new(0, 0.03f, 0), Radius, Sides)));

    public static Node Build(Node lift) => new Node("Lift hatch").With(new MeshRenderer(Pool.Value), new Opening(lift));

    sealed class Opening(Node lift) : Component
    {
        protected override void OnPresent()
        {
            var open = Numbers.SmoothStep(0, OpenAtDepth, -lift.LocalPosition.Y);
            Node.Require<MeshRenderer>().Enabled = open > 0;
            Node.LocalScale = new(open, 1, open);
        }
    }
}
