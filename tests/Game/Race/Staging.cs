using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

/// <summary>Sets up moments of a race on the real levels.</summary>
static class Staging
{
    /// <summary>Level 1 has neither hazards nor boosts, so nothing happens there but what a test stages.</summary>
    public static HeadlessGame AtFullSpeed(Action? prepare = null, bool withRivals = false)
    {
        var game = HeadlessGame.AtLevel(1, prepare: prepare);
        foreach (var rival in game.Rivals.Skip(withRivals ? 1 : 0))
            rival.Node.SetActive(false);
        game.StartRace();
        game.Run(4);
        return game;
    }

    extension(HeadlessGame game)
    {
        public float Distance => game.Road.DistanceOf(game.Bike.splineFollower);

        /// <summary>Puts a thin wall across the road, a little ahead of a bike: the player's unless another is given.</summary>
        public Node WallAhead(string tag, bool isTrigger, RaceBike? bike = null, float ahead = 8)
        {
            var from = (bike ?? game.Bike).Node;
            var place = from.Position + from.Forward * ahead;
            var wall = new Node("Wall") { Tag = tag, LocalPosition = place, LocalRotation = from.Rotation }
                .With(new BoxCollider(new(40, 8, 0.1f)) { IsTrigger = isTrigger })
                .With(new Node("Effect") { Active = false });
            if (tag == Tags.Obstacle)
                wall.With(new OnPlayerKill()).Layer = Layers.Obstacle;
            return LevelManager.Instance.currentLevel!.AddChild(wall);
        }

        /// <summary>Rides into a fresh hazard, and tells whether that crashed the bike.</summary>
        public bool HitHazard()
        {
            game.WallAhead(Tags.Obstacle, isTrigger: false, ahead: 3);
            return game.RunUntil(() => game.State == GAMESTATE.Lose, 0.3);
        }

        public void EnterBoostZone()
        {
            game.WallAhead(Tags.BoostZone, isTrigger: true, ahead: 3);
            game.Run(0.3);
        }

        /// <summary>Sets the first rival down near the player, heading for the lane that it is put in.</summary>
        public AIBike RivalAt(float ahead, float aside)
        {
            var rival = game.Rivals[0];
            game.Road.Put(rival, game.Distance + ahead, rival.randomAiMove = game.Bike.offset + aside);
            return rival;
        }

        public void WaitForRevive() => game.WaitFor(() => game.State == GAMESTATE.Playing, "the revive");
    }
}
