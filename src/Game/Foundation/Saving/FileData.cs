namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>Save files: one record to a file in the data folder, as an [MS-NRBF] object graph.</summary>
public static partial class FileData
{
    /// <summary>Many times the size of a full profile.</summary>
    const int MostBytes = 1024 * 1024;

    /// <summary>
    /// Replaces the file whole, or leaves it as it was, before it returns, after any write of the file still under way.
    /// Of a run of failures, only the first is logged: a caller that tries again and again would otherwise fill the log
    /// with the same complaint. An unreadable file that could not be set aside is set aside first, and nothing is written
    /// over it until it is.
    /// </summary>
    public static void Save(string fileName, object obj, Action<Exception>? error = null)
    {
        var writer = WriterOf(fileName);
        writer.Wait();
        if (Snapshot(fileName, obj, error) is { } snapshot)
            writer.Finish(writer.Write(snapshot));
    }

    /// <summary>
    /// As <see cref="Save"/>, but only the record's bytes are taken now: the disk's part goes on while the frames do,
    /// at once or the moment the write under way ends, and the newest bytes take the place of any that wait for it.
    /// What the save has to say, and <paramref name="error"/>, come at the start of a frame after the write has ended.
    /// </summary>
    public static void SaveInBackground(string fileName, object obj, Action<Exception>? error = null)
    {
        if (Snapshot(fileName, obj, error) is { } snapshot)
            WriterOf(fileName).Begin(snapshot);
    }

    /// <summary>Waits until every write of the file that is under way or waits is on disk, and says what came of it.</summary>
    /// <returns>Whether the last write put its record on disk.</returns>
    public static bool WaitForWrites(string fileName)
    {
        var writer = WriterOf(fileName);
        writer.Wait();
        return writer.Saved;
    }

    static Record? Snapshot(string fileName, object obj, Action<Exception>? error)
    {
        try
        {
            return new(GraphWriter.Write(obj), error);
        }
        catch (Exception exception)
        {
            WriterOf(fileName).Finish(new(error, null, null, exception));
            return null;
        }
    }

    // A refusal of the disk says all in one line; anything else is a fault of the game and keeps its stack.
    static void LogFailure(string fileName, Exception exception)
    {
        if (SafeFile.IsDiskFault(exception))
            Log.Alarm($"[FileData] Save failed: {fileName}.gd ({exception.Message}); the file on disk stays as it was");
        else
            App.Report(exception);
    }

    /// <summary>The stored record, or null. A file that cannot be read is set aside, so that no save overwrites it.</summary>
    /// <exception cref="UnreadableFileException">
    /// The file is there but cannot be read for a reason other than its bytes; it stays as it is.
    /// </exception>
    public static T? Load<T>(string fileName) where T : class, new()
    {
        var writer = WriterOf(fileName);
        writer.Wait();
        var path = PathOf(fileName);
        SafeFile.RemoveLeftover(path);
        try
        {
            if (SafeFile.ReadAtStart(path, MostBytes, App.Current.Options.OpenFile) is not { } bytes)
            {
                Log.Warning($"[LoadData] Error {fileName} NOT found");
                return null;
            }
            var record = GraphReader.Read<T>(new MemoryStream(bytes, writable: false), out var unplaced);
            if (unplaced.Length > 0)
                Log.Warning($"[LoadData] {fileName} holds what this version does not keep: {string.Join(", ", unplaced)}");
            Log.Info($"[LoadData] Done: {fileName}");
            return record;
        }
        catch (Exception exception) when (exception is not UnreadableFileException)
        {
            // A fault of the file says all in one line; any other is a fault of the game, and keeps its stack.
            if (exception is not InvalidDataException)
                App.Report(exception);
            var aside = SafeFile.SetAside(path);
            if (!aside.Done)
                writer.Hold.Hold();
            Log.Alarm($"[LoadData] {fileName}.gd cannot be read ({exception.Message}) and {aside}");
            return null;
        }
    }

    /// <summary>
    /// Counts a save of the file that cannot be made yet, for <paramref name="reason"/>, as a write that the disk refused:
    /// it is logged as one, <paramref name="error"/> is told, and the file is not saved until a write puts it on disk.
    /// </summary>
    public static void Refuse(string fileName, string reason, Action<Exception>? error = null)
    {
        var writer = WriterOf(fileName);
        writer.Wait();
        writer.Finish(new(error, null, null, new IOException(reason)));
    }

    /// <summary>
    /// Deletes the file, after any write of it under way, and tells whether it is gone. Of a run of failures, each new
    /// reason is logged once, since a caller tries again and again for as long as another program holds the file.
    /// </summary>
    public static bool Delete(string fileName)
    {
        var writer = WriterOf(fileName);
        writer.Wait();
        try
        {
            (App.Current.Options.DeleteFile ?? File.Delete)(PathOf(fileName));
            if (writer.DeleteFault != null)
                Log.Info($"[FileData] Deleted {fileName}.gd, which could not be deleted before");
            writer.DeleteFault = null;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            if (exception.Message != writer.DeleteFault)
                Log.Error($"[FileData] Could not delete {fileName}.gd: {exception.Message}");
            writer.DeleteFault = exception.Message;
            return false;
        }
    }

    static string PathOf(string fileName) => App.PathOf($"{fileName}.gd");
}
