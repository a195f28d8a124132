using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

public class RidingTests
{
    [Fact]
    public void HoldingRidesDraggingSteersToTheEdgeAndLettingGoCoasts()
    {
        using var game = Staging.AtFullSpeed();
        Assert.InRange(game.Bike.CurrentSpeed, 78, 82);

        game.Thumb.Hold(0.17f);
        game.Run(0.5);
        Assert.Equal(0, game.Bike.offset);

        game.Thumb.Hold(1);
        game.Run(0.3);
        Assert.InRange(game.Bike.Node.Angles.Z, -35, -15);
        game.Run(1);
        Assert.Equal(9, game.Bike.offset);

        game.Thumb.Lift();
        game.Run(2.5);
        Assert.Equal(0.5f, game.Bike.accelaration, 0.02f);
        Assert.True(GUIManager.Instance.tutorialHand.Active);
    }

    [Fact]
    public void PlacesHoldAcrossAJunctionAndARivalWinsATie()
    {
        using var game = HeadlessGame.AtLevel(1);
        var (junction, levels) = (game.Road.Junctions[0], LevelManager.Instance);
        game.Road.Put(game.Bike, junction - 30, -8);
        game.Road.Put(game.Rivals[0], junction - 30, 2);
        game.Road.Put(game.Rivals[1], junction + 20, 8);
        Assert.Equal((3, 2, 1), (levels.GetPlayerPos(), levels.GetAIPos("Ai1"), levels.GetAIPos("Ai2")));

        // The rivals stand still while the player rides over the junction and past them.
        foreach (var rival in game.Rivals)
            rival.Enabled = false;
        game.StartRace();
        var progress = game.Bike.CurrentPosOnSpline;
        while (game.Distance < junction + 40)
        {
            game.Frame();
            Assert.InRange(game.Bike.CurrentPosOnSpline - progress, 0, 0.001f);
            progress = game.Bike.CurrentPosOnSpline;
            if (game.Distance > junction - 29 && MathF.Abs(game.Distance - junction - 20) > 0.1f)
                Assert.Equal(game.Distance < junction + 20 ? 2 : 1, levels.GetPlayerPos());
        }
    }

    [Fact]
    public void ARampThrowsTheBikeAndItsLandingIsCuedOnce()
    {
        using var game = HeadlessGame.AtLevel(3);
        game.StartRace();
        Assert.True(game.RunUntil(() => !game.Bike.isGrounded));
        Assert.False(game.Bike.trail.Active);
        game.Device.Vibrations.Clear();

        game.Run(0.8);
        Assert.Empty(game.Device.Vibrations);
        Assert.True(game.RunUntil(() => game.Bike.isGrounded, 2));
        Assert.Equal(5, GameManager.Instance.vCamera.NoiseAmplitude);
        game.Run(0.5);

        Assert.Single(game.Device.Vibrations);
        Assert.Equal(0, GameManager.Instance.vCamera.NoiseAmplitude);
    }

    [Fact]
    public void ATubeLiftsTheBikeUpItsWall()
    {
        using var game = HeadlessGame.AtLevel(11);
        game.StartRace();
        game.Road.Put(game.Bike, game.Road.Junctions[0] + 100, 6);
        game.Run(1);

        Assert.Equal(3, game.Bike.Node.Position.Y - game.Bike.splineFollower.Sample.Position.Y, 0.1f);
    }

    /// <summary>
    /// A zone met while a zone's boost fades starts nothing, is left standing, and leaves the ride as it was past no zone.
    /// </summary>
    [Fact]
    public void ABoostFadesToTheTopSpeedAndAZoneDuringItDoesNothing()
    {
        var ridingPast = Ride(zone: false);
        var meeting = Ride(zone: true);

        Assert.Equal(ridingPast.Speed, meeting.Speed, 0.001f);
        Assert.Equal(ridingPast.Left, meeting.Left, 0.001f);
        Assert.Equal(ridingPast.Going, meeting.Going, 0.001f);

        // The boost's fade, and what the rider sees a moment after the zone is met.
        static (float Speed, float Going, float Left) Ride(bool zone)
        {
            using var game = Staging.AtFullSpeed();
            game.EnterBoostZone();
            var bike = game.Bike;
            Assert.InRange(bike.CurrentSpeed, 110, 114);

            game.Run(1.7);
            var (speed, fading) = (bike.CurrentSpeed, bike.timeNitro);
            var wall = zone ? game.WallAhead(Tags.BoostZone, isTrigger: true, ahead: 3) : null;
            game.Run(0.2);
            var seen = (bike.speed, bike.CurrentSpeed, bike.timeNitro);
            // Nothing starts again: not the cue, the zone's effect or the front wheel's lift.
            Assert.Equal((false, false, false),
                (GUIManager.Instance.boostPanel.Active, wall?.Children[0].Active ?? false, bike.IsBoostFresh(1)));

            game.Run(0.1);
            Assert.InRange(bike.CurrentSpeed, speed - 4, speed - 1);
            Assert.Equal(fading - 0.3f, bike.timeNitro, 0.02f);

            // A zone that is used up goes a second after it is met.
            game.Run(1);
            Assert.True(wall is null || (!wall.IsDestroyed && wall.Require<BoxCollider>().Enabled));

            game.Run(1.3);
            Assert.InRange(bike.CurrentSpeed, 78, 82);
            Assert.True(bike is { isMove: true, boostEffect.Active: false });
            return seen;
        }
    }

    /// <summary>
    /// A zone met during a nitro with more left than a zone gives would add nothing: it starts nothing and is left
    /// standing. One met with less left counts. Each ride is set beside the same ride past no zone. The nitro of stage 2
    /// with 3 bars lasts 7.45 s: 4.3 s of it are left 3.12 s in, and 4.2 s 3.23 s in, as the zone is met.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1.2, false)]
    [InlineData(2, 3, 2.9, false)]
    [InlineData(2, 3, 3.12, false)]
    [InlineData(2, 3, 3.23, true)]
    [InlineData(2, 3, 3.6, true)]
    [InlineData(0, 0, 1.0, true)]
    public void AZoneThatAddsNothingStartsNothingAndIsLeftStanding(int stage, int nitroBars, double secondsIntoNitro, bool counts)
    {
        var ridingPast = Meet(zone: false);
        var meeting = Meet(zone: true);

        // The cue, the front wheel's lift, the zone's effect, and the zone still there.
        Assert.Equal((counts, counts, counts, !counts), (meeting.Cue, meeting.Lift, meeting.Effect, meeting.Standing));
        if (counts)
        {
            // What is left is raised to the zone's own 4.25 s, less the 0.2 s since it was met.
            Assert.True(meeting.Left > ridingPast.Left, $"The zone left {meeting.Left:0.000} s against {ridingPast.Left:0.000} s.");
            Assert.InRange(meeting.Left, 4.0f, 4.1f);
            return;
        }
        Assert.Equal(ridingPast.Speed, meeting.Speed, 0.001f);
        Assert.Equal(ridingPast.Left, meeting.Left, 0.001f);
        Assert.Equal(ridingPast.Going, meeting.Going, 0.001f);

        // What the rider sees a moment after meeting the zone, beside the zone itself.
        (float Speed, float Going, float Left, bool Cue, bool Lift, bool Effect, bool Standing) Meet(bool zone)
        {
            using var game = Staging.AtFullSpeed(() => BuyNitroBars(stage, nitroBars));
            game.Tap(ButtonName.Nitro);
            game.Run(secondsIntoNitro);
            var wall = zone ? game.WallAhead(Tags.BoostZone, isTrigger: true, ahead: 3) : null;
            game.Run(0.2);
            var bike = game.Bike;
            var seen = (bike.speed, bike.CurrentSpeed, bike.timeNitro, GUIManager.Instance.boostPanel.Active,
                bike.IsBoostFresh(0.95f), wall?.Children[0].Active ?? false, Standing: false);
            // A zone that is used up goes a second after it is met.
            game.Run(1);
            seen.Standing = wall is { IsDestroyed: false } && wall.Require<BoxCollider>().Enabled;
            return seen;
        }
    }

    /// <summary>
    /// A zone that starts a boost from nothing shuts out the zones met during that boost; a zone during a nitro, or after
    /// a zone's boost has ended, counts. Each zone is met at its time from the nitro, or without one from the first zone.
    /// </summary>
    [Theory]
    [InlineData(false, 4.25, 0.0, 2.0)]
    [InlineData(false, 4.25, 0.0, 0.3, 4.0)]
    [InlineData(false, 8.5, 0.0, 4.5)]
    [InlineData(false, 8.5, 0.0, 2.0, 4.5, 6.0)]
    [InlineData(true, 6.25, 2.0)]
    [InlineData(true, 8.25, 2.0, 4.0)]
    [InlineData(true, 8.5, 4.5)]
    public void ZonesDuringAZoneBoostAddNothingAndTheRestCount(bool nitro, double boosted, params double[] zonesAt) =>
        Assert.Equal(boosted, RideMeetingZones(0, 0, nitro, zonesAt, ridePast: -1).Boosted, 0.05);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AZoneCountsOnceThoughTheBikeMeetsItAgain(bool secondCollider)
    {
        using var game = Staging.AtFullSpeed();
        var at = game.Distance + 3;
        var zone = game.WallAhead(Tags.BoostZone, isTrigger: true, ahead: 3);
        if (secondCollider)
            zone.Add(new BoxCollider(new(40, 8, 0.1f)) { Centre = new(0, 0, 60), IsTrigger = true });
        game.RunUntil(() => game.Bike.timeNitro > 0, 0.3);
        var start = Time.Now;
        if (!secondCollider)
        {
            game.Run(0.7);
            game.Road.Put(game.Bike, at - 10, game.Bike.offset);
        }

        game.RunUntil(() => !game.Bike.boostEffect.Active, 10);
        Assert.InRange(Time.Now - start, 4.2, 4.35);
    }

    [Theory]
    [InlineData(0, 0, 4.25)]
    [InlineData(0, 1, 4.65)]
    [InlineData(2, 3, 7.45)]
    public void EachNitroBarHoldsTheBoostAtItsTopForLonger(int stage, int nitroBars, double seconds)
    {
        using var game = Staging.AtFullSpeed(() => BuyNitroBars(stage, nitroBars));
        game.Tap(ButtonName.Nitro);
        var (start, fastest) = (Time.Now, 0f);
        while (game.Bike.boostEffect.Active && Time.Now - start < 10)
        {
            game.Frame();
            fastest = MathF.Max(fastest, game.Bike.CurrentSpeed);
        }

        Assert.Equal(seconds, Time.Now - start, 0.1);
        Assert.InRange(fastest - game.Bike.initSpeed, 30, 35);
    }

    [Theory]
    [InlineData(0, 0, 1.0)]
    [InlineData(2, 3, 0.5)]
    public void ABoostZoneNeverLeavesLessBoostThanRidingPastIt(int stage, int nitroBars, double secondsIntoNitro)
    {
        using var game = Staging.AtFullSpeed(() => BuyNitroBars(stage, nitroBars));
        game.Tap(ButtonName.Nitro);
        game.Run(secondsIntoNitro);
        var (start, ridingPast) = (Time.Now, game.Bike.timeNitro);
        game.EnterBoostZone();
        game.RunUntil(() => !game.Bike.boostEffect.Active, 10);

        var expected = Math.Max(ridingPast, 4.25);
        Assert.InRange(Time.Now - start, expected, expected + 0.15);
    }

    /// <summary>
    /// Zones met at these times from the nitro (or, without one, from the first zone) are each taken in one run and ridden
    /// past in another, with every other zone taken in both: taking one must never leave the rider behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0.5, 2.3)]
    [InlineData(0, 0, true, 1.0)]
    [InlineData(0, 0, true, 3.0, 5.0)]
    [InlineData(0, 0, true, 0.5, 1.0, 1.5, 2.0)]
    [InlineData(0, 0, true, 4.0, 6.0, 8.0)]
    [InlineData(0, 1, true, 0.2, 4.5)]
    [InlineData(2, 3, true, 0.5, 6.0)]
    [InlineData(2, 3, true, 0.5, 2.0, 3.5, 5.0, 6.5)]
    [InlineData(2, 3, true, 7.0, 7.3)]
    [InlineData(2, 3, true, 3.0, 9.0)]
    [InlineData(0, 0, false, 0.0, 2.0)]
    [InlineData(0, 0, false, 0.0, 3.0, 5.0)]
    [InlineData(0, 0, false, 0.0, 0.3, 4.0, 8.1)]
    [InlineData(2, 3, false, 0.0, 2.5)]
    public void TakingBoostZonesNeverLeavesTheRiderBehindRidingPastThem(
        int stage, int nitroBars, bool nitro, params double[] zonesAt)
    {
        var takingAll = RideMeetingZones(stage, nitroBars, nitro, zonesAt, ridePast: -1).Distance;
        for (var zone = 0; zone < zonesAt.Length; zone++)
        {
            var ridingPast = RideMeetingZones(stage, nitroBars, nitro, zonesAt, ridePast: zone).Distance;
            Assert.True(
                takingAll >= ridingPast - 0.01f,
                $"Taking the zone at {zonesAt[zone]} s left the rider {ridingPast - takingAll:0.0} m behind riding past it.");
        }
    }

    [Fact]
    public void MoneyIsPaidOnceEvenToABikeThatIsRevivedInsideIt()
    {
        using var game = Staging.AtFullSpeed();
        var before = GUIManager.Instance.moneyBonus;
        var money = game.WallAhead(Tags.Money, isTrigger: true, ahead: 2);
        game.RunUntil(() => money.Children[0].Active, 1);
        game.Crash();
        game.WaitForRevive();

        Assert.Equal(before + 10, GUIManager.Instance.moneyBonus);
        Assert.True(money.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherKindOfStartLetsTheRivalsOffTheLeashAfterTwoSeconds(bool byNitro)
    {
        using var game = HeadlessGame.AtLevel(1);
        if (byNitro)
            game.Tap(ButtonName.Nitro);
        else
            game.StartRace();

        game.Run(1.9);
        Assert.All(game.Rivals.Where(rival => !rival.isDead), rival => Assert.Equal(0.45f, rival.accelaration, 0.02f));
        game.Run(0.2);
        Assert.All(game.Rivals, rival => Assert.True(rival.fullThrottle));
    }

    /// <summary>
    /// The distance ridden over 13 s, meeting a zone at each of the times given but the one ridden past, and how long of
    /// that the bike was boosted.
    /// </summary>
    static (float Distance, double Boosted) RideMeetingZones(
        int stage, int nitroBars, bool nitro, double[] zonesAt, int ridePast)
    {
        const double Seconds = 13;
        using var game = Staging.AtFullSpeed(() => BuyNitroBars(stage, nitroBars));

        // The cruising speed wanders at random; held still, only the boosts tell the runs apart.
        game.Bike.timeDeciceRandomSpeed = float.MaxValue;
        game.Run(0.6);
        game.Bike.speed = game.Bike.initSpeed;

        if (nitro)
            game.Tap(ButtonName.Nitro);
        var (start, from, zone, boosted) = (Time.Now, game.Distance, 0, 0.0);
        while (Time.Now - start < Seconds)
        {
            for (; zone < zonesAt.Length && Time.Now - start >= zonesAt[zone]; zone++)
            {
                if (zone != ridePast)
                    game.WallAhead(Tags.BoostZone, isTrigger: true, ahead: 3);
            }
            game.Frame();
            if (game.Bike.boostEffect.Active)
                boosted += Time.Delta;
        }
        Assert.Equal(GAMESTATE.Playing, game.State);
        return (game.Distance - from, boosted);
    }

    static void BuyNitroBars(int stage, int bars)
    {
        Preferences.SetInt(GarageKeys.CurrentUpgrade(GarageKeys.FirstBike), stage);
        Preferences.SetInt(GarageKeys.Bars(GarageKeys.FirstBike, stage, UPGRADETYPE.Nitro), bars);
    }
}
