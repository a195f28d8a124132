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
        [91, 89, 86, 82, 72, 62],
        [87, 86, 84, 81, 75, 66],
        [85, 81, 86, 79, 78, 70],
        [82, 83, 82, 80, 78, 74],
        [82, 80, 80, 82, 79, 77],
    ];

    /// <summary>
    /// A set for each level point, by what it adds to each rival; a boost is worth about 1.6 over a whole race.
    /// Two rivals grow much stronger than the rest, so that winning gets hard while the podium stays in reach.
    /// </summary>
    public static SpeedCurve[] All =>
    [
        Set(CURVENAME.WIN, -1.9f, -2, -2.7f, -3.2f, -3.8f),
        Set(CURVENAME.NEALYWIN, 1, 0.6f, -0.8f, -1.2f, -2),
        Set(CURVENAME.BALANCE, 3, 2.4f, 0.4f, -0.4f, -1.2f),
        Set(CURVENAME.NEARLYLOSE, 4.6f, 4, 1.4f, 0.6f, -0.4f),
        Set(CURVENAME.LOSE, 6, 5.4f, 2.4f, 1.6f, 0.6f),
    ];

    static SpeedCurve Set(CURVENAME name, params float[] extras) =>
        new(name, [.. Characters.Zip(extras, (speeds, extra) => Through(speeds).Raised(extra))]);

    static Curve Through(float[] speeds) => new([.. speeds.Select((speed, step) => (step / (speeds.Length - 1f), speed))]);
}
