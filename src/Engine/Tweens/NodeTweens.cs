namespace NitroRibbon.Engine.Tweens;

/// <summary>One of the three things that place a node under its parent.</summary>
public enum Placement { Position, Angles, Scale }

/// <summary>Tweens of a node's local placement.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) => node.TweenTo(Placement.Position, to, seconds);

    /// <summary>Turns through the whole difference of the angles, so 360 more than now is a full turn.</summary>
    public static Tween TweenAngles(this Node node, Vector3 to, float seconds) => node.TweenTo(Placement.Angles, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) => node.TweenTo(Placement.Scale, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Scales to <paramref name="peak"/>, then to <paramref name="rest"/>; the way back takes as long unless told.
    /// </summary>
    public static void Pulse(this Node node, float peak, float seconds, float rest = 1, float? secondsBack = null) =>
        node.TweenScale(peak, seconds).Then(() => node.TweenScale(rest, secondsBack ?? seconds));

    /// <summary>
    /// Jerks about, ever more weakly, and ends where it began. Each jerk goes against the last, give or take
    /// <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(this Node node, Placement what, float seconds, float strength, int vibrations, float randomness)
    {
        var direction = Rotation.Euler(0, 0, Chance.Range(0f, 360f));
        return node.Swing(what, seconds, vibrations, _ =>
        {
            direction *= Rotation.Euler(0, Chance.Range(-randomness, randomness), 180 + Chance.Range(-randomness, randomness));
            return direction.Rotate(Vector3.UnitX) * strength;
        });
    }

    /// <summary>
    /// Springs out by <paramref name="punch"/> and swings to rest, going <paramref name="elasticity"/> as far the other way.
    /// </summary>
    public static Tween Punch(this Node node, Placement what, float seconds, Vector3 punch, int vibrations, float elasticity) =>
        node.Swing(what, seconds, vibrations, swing => swing % 2 == 0 ? punch : -punch * elasticity.Clamp01());

    static Tween Swing(this Node node, Placement what, float seconds, int swingsPerSecond, Func<int, Vector3> reachOf)
    {
        var count = Math.Max(1, (int)(swingsPerSecond * seconds));
        var peaks = Enumerable.Range(0, count).Select(swing => reachOf(swing) * (count - swing) / count);
        Vector3[] stops = [Vector3.Zero, .. peaks, Vector3.Zero];
        return node.Animate(what, seconds, (start, t) =>
        {
            var place = t.Clamp01() * (count + 1);
            var stop = Math.Min((int)place, count);
            return start + Vector3.Lerp(stops[stop], stops[stop + 1], place - stop);
        });
    }

    static Tween TweenTo(this Node node, Placement what, Vector3 to, float seconds) =>
        node.Animate(what, seconds, (start, t) => Vector3.Lerp(start, to, t));

    static Tween Animate(this Node node, Placement what, float seconds, Func<Vector3, float, Vector3> valueAt) =>
        new(node, seconds, () =>
        {
            var (position, angles, scale) = (node.LocalPosition, node.LocalAngles, node.LocalScale);
            return what switch
            {
                Placement.Position => t => node.LocalPosition = valueAt(position, t),
                Placement.Angles => t => node.LocalAngles = valueAt(angles, t),
                _ => t => node.LocalScale = valueAt(scale, t),
            };
        });
}
