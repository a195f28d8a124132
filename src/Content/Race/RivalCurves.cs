namespace NitroRibbon.Content.Race;

/// <summary>
/// The rivals' speeds over a race. Each has a character, so that places keep changing. All start hard and fade,
/// which keeps the pack ahead and in view until the player reels it in.
/// </summary>
static class RivalCurves
{
    // Speeds at even steps from the start to the finish. Each averages about 80, the first bike's top speed.
    static readonly float[][] Characters =
    [
        [87, 84, 80, 78, 77, 75],
        [84, 83, 81, 80, 77, 76],
        [85, 79, 84, 77, 81, 74],
        [81, 82, 82, 81, 78, 75],
        [83, 82, 78, 81, 79, 77],
    ];

    /// <summary>
    /// A set for each level point, by what it adds to each rival. A boost is worth about 1.6 over a whole race.
    /// </summary>
    public static SpeedCurve[] All =>
    [
        Set(CURVENAME.WIN, -1.2f, -1.5f, -1.8f, -2.1f, -2.5f),
        Set(CURVENAME.NEALYWIN, 0.5f, 0, -0.5f, -1, -1.5f),
        Set(CURVENAME.BALANCE, 2, 1.5f, 0.8f, 0.2f, -0.5f),
        Set(CURVENAME.NEARLYLOSE, 3.2f, 2.6f, 2, 1.2f, 0.5f),
        Set(CURVENAME.LOSE, 4.4f, 3.8f, 3, 2.2f, 1.4f),
    ];

    static SpeedCurve Set(CURVENAME name, params float[] extras) =>
        new(name, [.. Characters.Zip(extras, (speeds, extra) => Through(speeds).Raised(extra))]);

    static Curve Through(float[] speeds) => new([.. speeds.Select((speed, step) => (step / (speeds.Length - 1f), speed))]);
}
