namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Persistent integers, floats and texts by key. A key holds one kind at a time; read as another, it gives the default.
/// Changes reach the disk by themselves within a second.
/// </summary>
public static partial class Preferences
{
    static Store Shared => App.Require<Store>();

    public static int GetInt(string key, int fallback = 0) => Shared.Values.Int.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Shared.Values.Float.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Shared.Values.String.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Shared.Set(Shared.Values.Int, key, value);

    public static void SetFloat(string key, float value) => Shared.Set(Shared.Values.Float, key, value);

    public static void SetString(string key, string value) => Shared.Set(Shared.Values.String, key, value);

    public static bool HasKey(string key) => Shared.Values.Has(key);

    public static void DeleteKey(string key) => Shared.Delete(key);

    public static void DeleteAll() => Shared.Clear();

    /// <summary>
    /// Has the file written from a snapshot taken at the end of this frame, instead of a moment later: at once on the writer
    /// thread, or the moment the write in progress ends. No frame waits for the disk, and what must outlast a kill is on
    /// it a few milliseconds after its frame.
    /// </summary>
    public static void Flush() => Shared.Hurry();

    /// <summary>
    /// Writes the values before it returns, and tells whether the disk took them. The frame waits for the disk: this is for
    /// a step that must be on disk before the next one is taken, such as the first of a reset.
    /// </summary>
    public static bool WriteNow() => Shared.WriteNow();

    /// <summary>
    /// Deletes every value, lets <paramref name="fill"/> set new ones and writes them before it returns, as
    /// <see cref="WriteNow"/> does; it tells whether the disk took them. Where it did not, the values are as they were
    /// before, so that nothing of the new ones reaches the disk later: this is a step that is taken whole or not at all.
    /// </summary>
    public static bool ReplaceAllNow(Action fill) => Shared.ReplaceNow(fill);
}
