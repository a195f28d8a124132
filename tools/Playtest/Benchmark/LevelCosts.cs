namespace NitroRibbon.Playtest.Benchmark;

/// <summary>
/// What one level cost. Triangles and draw calls are those of the worst frame. Logic and garbage are means, the latter
/// without the first five seconds. The peak of memory is the whole run's so far.
/// </summary>
sealed record LevelCosts(
    int Level, double FrameMsP50, double FrameMsP99, double LogicMs, long BytesPerFrame, int Triangles, int DrawCalls,
    double LoadMs, long PeakMb, int Errors)
{
    public string[] OverBudget => [.. Budgets.Where(item => item.Cost > item.Budget).Select(item => item.Name)];

    (string Name, double Cost, double Budget)[] Budgets =>
    [
        ("frameMsP50", FrameMsP50, 9),
        ("frameMsP99", FrameMsP99, 16),
        ("logicMs", LogicMs, 0.5),
        ("bytesPerFrame", BytesPerFrame, 1024),
        ("triangles", Triangles, 50_000),
        ("drawCalls", DrawCalls, 150),
        ("loadMs", LoadMs, 300),
        ("peakMb", PeakMb, 300),
    ];
}
