/*
 * Passes save data between this game's records and those of the assembly behind the OtherBuild
 * alias, in both directions, and loads one stored save file. Each test creates its host first,
 * then works on that host's files and managers. Populate fills a record, the platform's serializer
 * or the game's own save code writes it, the other side reads it, and Flatten makes the two graphs
 * comparable. Set reaches fields by name where plain assignment cannot, and LibraryBinder has the
 * serializer build the other build's types from the game's file.
 */
extern alias OtherBuild;

using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;
using static NitroRibbon.Tests.Game.Foundation.RecordValues;

namespace NitroRibbon.Tests.Game.Foundation;

/// <summary>
/// Save files against the platform's own object-graph serializer, and records of another build of the game: one that
/// keeps its base classes' fields private, as this game does, one whose fields are all public, and a player record whose
/// first base class shares its fields with the classes built on it.
/// </summary>
#pragma warning disable SYSLIB0011 // The serializer is the peer here, and only here.
public class SerializerPeerTests
{
    /// <summary>
    /// Types rather than instances, because both builds call the record GameData: the test body
    /// makes each through Populate and never names its type.
    /// </summary>
    public static TheoryData<Type> OtherBuilds => [typeof(OtherBuild::GameData), typeof(OtherBuild::PublicFields.GameData)];

    [Theory]
    [MemberData(nameof(OtherBuilds))]
    public void AProfileFromAnotherBuildLoadsWholeAndKeepsEveryValueWhenSavedAgain(Type record)
    {
        using var host = ProfileHost.Loaded();
        var theirs = Populate(record);
        // Texts that hold nothing, as the other build may write them.
        Nothing(theirs, "vehicleDatas", "name");
        Nothing(theirs, "wheelDatas", "description");
        File.WriteAllBytes(ProfileHost.SavePath, Serialized(theirs));

        // The first load reads the serializer's bytes and the save replaces them with the game's
        // own, so the second load below covers both formats. A value lost at either step shows up
        // as a difference from the record first written.
        var ours = DataManagerBase.Load<GameData>()!;
        DataManagerBase.Save(ours, error: null);

        Assert.Equal(Flatten(theirs), Flatten(DataManagerBase.Load<GameData>()));
        Assert.DoesNotContain(Log.Recent, IsTrouble);
    }

    [Fact]
    public void TheProfileManagerTakesAnotherBuildsCountersConfigurationAndBikes()
    {
        using var host = ProfileHost.Loaded();
        // The other build's bike and upgrade track borrow the ids of the first loaded bike, so
        // that they can be matched to it after the reload.
        var honda = DataManager.VehicleDatas!.list[0];
        var theirs = new OtherBuild::GameData();
        var user = theirs.userData!;
        // Fields with an underscore are set by reflection, whereas totalWin can be assigned
        // directly.
        Set(user, "_isRemovedAds", true);
        Set(user, "_totalSoftCurrency", 640);
        Set(user, "_versionInstall", 3);
        Set(user, "_adRewarded", 12L);
        user.totalWin = 17;
        Set(theirs.gameConfig!, "_timePlayToShowAd", 42f);
        var bike = new OtherBuild::VehicleData { id = honda.id, isOwner = true, isSelected = true };
        var track = new OtherBuild::UpgradeItem { id = honda.upgrade[0].id };
        Set(track, "_currentLevel", 4);
        Set(bike, "_upgradeList", new List<OtherBuild::UpgradeItem> { track });
        theirs.vehicleDatas.Add(bike);

        host.Reload(Serialized(theirs));

        var ours = DataManager.UserData!;
        Assert.Equal((true, 640, 3, 12L, 17), (ours.isRemovedAds, ours.totalSoftCurrency, ours.versionInstall, ours.adRewarded,
            ours.totalWin));
        Assert.Equal((false, false), (ours.isNew, ours.isFirstTime));
        Assert.Equal(42f, DataManager.GameConfig!.timePlayToShowAd);
        var ownBike = DataManager.VehicleDatas!.list[0];
        Assert.Equal((true, 4), (ownBike.isOwner, ownBike.upgrade[0].currentLevel));
    }

    [Fact]
    public void AFieldThatABaseClassSharesIsReadUnderEachOfItsNames()
    {
        using var host = new HeadlessHost();
        var file = Serialized(new OtherBuild::ProtectedFields.UserData());
        File.WriteAllBytes(App.PathOf("player.gd"), file);

        // The serializer lists an inherited field that is not private under its plain name, then
        // again for each base class with that class's name in front. Three fields and two base
        // classes make nine names.
        Assert.Equal(["id", "name", "countryCode", "UserDataBase+id", "UserDataBase+name", "UserDataBase+countryCode",
            "PlayerDataBase+id", "PlayerDataBase+name", "PlayerDataBase+countryCode"],
            NrbfDecoder.DecodeClassRecord(new MemoryStream(file)).MemberNames);
        var player = FileData.Load<UserData>("player")!;
        // No field is set above, so these texts are the records' own starting values.
        Assert.Equal(("ace", "Rider", "VN"), (player.id, player.name, player.countryCode));
        Assert.DoesNotContain(Log.Recent, IsTrouble);
    }

    [Fact]
    public void TheSerializerReadsTheGamesOwnSaveIntoAnotherBuildsRecords()
    {
        using var host = ProfileHost.Loaded();
        var ours = (GameData)Populate(typeof(GameData));
        // Nulls go in second entries here, so both lists must be populated with at least two.
        ours.paintDatas[1].name = null;
        ours.vehicleDatas[0].specialList[1].templateName = null;
        DataManagerBase.Save(ours, error: null);

        using var file = File.OpenRead(ProfileHost.SavePath);
        // The file names the game's library, so without the binder the serializer would look for
        // the game's own types and the type check below would fail.
        var theirs = new BinaryFormatter { Binder = new LibraryBinder() }.Deserialize(file);

        Assert.IsType<OtherBuild::GameData>(theirs);
        Assert.Equal(Flatten(ours), Flatten(theirs));
    }

    [Fact]
    public void ASaveFromTheReleaseBeforeLoadsWhole()
    {
        using var host = ProfileHost.Loaded();

        host.Reload(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Game", "Foundation", "Saves",
            "earlier-release.gd")));

        var user = DataManager.UserData!;
        Assert.Equal((1, 1, 1L), (user.totalWin, user.totalComplete, user.totalPlay));
        // The amounts agree with each other: 900 earned less 260 spent leaves 640.
        Assert.Equal((640, 900, 260, 25),
            (user.totalSoftCurrency, user.totalSoftEarn, user.totalSoftSpend, user.totalHardCurrency));
        Assert.Equal((6, 5L, 3L, "B", 1),
            (user.session, user.adInterstitial, user.adRewarded, user.abTesting, user.versionInstall));
        Assert.Equal((2, 1.5f, "YOU"), (user.winStreak, user.levelPoint, user.name));
        Assert.Equal(21f, DataManager.GameConfig!.timePlayToShowAd);
        var bikes = DataManager.VehicleDatas!.list;
        Assert.Equal(("honda", 3, "lin_x", true),
            (bikes[0].id, bikes[0].upgrade[0].currentLevel, bikes[1].id, bikes[1].isOwner));
        Assert.Equal(4, DataManager.PaintDatas!.list.Count(paint => paint.isOwner || paint.isSelected || paint.isUnlocked));
        Assert.DoesNotContain(Log.Recent, IsTrouble);
    }

    /// <summary>
    /// Matches on the text as well as the level, so a "does not keep" line counts whatever level it
    /// was logged at.
    /// </summary>
    static bool IsTrouble(LogLine line) => line.Level == LogLevel.Exception || line.Text.Contains("does not keep");

    static byte[] Serialized(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    static void Set(object record, string field, object? value)
    {
        // Climbs from the record's own type to its bases, because GetField on a derived type does
        // not return a base class's private fields. DeclaredOnly keeps each step to one class, so
        // the declaration nearest the record's type wins.
        for (var type = record.GetType(); type != null; type = type.BaseType)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            if (type.GetField(field, Own) is { } member)
            {
                member.SetValue(record, value);
                return;
            }
        }
        // A misspelt or renamed field fails the test here instead of leaving a value silently
        // unset.
        throw new MissingFieldException(record.GetType().Name, field);
    }

    /// <summary>Empties a text of the first entry of one of the record's lists.</summary>
    static void Nothing(object record, string list, string field) =>
        Set(((IList)record.GetType().GetField(list)!.GetValue(record)!)[0]!, field, null);

    /// <summary>Sends the game's records to the other build's, by changing only the library's name, wherever it stands.</summary>
    sealed class LibraryBinder : SerializationBinder
    {
        static readonly string Ours = typeof(GameData).Assembly.FullName!;
        static readonly string Theirs = typeof(OtherBuild::GameData).Assembly.FullName!;

        /// <summary>
        /// The library is replaced inside the type name too, since a generic list carries its
        /// element type's library there. The list's own library is the platform's and passes
        /// through unchanged. This works only while both builds give a record the same full type
        /// name.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName.Replace(Ours, Theirs)}, {assemblyName.Replace(Ours, Theirs)}", throwOnError: true);
    }
}
