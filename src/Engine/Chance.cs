namespace NitroRibbon.Engine;

/// <summary>The application's seeded random numbers: the same seed and the same input give the same run.</summary>
public static class Chance
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => App.Local<State>().Source;

    /// <summary>A whole number from <paramref name="from"/> up to, but never, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) => to <= from ? from : Source.Next(from, to);

    public static float Range(float from, float to) => Source.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    sealed class State
    {
        public readonly Random Source = new(App.Current.Options.Seed);
    }
}
