using NitroRibbon.Content.Levels.Themes;
using static NitroRibbon.Content.Levels.Courses;

namespace NitroRibbon.Content.Levels;

/// <summary>The levels in the order of play, with the offers before each and the screens after it.</summary>
public static class LevelTable
{
    const int RatingLevel = 6;

    const SHOWATSTART NoOffer = SHOWATSTART.NOTHING, FreeBoost = SHOWATSTART.GETFREEBOOST, FreeShield = SHOWATSTART.GETFREESHIELD;
    const SHOWATEND NoPrize = SHOWATEND.NOTHING, Gift = SHOWATEND.PROGESSIONGIFT, Chests = SHOWATEND.STACKEDPRIZE;

    static readonly Row[] Rows =
    [
        new(PalmStraits(), NoOffer, NoPrize),
        new(MirageRun(), FreeBoost, Gift),
        new(MeadowLeap(), NoOffer, Chests),
        new(SkittleParade(), NoOffer, Gift, BoostAfter: true),
        new(SkyCommute(), FreeShield, Gift),
        new(SnowmanAlley(), NoOffer, NoPrize, BoostAfter: true),
        new(RoadblockCity(), FreeShield, Gift),
        new(StarSweepers(), FreeBoost, Chests),
        new(HarbourSmash(), NoOffer, Gift),
        new(DesertFreight(), FreeShield, NoPrize, BoostAfter: true),
        new(CloudPipes(), NoOffer, Gift),
        new(CandyTwist(), FreeBoost, NoPrize),
        new(Orbit(), NoOffer, Chests, BoostAfter: true),
        new(HarvestSlalom(), FreeShield, Gift),
        new(NightShift(), FreeShield, Gift),
        new(Avalanche(), FreeBoost, NoPrize),
        new(CanyonGrinder(), FreeShield, Chests),
        new(JetStream(), FreeBoost, Gift),
        new(HolidayCoast(), NoOffer, Gift, BoostAfter: true),
        new(NeonGauntlet(), FreeShield, Gift),
        new(Courses.NitroRibbon(), FreeBoost, Chests),
    ];

    // The last level has one of everything.
    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rows[^1].Course.Template.Build));

    /// <summary>Level n is entry n - 1.</summary>
    public static IReadOnlyList<Course> All { get; } = [.. Rows.Select(row => row.Course)];

    /// <summary>Builds a level aside and drops it, so that the first real one finds its models and code ready.</summary>
    public static Task Rehearse() => Rehearsal.Value;

    public static LevelList BuildList() => new()
    {
        ShowRateAtLevel = RatingLevel,
        levels = [.. Rows.Select(Record)],
        skyboxs = [.. Theme.All.Select(theme => new Skybox(theme.SkyboxName, theme.Sky, theme.FogColor))],
    };

    static Level Record(Row row, int index) => new()
    {
        levelName = $"{index + 1}. {row.Course.Name}",
        levelTemplate = row.Course.Template,
        levelType = row.Course.HasTraffic ? LEVELTYPE.RACEOBSTACLE : LEVELTYPE.RACEAI,
        levelSkyBox = Enum.Parse<LEVELSKYBOX>(row.Course.Theme.SkyboxName),
        levelCameraDistance = CAMERADISTANCE.MEDIUM,
        useFog = USEFOG.YES,
        // A free pitch rides jumps more softly, but only the road's own can take a bike through a stunt.
        rotateSettingX = row.Course.HasStunts ? ROTATESETTING.FIXED : ROTATESETTING.NOTFIXED,
        showAtStart = row.Offer,
        showAtEnd = row.Prize,
        showFreeBoost = row.BoostAfter ? SHOWFREEBOOST.YES : SHOWFREEBOOST.NO,
    };

    sealed record Row(Course Course, SHOWATSTART Offer, SHOWATEND Prize, bool BoostAfter = false);
}
