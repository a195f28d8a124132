using NitroRibbon.Content.Levels.Scenery.Props;

namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>
/// A pylon astride the road with fans of cables. Each is modelled on the spot, so that its cables meet the deck.
/// </summary>
sealed record CableBridge(Color Pylon, Color Cable)
{
    /// <summary>How far along the road the longest cables reach.</summary>
    public const float Reach = 72;

    const float Height = 52, MostSwerve = 3;
    const int Cables = 6;

    public void Raise(SitePlan site, float distance)
    {
        var frame = site.Route.At(distance);
        var heading = SitePlan.Heading(frame);
        var (foot, top) = (frame.HalfWidth + 4, frame.HalfWidth * 0.7f);
        var depth = frame.Position.Y - site.Land.HeightAt(frame.Position) + 10;
        var route = site.Route;
        site.Put(new Prop(Reach, Model) { Cast = Cast.Across(Height / 2, 7) }, frame.Position, heading);

        void Model(MeshBuilder b)
        {
            b.Flat().Gradient(Pylon, Pylon.Lighter(0.15f), 0, Height, glow: 0.4f);
            b.Mirrored(() => b.Tube([new(foot, -depth, 0), new(foot, 6, 0), new(top, Height, 0)], [3.2f, 2.4f, 1.5f], 4));
            foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.72f, 0.93f])
                b.Box(new(0, float.Lerp(6, Height, share), 0), new(2 * float.Lerp(foot, top, share), 2.6f, 1.8f));
            b.Box(new(0, -7, 0), new(2 * foot, 3, 3)).Smooth(180).Paint(Cable, glow: 0.8f);
            for (var cable = -Cables; cable <= Cables; cable++)
            {
                var anchor = route.At(distance + Reach * cable / Cables);
                var share = 0.55f + 0.4f * Math.Abs(cable) / Cables;
                // Where the road has curved or banked away, a cable would cut across it.
                if (cable == 0 || MathF.Abs(Local(anchor.Point(0, 8)).X) > MostSwerve)
                    continue;
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    var onPylon = new Vector3(side * float.Lerp(foot, top, share), float.Lerp(6, Height, share), 0);
                    b.Rod(Local(anchor.Point(side * anchor.HalfWidth)), onPylon, 0.15f);
                }
            }
        }

        Vector3 Local(Vector3 point) => heading.Inverse().Rotate(point - frame.Position);
    }
}
