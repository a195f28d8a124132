/*
 * Tests the catalogues of items, bikes, stages and levels on small lists built in memory. Entries
 * turns a string such as "uo - s" into list entries whose id and index are their place, and Flags
 * writes the entries back in the same notation, so a test can state a whole list before and after
 * a call as text. Most tests act on such a list once and compare ids or flags; those on tracks,
 * templates and rewards build their objects directly. Several reads and calls change what later
 * ones return, so the order inside a test matters.
 */
using NitroRibbon.Game.Foundation.Catalogues;
using NitroRibbon.Game.Foundation.Catalogues.Options;
using NitroRibbon.Game.Foundation.Catalogues.Stages;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;

namespace NitroRibbon.Tests.Game.Foundation;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case gets its own host
    /// although no test names it.
    /// </summary>
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // An entry is written as its flags: u unlocked, o owned, s selected, p paid towards.
    [Theory]
    [InlineData("- - -", 0, "0")]
    [InlineData("s o o", 1, "1 2")]
    [InlineData("o os os", 1, "0 1 2")]
    [InlineData("- u p s", 0, "0 1 2")]
    public void TheCurrentItemAndWhatIsSaved(string flags, int current, string saved)
    {
        var catalogue = new ItemDatas<ItemData> { list = Entries<ItemData>(flags) };

        // A selection counts only if the entry is also owned. Otherwise the first owned entry is
        // current ("s o o" gives 1), and with none owned the first entry is ("- u p s" gives 0).
        // That first entry is then saved although it has no flags, while one that is merely
        // selected is not.
        Assert.Equal($"{current}", catalogue.current!.id);
        Assert.Equal(saved, string.Join(' ', catalogue.saveList.Select(item => item.id)));
    }

    [Fact]
    public void OnlyANewSelectionIsAnnouncedAndOnlyToItsOwnKind()
    {
        var (wheels, heard) = (new WheelDatas { list = Entries<WheelBase>("os -") }, new List<string?>());
        WheelDatas.OnChanged += wheel => heard.Add(wheel.id);
        PaintDatas.OnChanged += _ => heard.Add("paint");

        // Selecting the current entry again is silent, selecting entry 1 is heard, and null clears
        // the selection without a word. Being selected did not make entry 1 owned, so only entry 0
        // keeps its "o".
        wheels.current = wheels.current;
        wheels.current = wheels.list[1];
        wheels.current = null;

        Assert.Equal(["1"], heard);
        Assert.Equal("o -", Flags(wheels.list));
    }

    [Fact]
    public void LookupsFindTheirEntryOrFallBack()
    {
        var items = new ItemDatas<ItemData> { list = Entries<ItemData>("uo - - u") };
        items.list[2].unlock = items.list[3].unlock = CurrencyType.Ad;
        // Entries 1 and 3 tie at 5, and the earlier one is the favorite.
        items.list[1].count = items.list[3].count = 5;
        ItemData?[] found =
        [
            items.favorite, items.GetById("gone"), items.GetByname("Item 3"), items.GetNotUnlockedBy(CurrencyType.Soft, false),
            items.GetNotUnlockedBy(CurrencyType.Ad, true), items.GetUnlockedBy(CurrencyType.Ad, true),
            items.GetOwnerBy(CurrencyType.Ad, false), items.GetDiffirentBy(items.list[0], isUnlocked: true),
        ];

        // An unknown id falls back to entry 0, but GetOwnerBy gives null, as neither Ad entry is
        // owned.
        Assert.Equal(["1", "0", "3", "1", "2", "3", null, "3"], found.Select(item => item?.id));
    }

    [Fact]
    public void EachCatalogueResetsInItsOwnWay()
    {
        const string Before = "- uos uop";
        var wheels = new WheelDatas { list = Entries<WheelBase>(Before) };
        var glass = new GlassDatas { list = Entries<GlassBase>(Before) };
        var bikes = new VehicleDatas { list = Entries<VehicleBase>(Before) };
        var outfits = new OutfitDatas { list = Entries<OutfitData>(Before) };
        // Cloned before any reset, with entries of its own, since the two lists end up different.
        // Through the base type the reset clears every flag, whereas GlassDatas selects and
        // unlocks the first entry and keeps what is owned.
        ItemDatas<GlassBase> glassAsAnyCatalogue = glass.Clone();

        wheels.ResetData();
        glass.ResetData();
        glassAsAnyCatalogue.ResetData();
        bikes.ResetData();
        outfits.ResetData();

        Assert.Equal(["us us -", "us uos op", "- - -", "uo uo -", "us o op"],
            [Flags(wheels.list), Flags(glass.list), Flags(glassAsAnyCatalogue.list), Flags(bikes.list), Flags(outfits.list)]);
    }

    [Theory]
    [InlineData("nonsense", false)]
    [InlineData("-5", false)]
    [InlineData("9223372036854775807", false)]
    [InlineData(" 3,000,000,000,000,000,000 ", true)]
    public void OnlyATimeToComeIsATrial(string stored, bool isTrial)
    {
        // The trial is read from the preference stored under the item's id. Spaces around the
        // number and thousands separators are accepted, but long.MaxValue is not, though it is a
        // valid long.
        Preferences.SetString("bike", stored);
        Assert.Equal(isTrial, new ItemData { id = "bike" }.isTrial);
    }

    [Theory]
    [InlineData(0, 1, 1000, 250, false)]
    [InlineData(10, 1, 2000, 270, true)]
    [InlineData(3, 1.5f, 1450, 256, false)]
    [InlineData(1, 0.125f, 1012, 252, false)]
    public void ATrackIsPricedAndValuedByItsLevel(int level, float scale, int price, float value, bool isMax)
    {
        var track = new UpgradeItem { currentLevel = level, priceScale = scale };
        // Each level adds 100 times the scale to a price of 1000, and 2 to a value of 250: level 3
        // at 1.5 costs 1450 and is worth 256. The half in 1012.5 is dropped. At level 10, the
        // highest, nextValue still answers 2 more.
        Assert.Equal((price, value, value + 2, isMax), (track.price, track.currentValue, track.nextValue, track.isMax));

        // An id that matches no track still raises this one, except at the highest level.
        new VehicleData { upgrade = [track] }.UpdateById("any other id");
        Assert.Equal(isMax ? level : level + 1, track.currentLevel);
    }

    [Fact]
    public void ASavedBikeBringsItsTracksButTakesNothingAway()
    {
        var bikes = new VehicleDatas { list = Entries<VehicleBase>("uo") };

        // The unknown bike is skipped. The saved "0" carries no flags, yet the bike stays unlocked
        // and owned, and its speed becomes 7 from the saved track.
        bikes.UpdateFromSaveData([new() { id = "gone", isSelected = true },
            new() { id = "0", upgrade = [new() { valueBase = 7 }] }]);

        Assert.Equal(("uo", 7), (Flags(bikes.list), bikes.list[0].speed));
    }

    [Theory]
    [InlineData("os - - -", "1", "2")]
    [InlineData("- - o os", "0", "1")]
    [InlineData("os o o -", null, null)]
    public void TwoBikesAreSuggestedWhenTwoAreLeft(string flags, string? first, string? second)
    {
        var bikes = new VehicleDatas { list = Entries<VehicleBase>(flags) };
        // Stars rise with the place, so the first two bikes not owned also have the fewest stars.
        // With only one left, neither is suggested.
        bikes.list.ForEach(bike => bike.star = bike.index);

        bikes.SetSuggestionUnlock();

        Assert.Equal((first, second, first != null),
            (bikes.newVehicleUnlocked_00?.id, bikes.newVehicleUnlocked_01?.id, bikes.IsShowSuggestion));
    }

    [Theory]
    [InlineData(0, CurrencyType.Ad, 2, "B", 186.2f, 226)]
    [InlineData(1, CurrencyType.Level, 1000, "B", 193.8f, 256)]
    [InlineData(4, CurrencyType.Ad, 3, "A", 285, 321)]
    [InlineData(6, CurrencyType.Soft, 3500, "A", 323, 363)]
    public void TheGeneratorTunesABikeByItsPlace(int place, CurrencyType currency, int price, string rank, float speed,
        float speedMax)
    {
        var bikes = new VehicleDatas { list = Entries<VehicleBase>("- - - - - - - -") };
        string[] tracks = [UpgradeItem.TopSpeed, UpgradeItem.Acceleration, UpgradeItem.Handling, UpgradeItem.Nitro];
        // Every bike gets new tracks, so that tuning one cannot alter another.
        bikes.list.ForEach(each => each.upgrade = [.. tracks.Select(id => new UpgradeItem { id = id })]);

        bikes.ForceData(1);

        var bike = bikes.list[place];
        Assert.Equal((currency, price, rank), (bike.currencyType, bike.price, bike.rank));
        Assert.Equal(speed, bike.speed, 0.001f);
        Assert.Equal(speedMax, bike.speedMax, 0.001f);
    }

    [Fact]
    public void LevelsFollowOneAnotherAcrossStagesAndRoundAgain()
    {
        var stages = new StageDatas { list = Entries<Stage>("- - -") };
        // Stages without levels have no next level, rather than failing.
        Assert.Null(stages.nextLevel);
        foreach (var (stage, levels) in stages.list.Zip(["- -", "- - -", "-"]))
            stage.levels = Entries<StageLevel>(levels);
        stages.UpdateIndex();

        // The query is lazy and moves the current level as the assertion reads it. The assignment
        // comes first in each string, so the stage named is the one just entered. Six steps
        // through 2 + 3 + 1 levels end at level 0, where they began.
        var way = Enumerable.Range(0, 6)
            .Select(_ => $"{(stages.currentLevel = stages.nextLevel)!.index} in {stages.current!.id}");

        Assert.Equal(["1 in 0", "2 in 1", "3 in 1", "4 in 1", "5 in 2", "0 in 0"], way);
    }

    [Theory]
    [InlineData("G-O-Big Loop", "g_o_big_loop", "OCEAN LV")]
    [InlineData("D-1", "d_1", "DESERT LV")]
    [InlineData("Plain ", "plain_", "GALAXY LV")]
    public void ALevelTakesItsIdAndSceneFromItsTemplate(string name, string id, string scene)
    {
        var level = new StageLevel { template = new Template(name, () => new Node(name)) };
        new StageDatas { list = [new() { levels = [level] }] }.UpdateIdByTemplateName();
        Assert.Equal((id, scene), (level.id, level.sceneName));
    }

    [Fact]
    public void MissionsAndAchievementsPayWhatWasEarned()
    {
        var level = new StageLevel { missions = [new() { target = 3 }, new() { target = 6 }, new() { target = 9 }] };
        // The tuple is evaluated from left to right: the reward is 0 until GetMission has been
        // called, and 100 afterwards. A score of 5 finds the target 6, and 10, beyond every
        // target, finds the first mission.
        Assert.Equal((0, 6, 3, 100), (level.GetRewardValue(CurrencyType.Level), level.GetMission(5)!.target,
            level.GetMission(10)!.target, level.GetRewardValue(CurrencyType.Level)));

        var achievement = new AchievementData { process = 1500 };
        // Claiming takes 1000 of the 1500 and raises the level, so the 500 left are too few for a
        // second claim.
        Assert.Equal((2000, 500, 2), (achievement.Claim()!.value, achievement.process, achievement.level));
        Assert.Null(achievement.Claim());
    }

    static List<T> Entries<T>(string flags) where T : ItemData, new() => [.. flags.Split(' ').Select((has, index) => new T
    {
        id = $"{index}",
        name = $"Item {index}",
        index = index,
        isUnlocked = has.Contains('u'),
        isOwner = has.Contains('o'),
        isSelected = has.Contains('s'),
        isOwnerPay = has.Contains('p') ? 1 : 0,
    })];

    /// <summary>
    /// Letters come out in the order u, o, s, p, so expected strings must be written that way. An
    /// entry with no flags would be empty, and is padded to "-".
    /// </summary>
    static string Flags(IEnumerable<ItemData> items) => string.Join(' ', items.Select(item =>
        string.Concat("uosp".Zip([item.isUnlocked, item.isOwner, item.isSelected, item.isOwnerPay > 0])
            .Where(flag => flag.Second).Select(flag => flag.First)).PadRight(1, '-')));
}
