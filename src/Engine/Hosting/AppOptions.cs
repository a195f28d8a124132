namespace NitroRibbon.Engine.Hosting;

/// <summary>All that a host hands to an application: a place for files, chance, the wall clock and the device.</summary>
public sealed record AppOptions(string DataFolder, int Seed, TimeProvider Clock, IDevice Device)
{
    /// <summary>
    /// Creates the stored files for writing, the preferences and the game's own: the plain files, unless a test hands in
    /// a disk of its own.
    /// </summary>
    public Func<string, Stream>? CreateFile { get; init; }

    /// <summary>Opens the stored files for reading, as <see cref="CreateFile"/> creates them.</summary>
    public Func<string, Stream>? OpenFile { get; init; }

    /// <summary>Deletes a stored file, as <see cref="CreateFile"/> creates them.</summary>
    public Action<string>? DeleteFile { get; init; }
}
