/*
 * Turns a course's plan into the level's node tree, built afresh on each call of Build. Build
 * hangs the road, its collision surface and the scenery under one level node, then makes a Site at
 * distance 0, from which the other methods step ahead to place their parts. The start comes first,
 * then each stretch's features, triggers and paint, then the rival guides and the finish.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Levels.Props;
using NitroRibbon.Content.Levels.Roads;

namespace NitroRibbon.Content.Levels;

// From the description to the level's tree of nodes.
public sealed partial class Course
{
    const float ChevronLength = 11;
    const float RampChevronWidth = 18;
    const float StuntChevronWidth = 5;

    // The player starts at the back, with the whole pack in view. The lanes are those that the riders start in.
    static readonly (string Name, float Distance, float Lane)[] Grid =
    [
        ("PlayerSpawnPoint", 60, 0),
        ("AI1SpawnPoint", 68, 2),
        ("AI2SpawnPoint", 74, -2),
        ("AI3SpawnPoint", 82, 4),
        ("AI4SpawnPoint", 90, -4),
        ("AI5SpawnPoint", 98, 6),
    ];

    /// <summary>
    /// LevelTable.Rehearse reaches Build through Task.Run, so it can run on a pool thread.
    /// </summary>
    public Template Template => new(Name, Build);

    Node Build()
    {
        var level = new Node(Name) { Tag = Tags.Level }.With(
            RoadSplines.Build(Road, inOnePiece: HasTraffic),
            new Node("Road") { Layer = Layers.Road }
                .With(new MeshCollider(Road.BuildSurface()), new RoadRenderer(Road, Theme.Road)),
            Theme.BuildScenery(Road.Route, scenerySeed));
        var origin = new Site(level, Road, Theme.Road, Distance: 0);

        PlaceStart(origin);
        // Pairs by position, as the road is made from the plan's stretches in order. The road is
        // fixed when first read, so a stretch added to the plan later would find no partner here
        // and be passed over.
        foreach (var (stretch, (_, features)) in Road.Stretches.Zip(plan))
        {
            // Each feature sits in the middle of its slot: three go at 1/6, 1/2 and 5/6 of the
            // stretch. Without features the body never runs, so nothing is divided by zero.
            foreach (var (slot, feature) in features.Index())
                feature.Place(origin.Ahead(stretch.At((slot + 0.5f) / features.Length)));
            if (stretch.Stretch.HoldsRiders)
                PlaceSpinSection(origin, stretch);
            if (stretch.Kind == StretchKind.Loop)
                PlaceLoopLights(origin, stretch);
            if (stretch.Kind is StretchKind.Loop or StretchKind.Corkscrew)
                PaintChevrons(origin, stretch.From, stretch.To, StuntChevronWidth);
            if (stretch.Kind == StretchKind.Ramp)
                PaintChevrons(origin, stretch.From, stretch.At(Stretch.RampLip), RampChevronWidth);
        }
        // Comes after the loop, once the hazards have recorded their blockages.
        RivalGuides.Place(origin);
        PlaceFinish(origin.Ahead(Road.Route.FinishLine));
        return level;
    }

    void PlaceStart(Site origin)
    {
        Gantry.Build(origin.Ahead(Road.Route.StartLine), Name);
        // With traffic there are no rivals, so only the first entry, the player's, is used.
        // Distances must stay below GridLength, 110, to keep the grid on the opening straight.
        foreach (var (name, distance, lane) in HasTraffic ? Grid[..1] : Grid)
        {
            var slot = origin.Ahead(distance).Put(new Node(name), lane);
            // Starts 0.6 behind the spawn point and is 2.8 long, so it reaches 2.2 past it.
            var bracket = origin.Ahead(distance - 0.6f).Patch(slot, lane, width: 2.2f, length: 2.8f);
            slot.Add(new MeshRenderer(bracket, RoadPaint.GridSlot));
        }
    }

    static void PlaceFinish(Site site)
    {
        var confetti = Gantry.Build(site, "Finish").AddChild(RewardEffects.Confetti());
        Across(site, "Finish line").Add(new TriggerFinish { Conffetis = [confetti] });
    }

    static void PaintChevrons(Site origin, float from, float to, float width)
    {
        var foot = origin.Ahead(from);
        var paint = foot.Put(new Node("Chevrons"), lane: 0);
        // Rounding keeps the chevrons whole by stretching them slightly: a 400 corkscrew gets 36,
        // each about 11.1 long.
        var chevrons = foot.Patch(paint, lane: 0, width, to - from, repeats: MathF.Round((to - from) / ChevronLength));
        paint.Add(new MeshRenderer(chevrons, RoadPaint.Chevrons with { Tint = foot.Style.Accent.Lighter(0.25f).WithAlpha(0.7f) }));
    }

    /// <summary>It ends a little early, so that the end of one never meets the start of the next.</summary>
    static void PlaceSpinSection(Site origin, LaidStretch stretch)
    {
        // The stretch must be longer than 12, or the end trigger would come before the start.
        Across(origin.Ahead(stretch.From + 4), "Spin start").Tag = Tags.InMovingSpin;
        Across(origin.Ahead(stretch.To - 8), "Spin end").Tag = Tags.OutMovingSpin;
    }

    /// <summary>A loop's hoops wait unlit, and swap themselves for lit ones as the player comes down through them.</summary>
    static void PlaceLoopLights(Site origin, LaidStretch loop)
    {
        var lit = origin.Level.AddChild(new Node("Loop, ridden") { Active = false }.With(Hoops(Color.White, glow: 1)));
        var waiting = origin.Level.AddChild(new Node("Loop").With(Hoops(origin.Style.Accent, glow: 0.3f)));
        // The copied site hangs the trigger under the waiting hoops, while origin keeps the level
        // itself.
        Across(origin.Ahead(loop.From) with { Level = waiting }, "Loop entrance").Add(new LoopRoad { finishObject = lit });

        MeshRenderer Hoops(Color color, float glow) => new(MeshBuilder.Make(b =>
        {
            // Gives ten hoops, at shares 0.05 to 0.95, clear of both ends of the loop.
            for (var share = 0.05f; share < 1; share += 0.1f)
            {
                var frame = origin.Road.Route.At(loop.At(share));
                using (b.At(frame.Point(0, 5), frame.Rotation * Rotation.Euler(90, 0, 0)))
                    b.Paint(color, gloss: 0.4f, glow).Torus(Vector3.Zero, frame.HalfWidth + 2.6f, 0.5f, sides: 18, tubeSides: 4);
            }
        }));
    }

    /// <summary>A trigger that no rider can pass beside or fly over.</summary>
    static Node Across(Site site, string name) => site.Put(new Node(name), lane: 0)
        .With(new BoxCollider(new(2 * site.Road.HalfWidth, 32, 1)) { Centre = new(0, 14, 0), IsTrigger = true });
}
