/*
 * Works out a field of rivals from a level point: GetAIList picks a strength row for each rival,
 * then turns the point plus that row's extra into a booster rate and a scale value. The component
 * created last serves as the shared table. Without one, the static tuning properties and the
 * formulas built on them throw, while GetAIList returns an empty list and SetAILevel does nothing.
 */
namespace NitroRibbon.Game.Race.Levels;

public enum AILevelType { LOW, MEDIUM, HIGH }

/// <summary>One row of the <see cref="AIGameLevel"/> table.</summary>
public sealed record AILevelData
{
    public float boosterRate;
    public float scaleValue = 1;
    public float pointRate, pointExtra;
    public AILevelType type;
}

/// <summary>Rival difficulty as formulas of the player's level point. The race itself uses speed curves instead.</summary>
public sealed class AIGameLevel : Component
{
    public Curve realTimeCurve = new();
    public float scaleUp = 0.15f, scaleDown = 1, levelPointMin, levelPointMax = 1.5f;
    public AILevelData levelHigh = new() { pointRate = 0.8f, type = AILevelType.HIGH };
    public AILevelData levelMedium = new() { pointRate = 0.5f, type = AILevelType.MEDIUM };
    public AILevelData levelLow = new() { pointRate = 0.2f, type = AILevelType.LOW };

    public static AIGameLevel? instance => App.Local<State>().Instance;

    public static float ScaleUp { get => Table.scaleUp; set => Table.scaleUp = value; }

    public static float ScaleDown { get => Table.scaleDown; set => Table.scaleDown = value; }

    public static float LevelPointMin { get => Table.levelPointMin; set => Table.levelPointMin = value; }

    public static float LevelPointMax { get => Table.levelPointMax; set => Table.levelPointMax = value; }

    static AIGameLevel Table => instance ?? throw new InvalidOperationException("There is no AIGameLevel.");

    /// <summary>
    /// The point is clamped first: with the default tuning, 0.8 gives 1.15 * 0.8 = 0.92, and 1.5 or
    /// more gives 1.725.
    /// </summary>
    public static float GetBosterRate(float point) => (ScaleUp + ScaleDown) * Limited(point);

    /// <summary>
    /// With the default tuning this runs from 0.95 at point 0 through 1.1 at point 1 to 1.175 at
    /// 1.5 and above.
    /// </summary>
    public static float GetScaleValue(float point) => 1 - ScaleUp * (ScaleDown - Limited(point)) + 0.1f * ScaleDown;

    public static float GetScaleValueRealTime(float progress, float min, float max) =>
        instance == null ? 1 : Math.Clamp(instance.realTimeCurve.Evaluate(progress), min, max);

    /// <summary>
    /// Fewer than three rates change nothing, and those after the third are ignored.
    /// </summary>
    public static void SetAILevel(IReadOnlyList<float> rates)
    {
        if (instance is { } table && rates is [var high, var medium, var low, ..])
        {
            table.levelHigh.pointRate = high;
            table.levelMedium.pointRate = medium;
            table.levelLow.pointRate = low;
        }
    }

    /// <summary>A field of <paramref name="take"/> rivals: one or two strong ones, up to half middling, the rest weak.</summary>
    public static List<AILevelData> GetAIList(float point, int take)
    {
        var rows = new List<AILevelData>();
        while (instance != null && rows.Count < take)
        {
            var source = instance.NextSource(rows, point, take);
            var own = source.pointExtra + point;
            rows.Add(new AILevelData { type = source.type, boosterRate = GetBosterRate(own), scaleValue = GetScaleValue(own) });
        }
        return rows;
    }

    protected override void OnCreate()
    {
        App.Local<State>().Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
    }

    static float Limited(float point) => Math.Clamp(point, LevelPointMin, LevelPointMax);

    AILevelData NextSource(List<AILevelData> rows, float point, int take)
    {
        bool Admits(AILevelData source, float most) =>
            point >= source.pointRate && rows.Count(row => row.type == source.type) < most;

        // With a rate of 0.8, point 1 gives 1.25, so one strong rival; point 1.3 gives 1.625, so
        // two.
        if (Admits(levelHigh, Math.Clamp(MathF.Round(point / levelHigh.pointRate), 1, 2)))
            return levelHigh;
        // Half is not rounded: of five rivals, three can be middling, as counts 0, 1 and 2 are
        // below 2.5. The weak row has no threshold or cap, so there is always a row to return.
        return Admits(levelMedium, take / 2f) ? levelMedium : levelLow;
    }

    sealed class State
    {
        public AIGameLevel? Instance;
    }
}
