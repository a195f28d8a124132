namespace NitroRibbon.Game.Race.Levels;

public enum CURVENAME { WIN, NEALYWIN, BALANCE, NEARLYLOSE, LOSE }

/// <summary>One difficulty: for each rival, a speed by race progress, as set against a bike of top speed 80.</summary>
public sealed record SpeedCurve(CURVENAME curve, Curve[] curves);
