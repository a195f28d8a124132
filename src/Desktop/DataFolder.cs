namespace NitroRibbon.Desktop;

/// <summary>The folder that holds a player's files.</summary>
public static class DataFolder
{
    const string LockFile = "game.lock";

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "NitroRibbon");

    /// <summary>Keeps other copies of the game out of a folder, until the result is disposed or the process ends.</summary>
    /// <exception cref="CannotStartException">Another copy has the folder, or it cannot be used at all.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, LockFile);
            CheckWritable(folder);
            CheckListable(folder);
            var lockFile = OpenLockFile(path, folder);
            if (FolderLock.TryTake(Path.GetDirectoryName(path)!) is { } folderLock)
                return new Claimed(lockFile, folderLock);
            lockFile.Dispose();
            throw AlreadyRunning(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new CannotStartException($"Nitro Ribbon cannot use the data folder {folder}: {exception.Message}");
        }
    }

    // Held open unshared, the file is locked, and on Windows it cannot be deleted either.
    static FileStream OpenLockFile(string path, string folder)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw AlreadyRunning(folder);
        }
    }

    static CannotStartException AlreadyRunning(string folder) => new($"Nitro Ribbon is already running on {folder}.");

    sealed class Claimed(FileStream lockFile, IDisposable folderLock) : IDisposable
    {
        public void Dispose()
        {
            lockFile.Dispose();
            folderLock.Dispose();
        }
    }

    // A lock file from an earlier run opens even where nothing can be saved, and the player would race for nothing. The
    // file of the test is the game's own, and the stop names the folder.
    static void CheckWritable(string folder)
    {
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            var why = exception is UnauthorizedAccessException
                ? "permission denied"
                : exception.Message.Replace($" : '{probe}'", "").Replace(probe, "a file in it");
            throw new CannotStartException($"Nitro Ribbon cannot write in the data folder {folder}: {why}");
        }
    }

    // A spoilt file is kept aside once for the same bytes, and only a folder that can be listed shows the copy already
    // there: without it, each start would add one more.
    static void CheckListable(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            var why = exception is UnauthorizedAccessException ? "permission denied" : exception.Message;
            throw new CannotStartException($"Nitro Ribbon cannot list the data folder {folder}: {why}");
        }
    }
}
