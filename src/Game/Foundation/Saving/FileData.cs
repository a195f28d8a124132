namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>Save files: one record to a file in the data folder, as an [MS-NRBF] object graph.</summary>
public static class FileData
{
    /// <summary>Many times the size of a full profile.</summary>
    const int MostBytes = 1024 * 1024;

    /// <summary>
    /// Replaces the file whole, or leaves it as it was. Of a run of failures, only the first is logged: a caller that
    /// tries again and again would otherwise fill the log with the same complaint. An unreadable file that could not be
    /// set aside is set aside first, and nothing is written over it until it is.
    /// </summary>
    public static void Save(string fileName, object obj, Action<Exception>? error = null)
    {
        var (failing, unkept) = (App.Local<Failing>().Files, App.Local<Failing>().Unkept);
        try
        {
            var path = PathOf(fileName);
            if (unkept.Contains(fileName) && File.Exists(path))
            {
                var aside = SafeFile.SetAside(path);
                if (!aside.Done)
                    throw new IOException($"{fileName}.gd cannot be read and {aside}");
                Log.Info($"[FileData] {fileName}.gd, which cannot be read, {aside}");
            }
            unkept.Remove(fileName);

            var time = File.Exists(path) ? $" {App.Clock.GetLocalNow().DateTime}" : "";
            SafeFile.Write(path, GraphWriter.Write(obj));
            failing.Remove(fileName);
            Log.Info($"[FileData] Save Done: {fileName}{time} {path}");
        }
        catch (Exception exception)
        {
            if (failing.Add(fileName))
                LogFailure(fileName, exception);
            error?.Invoke(exception);
        }
    }

    // A refusal of the disk says all in one line; anything else is a fault of the game and keeps its stack.
    static void LogFailure(string fileName, Exception exception)
    {
        if (SafeFile.IsDiskFault(exception))
            Log.Error($"[FileData] Save failed: {fileName}.gd ({exception.Message}); the file on disk stays as it was");
        else
            Log.Exception(exception);
    }

    /// <summary>The stored record, or null. A file that cannot be read is set aside, so that no save overwrites it.</summary>
    public static T? Load<T>(string fileName) where T : class, new()
    {
        var path = PathOf(fileName);
        SafeFile.RemoveLeftover(path);
        if (!File.Exists(path))
        {
            Log.Warning($"[LoadData] Error {fileName} NOT found");
            return null;
        }

        try
        {
            using var file = File.OpenRead(path);
            if (file.Length > MostBytes)
                throw new InvalidDataException($"{fileName} is too large to be a save file.");
            var record = GraphReader.Read<T>(file, out var unplaced);
            if (unplaced.Length > 0)
                Log.Warning($"[LoadData] {fileName} holds what this version does not keep: {string.Join(", ", unplaced)}");
            Log.Info($"[LoadData] Done: {fileName}");
            return record;
        }
        catch (Exception exception)
        {
            // A fault of the file says all in one line; any other is a fault of the game, and keeps its stack.
            if (!SafeFile.IsDiskFault(exception) && exception is not InvalidDataException)
                App.Report(exception);
            var aside = SafeFile.SetAside(path);
            if (!aside.Done)
                App.Local<Failing>().Unkept.Add(fileName);
            Log.Error($"[LoadData] {fileName}.gd cannot be read ({exception.Message}) and {aside}");
            return null;
        }
    }

    public static void Delete(string fileName)
    {
        try
        {
            File.Delete(PathOf(fileName));
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Exception(exception);
        }
    }

    static string PathOf(string fileName) => App.PathOf($"{fileName}.gd");

    /// <summary>The files whose last save failed, and those that cannot be read and are still where they were.</summary>
    sealed class Failing
    {
        public readonly HashSet<string> Files = [];
        public readonly HashSet<string> Unkept = [];
    }
}
