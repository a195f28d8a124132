using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Content.Levels.Roads;

/// <summary>Cuts a road into the chain of splines that riders follow.</summary>
static class RoadSplines
{
    // A tube must be a spline of its own. Every spline counts alike in race progress, so the others are about as long.
    const float UsualLength = 500;

    // Riders keep just above the surface, so that their rays start outside it.
    const float Clearance = 0.02f;

    public static Node Build(Road road, bool inOnePiece)
    {
        var chain = new Node("Splines").With(new SplineSwitch());
        Spline? previous = null;
        foreach (var (first, last, isTube) in inOnePiece ? [(0, road.Route.Frames.Count - 1, false)] : Pieces(road))
        {
            var frames = road.Route.Frames.Take(first..(last + 1));
            var spline = new Spline(frames.Select(frame => new SplineSample(frame.Point(0, Clearance), frame.Rotation)));
            // Only direct children count, so progress is full at the finish line and not at the end of the run-out.
            var parent = first == FinishFrame(road) ? chain.AddChild(new Node("Run-out")) : chain;
            var node = parent.AddChild(new Node("Spline").With(spline));
            if (isTube)
                node.Add(new RoundedTube());
            if (previous != null)
                Junction.Join(previous, spline);
            previous = spline;
        }
        return chain;
    }

    static IEnumerable<(int First, int Last, bool IsTube)> Pieces(Road road)
    {
        var at = 0;
        foreach (var tube in road.Stretches.Where(stretch => stretch.Kind == StretchKind.Tube))
        {
            var (mouth, exit) = ((int)(tube.From / Route.Spacing), (int)(tube.To / Route.Spacing));
            foreach (var piece in OpenPieces(at, mouth))
                yield return piece;
            yield return (mouth, exit, true);
            at = exit;
        }
        foreach (var piece in OpenPieces(at, FinishFrame(road)))
            yield return piece;
        yield return (FinishFrame(road), road.Route.Frames.Count - 1, false);
    }

    static int FinishFrame(Road road) => (int)(road.Route.FinishLine / Route.Spacing);

    static IEnumerable<(int First, int Last, bool IsTube)> OpenPieces(int first, int last)
    {
        var count = Math.Max(1, (int)MathF.Round((last - first) * Route.Spacing / UsualLength));
        return Enumerable.Range(0, count).Select(i => (Cut(i), Cut(i + 1), false));

        int Cut(int number) => first + (last - first) * number / count;
    }
}
