using NitroRibbon.Engine.Cameras;

namespace NitroRibbon.Content.Race;

/// <summary>
/// Rides behind a bike in the road's own frame, so that it banks, climbs and loops with the road and never ends up
/// inside it. Only the turning and the sideways follow are eased; the distance is rigid, so speed cannot make it judder.
/// </summary>
sealed class ChaseCamera : VirtualCamera
{
    const float TurnLag = 0.11f, SideLag = 0.042f, LiftLag = 0.055f, RushLag = 0.25f;

    // The bike drifts a little towards the side of the picture that it is on, which shows where on the road it is.
    const float SideShare = 0.95f;

    // How much of the way to the marker the camera turns. Looking up into a loop swings it down, though never to the road.
    const float GlanceShare = 0.28f, CraneShare = 0.6f;
    const float LowestCrane = -25, HighestCrane = 6;
    const float NearestLookAhead = 30;
    const float SteerRoll = -2.5f;

    // Speed widens the view, and the camera closes in so that the bike keeps its size.
    const float CruiseWidening = 6, BoostWidening = 13;
    const float CruiseSpeed = 80, BoostExtra = 30;
    const float CloseInPerDegree = 0.011f;

    // Bike and rider, in the bike's own axes: nothing on the road may stand in front of them.
    static readonly Bounds BikeAndRider = new(new(-0.6f, 0, -1.3f), new(0.6f, 2, 1.3f));

    Quaternion frame = Quaternion.Identity;
    float side, lift, widening, glance, crane, steer;

    /// <summary>The angle of view at a standstill.</summary>
    public required float RestingView { get; init; }

    /// <summary>How the camera is turned from the road's direction, in degrees.</summary>
    public required Vector3 Tilt { get; init; }

    protected override Bounds? Subject => Follow.IsAlive() && Follow.ActiveInScene ? BikeAndRider.Transformed(Follow.WorldMatrix) : null;

    protected override void Move(bool snap)
    {
        if (!Follow.IsAlive() || Follow.Get<RoadBike>() is not { splineFollower: { Spline: { } spline } follower } bike)
            return;

        float Share(float lag) => snap ? 1 : Numbers.Damp(lag, Time.Delta);

        // The follower stands at the last step, but the bike is drawn a little short of it.
        var stepped = follower.Sample;
        var shortfall = Vector3.Dot(Follow.Position - stepped.Position, stepped.Forward);
        var road = spline.Evaluate(spline.Travel(follower.Percent, shortfall));
        var onRoad = road.Rotation.Inverse().Rotate(Follow.Position - road.Position);

        frame = Quaternion.Slerp(frame, road.Rotation, Share(TurnLag));
        side = float.Lerp(side, onRoad.X * SideShare, Share(SideLag));
        lift = float.Lerp(lift, onRoad.Y, Share(LiftLag));
        widening = float.Lerp(widening, Widening(bike), Share(RushLag));
        steer = float.Lerp(steer, bike.horizontalInput, Share(RushLag));

        var anchor = road.Position + road.Rotation.Rotate(new Vector3(side, lift, onRoad.Z));
        var toMarker = TurnToMarker(road.Position + road.Right * side);
        glance = float.Lerp(glance, GlanceShare * toMarker.Y, Share(TurnLag));
        crane = float.Lerp(crane, Math.Clamp(CraneShare * toMarker.X, LowestCrane, HighestCrane), Share(TurnLag));

        var rig = frame * Rotation.Euler(crane, 0, 0);
        Node.Position = anchor + rig.Rotate(FollowOffset * (1 - widening * CloseInPerDegree));
        Node.Rotation = rig * Rotation.Euler(Tilt + new Vector3(0, glance, steer * SteerRoll));
        FieldOfView = RestingView + widening;
    }

    static float Widening(RoadBike bike)
    {
        var top = (bike as RaceBike)?.initSpeed ?? CruiseSpeed;
        return CruiseWidening * Numbers.InverseLerp(0, top, bike.CurrentSpeed)
            + BoostWidening * Numbers.InverseLerp(top + 2, top + BoostExtra, bike.CurrentSpeed);
    }

    /// <summary>The pitch and the yaw that would face the marker ahead, which show more of a bend, a crest or a loop.</summary>
    Vector2 TurnToMarker(Vector3 from)
    {
        var marker = LookAt.IsAlive() ? frame.Inverse().Rotate(LookAt.Position - from) : Vector3.Zero;
        var ahead = MathF.Max(marker.Z, NearestLookAhead);
        return Vector2.RadiansToDegrees(new Vector2(MathF.Atan2(-marker.Y, ahead), MathF.Atan2(marker.X, ahead)));
    }
}
