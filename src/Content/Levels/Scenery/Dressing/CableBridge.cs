namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>A pylon astride the road with fans of cables. Each is modelled on the spot, so that its cables meet the deck.</summary>
sealed record CableBridge(Color Pylon, Color Cable, float Glow = 0)
{
    /// <summary>How far along the road the longest cables reach.</summary>
    public const float Reach = 72;

    const float Height = 52;
    const int Cables = 6;

    public void Raise(SitePlan site, float distance)
    {
        var frame = site.Route.At(distance);
        var heading = SitePlan.Heading(frame);
        var (foot, top) = (frame.HalfWidth + 4, frame.HalfWidth * 0.55f);
        var depth = frame.Position.Y - site.Land.HeightAt(frame.Position) + 10;
        var route = site.Route;
        site.Put(new Prop(Reach, Model) { Cast = Cast.Across(Height / 2, 7) }, frame.Position, heading);

        void Model(MeshBuilder b)
        {
            b.Flat().Gradient(Pylon.Darker(0.15f), Pylon.Lighter(0.15f), 0, Height, gloss: 0.3f);
            b.Mirrored(() => b.Tube([new(foot, -depth, 0), new(foot, 6, 0), new(top, Height, 0)], [3.2f, 2.4f, 1.5f], 4));
            foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.72f, 0.93f])
                b.Box(new(0, float.Lerp(6, Height, share), 0), new(2 * float.Lerp(foot, top, share), 2.6f, 1.8f));
            b.Box(new(0, -7, 0), new(2 * foot, 3, 3)).Smooth(180).Paint(Cable, glow: Math.Max(Glow, 0.4f));
            for (var cable = -Cables; cable <= Cables; cable++)
            {
                var anchor = route.At(distance + Reach * cable / Cables);
                var share = 0.55f + 0.4f * Math.Abs(cable) / Cables;
                foreach (var side in cable == 0 ? [] : (ReadOnlySpan<int>)[-1, 1])
                {
                    var onDeck = heading.Inverse().Rotate(anchor.Point(side * anchor.HalfWidth) - frame.Position);
                    b.Cylinder(onDeck, new(side * float.Lerp(foot, top, share), float.Lerp(6, Height, share), 0), 0.2f, 3, false);
                }
            }
        }
    }
}
