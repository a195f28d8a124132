using NitroRibbon.Content.Levels.Roads;

namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>The columns and crossheads that carry a road wherever it runs above the ground.</summary>
sealed class Pier(Color color, Color foot)
{
    const float Spacing = 36;
    const float Underside = 1.4f, HeadDepth = 2;

    // Both are one unit in the direction in which they are stretched to fit.
    readonly Prop column = new(3, b =>
    {
        b.Flat().Gradient(foot, color, -1, 0).Cone(-Vector3.UnitY, Vector3.Zero, 2.2f, 1.6f, 6, false);
    });

    readonly Prop head = new(3, b =>
    {
        b.Paint(color).Extrude([new(-1, 0), new(1, 0), new(0.7f, -HeadDepth), new(-0.7f, -HeadDepth)], 3.6f);
    })
    {
        Range = 50,
    };

    public void Carry(SitePlan site)
    {
        for (var distance = Route.Spacing; distance < site.Route.Length; distance += Spacing)
        {
            var frame = site.Route.At(distance);
            if (frame.Kind == RoadKind.Stunt)
                continue;
            site.Props.Add(new(head, frame.Point(0, -Underside), frame.Rotation, new(frame.HalfWidth, 1, 1)));
            foreach (var side in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            {
                var top = frame.Point(side * frame.HalfWidth, -Underside - HeadDepth / 2);
                if (top.Y - site.Land.HeightAt(top) is > 0 and var height)
                    site.Props.Add(new(column, top, Quaternion.Identity, new(1, height + HeadDepth, 1)));
            }
        }
    }
}
