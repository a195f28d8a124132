namespace NitroRibbon.Engine.Maths;

/// <summary>A value keyed over time. It runs smoothly through its keys without overshooting, and is flat beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>The same curve with every key's value raised.</summary>
    public Curve Raised(float amount) => new([.. keys.Select(key => (key.Time, key.Value + amount))]);

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(i - 1) - t * SlopeAt(i));
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t)) + bend;
        }
        return keys[^1].Value;
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve between its keys.
    float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
