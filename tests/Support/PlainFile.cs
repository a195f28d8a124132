namespace NitroRibbon.Tests.Support;

/// <summary>The stored files as the game creates them when no other disk is handed in, for disks that fault on purpose.</summary>
static class PlainFile
{
    public static Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
}
