namespace NitroRibbon.Playtest.Driving;

/// <summary>Finds the best line through the next two seconds of road, on a grid of lanes by moments.</summary>
/// <param name="worth">What it is worth to a rider to run into each kind of thing.</param>
sealed class LanePlanner(Func<Sight, float> worth)
{
    const int Moments = 36;
    const int WidestLane = 12;
    const float BikeHalfLength = 1.5f;

    // Room kept from what is avoided: the bike's half width, its lean, and a little for nerves.
    const float Clearance = 1.4f;
    const float ComfortableClearance = 2.6f;
    const float DiscomfortShare = 0.004f;

    // A later move costs a little more than one made now, so the rider gets into lane early.
    const float MoveCost = 0.2f, LateMoveCost = 0.02f;
    const float EdgeCost = 0.002f;

    readonly float[,] value = new float[Moments, 2 * WidestLane + 1];
    float from, speed, momentSeconds;

    /// <summary>Starts a plan in which each moment is the time that it takes to cross one lane.</summary>
    public void Begin(float distance, float forwardSpeed, float sidewaysSpeed)
    {
        from = distance;
        speed = forwardSpeed;
        momentSeconds = 1 / sidewaysSpeed;
        Array.Clear(value);
    }

    public void Consider(Sighting thing)
    {
        var gain = worth(thing.Kind);
        var stride = (speed - thing.Speed) * momentSeconds;
        var span = thing.HalfLength + BikeHalfLength + MathF.Abs(stride) * (gain < 0 ? 1.5f : 0.5f);
        var ahead = thing.Distance - from;
        if (gain == 0 || ahead < -span || ahead > span + MathF.Max(0, stride) * Moments)
            return;

        for (var moment = 0; moment < Moments; moment++)
        {
            if (MathF.Abs(ahead - stride * moment) > span)
                continue;
            for (var lane = -WidestLane; lane <= WidestLane; lane++)
                value[moment, lane + WidestLane] += gain * Share(gain, MathF.Abs(lane - thing.Lane) - thing.HalfWidth);
        }
    }

    /// <summary>The way to steer now: -1, 0 or 1.</summary>
    public int FirstMove(float offset, int laneLimit)
    {
        for (var moment = Moments - 2; moment >= 1; moment--)
        {
            for (var lane = -laneLimit; lane <= laneLimit; lane++)
                value[moment, lane + WidestLane] += BestMove(moment, lane, laneLimit).Value - EdgeCost * lane * lane;
        }
        return BestMove(0, Math.Clamp((int)MathF.Round(offset), -laneLimit, laneLimit), laneLimit).Move;
    }

    static float Share(float gain, float gap) => gain > 0
        ? (gap < -0.3f ? 1 : 0)
        : (gap < Clearance ? 1 - 0.02f * gap : gap < ComfortableClearance ? DiscomfortShare : 0);

    (int Move, float Value) BestMove(int moment, int lane, int laneLimit)
    {
        var best = (Move: 0, Value: value[moment + 1, lane + WidestLane]);
        for (var move = -1; move <= 1; move += 2)
        {
            if (Math.Abs(lane + move) > laneLimit)
                continue;
            var moved = value[moment + 1, lane + move + WidestLane] - MoveCost - LateMoveCost * moment;
            if (moved > best.Value)
                best = (move, moved);
        }
        return best;
    }
}
