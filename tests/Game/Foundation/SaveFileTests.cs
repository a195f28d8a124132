/*
 * Checks the save format from both sides: what FileData writes must come back whole and be
 * readable by .NET's own NRBF decoder, and damaged or hostile bytes must neither stop the game nor
 * cost much memory. Valid files come from real saves; the helpers at the end alter their bytes or
 * assemble streams by hand. ProfileHost.Reload puts such bytes in place of the profile and loads
 * them. Further tests make the disk refuse a write by placing a folder at the temporary file's
 * path.
 */
using System.Formats.Nrbf;
using System.Text;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;
using static NitroRibbon.Tests.Game.Foundation.RecordValues;

namespace NitroRibbon.Tests.Game.Foundation;

public class SaveFileTests
{
    /// <summary>
    /// These 17 bytes open every stream built by Stream, and their length tells Spoil where the
    /// first record after them begins.
    /// </summary>
    static readonly byte[] Header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];

    [Fact]
    public void AFullyPopulatedRecordComesBackFieldForField()
    {
        using var host = new HeadlessHost();
        var saved = Populate(typeof(GameData));

        FileData.Save("full", saved);
        host.Restart();

        var fields = Flatten(saved).ToList();
        Assert.Equal(fields, Flatten(FileData.Load<GameData>("full")));
        // Guards the comparison itself: two empty lists would also be equal. Populate puts two
        // items in each list, so index 1 exists at both levels.
        Assert.Contains(fields, line => line.StartsWith(".vehicleDatas[1]._upgradeList[1]._currentLevel"));
    }

    [Fact]
    public void TheLibrarysDecoderReadsTheFile()
    {
        using var host = ProfileHost.Loaded();
        DataManager.UserData!.adRewarded = 7;
        // A null text must be written as null and not as an empty string.
        DataManager.UserData.id = null!;
        ProfileHost.Save();

        using var file = File.OpenRead(ProfileHost.SavePath);
        var root = NrbfDecoder.DecodeClassRecord(file);

        Assert.Equal(("GameData", typeof(GameData).Assembly.FullName),
            (root.TypeName.FullName, root.TypeName.AssemblyName?.FullName));
        Assert.Equal(
            ["gameConfig", "userData", "stageDatas", "vehicleDatas", "wheelDatas", "paintDatas", "glassDatas", "characterDatas"],
            root.MemberNames);
        var player = root.GetClassRecord("userData")!;
        // A private field of the base class carries that class's name and a plus sign, which keeps
        // it apart from fields of the derived class.
        Assert.Equal(7, player.GetInt64("UserDataBase+_adRewarded"));
        Assert.Equal(["totalWin", "user_id", "id", "UserDataBase+_isNew"], player.MemberNames.Where(name =>
            name is "totalWin" or "user_id" or "id" or "UserDataBase+_isNew"));
        Assert.Null(player.GetRawValue("id"));
        var bikes = root.GetClassRecord("vehicleDatas")!;
        Assert.Equal($"System.Collections.Generic.List`1[[VehicleData, {typeof(GameData).Assembly.FullName}]]",
            bikes.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], bikes.MemberNames);
        // A new profile stores one bike, not the whole catalogue, and _size has to give that
        // count.
        Assert.Equal(1, bikes.GetInt32("_size"));
    }

    /// <summary>
    /// An empty reason is contained in any text, so the first three cases check only that a
    /// [LoadData] line was logged.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("bit-flipped")]
    [InlineData("oversized", "too large")]
    [InlineData("vast list", "too long")]
    [InlineData("deeply nested", "where a GameData belongs")]
    [InlineData("foreign root", "where a GameData belongs")]
    [InlineData("foreign member", "where a UserData belongs")]
    public void AnUnreadableFileIsSetAsideAndTheProfileStartsAnew(string fault, string reason = "")
    {
        using var host = ProfileHost.Loaded();
        var spoilt = Spoil(SavedWithSevenWins(), fault);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Reload(spoilt);

        // The vast list claims 1,000,000,000 entries, about 8 GB of references in a 64-bit
        // process. Staying under 40 MB shows that the claimed length is not allocated before it is
        // checked.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 40_000_000);
        Assert.Contains(Log.Recent, line => line.Text.StartsWith("[LoadData]") && line.Text.Contains(reason));
        Assert.Equal((true, 0, 0), (DataManager.IsLoaded, DataManager.UserData!.totalWin, host.App.ErrorCount));
        // The new profile's save must leave the file set aside byte for byte as it was.
        ProfileHost.Save();
        Assert.Equal(spoilt, File.ReadAllBytes(ProfileHost.SavePath + ".damaged"));
    }

    [Fact]
    public void NoFlippedBitKeepsTheGameFromStarting()
    {
        using var host = ProfileHost.Loaded();
        // The fixed seed repeats the same 60 flips on each run. A flip may hit a harmless byte or
        // ruin the file, so the loop asserts only that loading ends without an error, not how many
        // wins remain.
        var (sound, random) = (SavedWithSevenWins(), new Random(5));
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var flipped = sound.ToArray();
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
            host.Reload(flipped);
            Assert.Equal((true, 0), (DataManager.IsLoaded, host.App.ErrorCount));
        }
    }

    [Fact]
    public void AnUnknownMemberIsSkippedAndNamedAndAMissingOneKeepsItsDefault()
    {
        using var host = ProfileHost.Loaded();
        DataManager.UserData!.totalComplete = 9;

        host.Reload(Renamed(Renamed(SavedWithSevenWins(), "totalWin", "totalFun"), "_isVip", "_isFop"));

        Assert.Equal((0, 9), (DataManager.UserData!.totalWin, DataManager.UserData.totalComplete));
        var named = Assert.Single(Log.Recent, line => line.Text.Contains("totalFun"));
        Assert.Equal((LogLevel.Warning, false), (named.Level, File.Exists(ProfileHost.SavePath + ".damaged")));
        Assert.EndsWith(": UserData.totalFun, UserData.UserDataBase+_isFop", named.Text);
    }

    [Fact]
    public void AnEmptyItemOfAListIsNamedInTheSameLineAsAnUnknownMember()
    {
        using var host = new HeadlessHost();
        FileData.Save("lists", new GameData { wheelDatas = [new() { id = "w1" }, null!, new() { id = "w2" }] });
        var path = App.PathOf("lists.gd");
        File.WriteAllBytes(path, Renamed(File.ReadAllBytes(path), "totalWin", "totalFun"));

        // The null entry is dropped and the rest close up, while the warning names index 1, its
        // place in the file.
        Assert.Equal(["w1", "w2"], FileData.Load<GameData>("lists")!.wheelDatas.Select(wheel => wheel.id));

        var named = Assert.Single(Log.Recent, line => line.Level == LogLevel.Warning);
        Assert.EndsWith(" does not keep: UserData.totalFun, GameData.wheelDatas[1] (null)", named.Text);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFile()
    {
        using var host = new HeadlessHost();
        FileData.Save("kept", new LevelData { levelMax = 3 });
        Directory.CreateDirectory(App.PathOf("kept.gd.tmp"));
        Exception? failure = null;

        FileData.Save("kept", new LevelData { levelMax = 4 }, exception => failure = exception);

        Assert.NotNull(failure);
        Assert.Equal(3, FileData.Load<LevelData>("kept")!.levelMax);
    }

    [Fact]
    public void AProfileThatTheDiskRefusedIsWrittenOnceItCanBe()
    {
        using var host = ProfileHost.Loaded();
        var obstacle = Directory.CreateDirectory($"{ProfileHost.SavePath}.tmp");
        DataManager.UserData!.totalWin = 7;
        DataManager.Save();
        Assert.True(host.RunWhileWriting(() => Log.Recent.Any(line => line.Text.StartsWith("[FileData] Save failed: "))));

        obstacle.Delete();
        // Save is not called again: running frames alone has to bring the retry once the folder is
        // gone.
        Assert.True(host.RunWhileWriting(() => Log.Recent.Any(line => line.Text.StartsWith("[FileData] Save Done: "))));

        Assert.Equal(7, DataManagerBase.Load<GameData>()!.userData!.totalWin);
    }

    /// <summary>
    /// Needs a loaded profile, and returns the bytes only after the write has ended.
    /// </summary>
    static byte[] SavedWithSevenWins()
    {
        DataManager.UserData!.totalWin = 7;
        ProfileHost.Save();
        return File.ReadAllBytes(ProfileHost.SavePath);
    }

    static byte[] Spoil(byte[] file, string fault) => fault switch
    {
        "empty" => [],
        "truncated" => file[..(file.Length / 2)],
        "bit-flipped" => [.. file[..Header.Length], (byte)(file[Header.Length] ^ 0x40), .. file[(Header.Length + 1)..]],
        "oversized" => [.. file, .. new byte[2_000_000]],
        "vast list" => VastList(),
        "deeply nested" => NestedArrays(50_000),
        "foreign root" => Renamed(file, "GameData", "EvilType"),
        _ => Renamed(file, "UserData", "EvilType"),
    };

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so the binary parts survive. Names are
    /// stored with their length in front, so both names must be equally long, as totalWin and
    /// totalFun are with 8 letters.
    /// </summary>
    static byte[] Renamed(byte[] file, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(file).Replace(from, to));

    /// <summary>
    /// Each array takes 9 bytes and holds only the next, so 50,000 levels fit in about 450 KB. A
    /// reader that called itself for each level could run out of stack.
    /// </summary>
    static byte[] NestedArrays(int depth) =>
        Stream([.. Enumerable.Range(1, depth).SelectMany(id => new object[] { (byte)16, id, 1 }), (byte)10]);

    /// <summary>A profile whose list of wheels claims a thousand million entries, all null, in a few bytes.</summary>
    static byte[] VastList()
    {
        // Length serves as the list's _size, the array's length and the count of nulls, so the
        // three agree and only a limit on length can refuse the file.
        const int Length = 1_000_000_000, Library = 2;
        const string List = "System.Collections.Generic.List`1[[ItemData, NitroRibbon.Game]]";
        // A line each for the library, the root, the list, the list's members and the array.
        return Stream(
            (byte)12, Library, "NitroRibbon.Game",
            (byte)5, 1, "GameData", 1, "wheelDatas", (byte)3, List, Library,
            (byte)4, 3, List, 2, "_items", "_size", (byte)4, (byte)0, "ItemData[]", Library, (byte)8,
            (byte)9, 4, Length,
            (byte)7, 4, (byte)0, 1, Length, (byte)4, "ItemData", Library, (byte)14, Length);
    }

    /// <summary>
    /// The type of each part decides its encoding: a string gets its length in front, an int takes
    /// four bytes, and anything else must be a boxed byte. A literal without the (byte) cast would
    /// therefore take four bytes and shift all that follows.
    /// </summary>
    static byte[] Stream(params object[] parts)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Header);
        foreach (var part in parts.Append((byte)SerializationRecordType.MessageEnd))
        {
            if (part is string text)
                writer.Write(text);
            else
                writer.Write(part is int number ? BitConverter.GetBytes(number) : [(byte)part]);
        }
        return stream.ToArray();
    }
}
