namespace NitroRibbon.Playtest.Monkeying;

/// <summary>Something that must hold whatever the player does has been seen not to.</summary>
sealed class BrokenInvariant(string what) : Exception(what)
{
    public static void Unless(bool holds, string what)
    {
        if (!holds)
            throw new BrokenInvariant(what);
    }
}
