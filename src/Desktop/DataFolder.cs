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
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                throw new CannotStartException($"Nitro Ribbon is already running on {folder}.");
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new CannotStartException($"Nitro Ribbon cannot use the data folder {folder}: {exception.Message}");
        }
    }
}
