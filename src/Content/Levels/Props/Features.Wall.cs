using NitroRibbon.Content.Models;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Game.Race.Props;

namespace NitroRibbon.Content.Levels.Props;

// The breakable wall: one mesh while it stands, and loose bricks once it bursts.
static partial class Features
{
    const int WallColumns = 4;
    const int WallRows = 3;
    const float BurstsWithin = 8;

    static readonly Color[] BrickColors = [Color.Hex(0x7BD957), Color.Hex(0xF4FFF0)];

    /// <summary>A wall of blocks that bursts ahead of the player. Rivals leave it standing, or few would be left.</summary>
    public static Feature Wall(float lane) => new(site =>
    {
        var wall = site.Put(new Node("Wall"), lane);
        var whole = LayBricks(wall);

        // The blast comes from behind and is strong enough to keep the blocks in front of the camera for a moment.
        var breaker = wall.Add(
            new BreakManager { extraPosForce = new(0, -0.2f, -11), explosionForce = 75, explosionRadius = 40 });
        breaker.AddComponentToChildren();
        breaker.hideVitural = wall.AddChild(new Node("Whole").With(Far(whole)).With(SoftShadow.Build(8, 3)));

        var sound = wall.Add(new SoundSource { Clip = ImpactSounds.ImpactObject, SpatialBlend = 1, MinDistance = 14 });
        var approach = new Vector3(WallColumns * PropModels.BrickSize.X, WallRows * PropModels.BrickSize.Y, BurstsWithin);
        wall.With(
            new BoxCollider(approach) { Centre = new(0, approach.Y / 2, -approach.Z / 2), IsTrigger = true },
            new BikeTrigger(Smash) { PlayerOnly = true });

        void Smash()
        {
            if (!breaker.hideVitural.Active)
                return;
            sound.Play();
            breaker.Break();
        }
    });

    /// <summary>Gives the wall its bricks, and returns the same bricks as one mesh.</summary>
    static Mesh LayBricks(Node wall)
    {
        var whole = new MeshBuilder();
        for (var i = 0; i < WallColumns * WallRows; i++)
        {
            var (row, column) = Math.DivRem(i, WallColumns);
            var tint = BrickColors[(row + column) % BrickColors.Length];
            var shape = new BoxCollider(new(1.5f, 1.1f, 0.6f));
            var brick = Loose("Brick", PropModels.Brick, shape, new Body { IsKinematic = true }, height: 0);
            brick.LocalPosition = new Vector3(column - (WallColumns - 1) / 2f, row + 0.5f, 0) * PropModels.BrickSize;
            brick.Require<MeshRenderer>().Material = new Material { Tint = tint };
            whole.Append(PropModels.Brick, Matrix4x4.CreateTranslation(brick.LocalPosition), tint);
            wall.AddChild(brick);
        }
        return whole.Build();
    }
}
