namespace NitroRibbon.Game.Race.Levels;

public enum LEVELTYPE { RACEAI, RACEOBSTACLE }

public enum LEVELSKYBOX { GALAXY, WINTER, OASIS, ISLAND, OVERHEAD, RETRODARK, RETROLIGHT, HOME, DAE }

public enum CAMERADISTANCE { NEAR, MEDIUM, FAR }

public enum USEFOG { YES, NO }

/// <summary>With FIXED the bikes take the road's pitch exactly; with NOTFIXED they ease towards it.</summary>
public enum ROTATESETTING { FIXED, NOTFIXED }

public enum SHOWATSTART { NOTHING, GETFREEBOOST, GETFREESHIELD }

public enum SHOWATEND { PROGESSIONGIFT, STACKEDPRIZE, NOTHING }

public enum SHOWFREEBOOST { NO, YES }

/// <summary>One entry of the level list: what is built, how it is seen, and what is offered before and after it.</summary>
public sealed record Level
{
    public string levelName = "";

    /// <summary>Its name also keys the offers that are made once for each level.</summary>
    public required Template levelTemplate;
    public LEVELTYPE levelType;
    public LEVELSKYBOX levelSkyBox;
    public CAMERADISTANCE levelCameraDistance;
    public USEFOG useFog;
    public ROTATESETTING rotateSettingX;
    public SHOWATSTART showAtStart;
    public SHOWATEND showAtEnd;
    public SHOWFREEBOOST showFreeBoost;

    public bool HasRivals => levelType == LEVELTYPE.RACEAI;

    public bool HasTraffic => levelType == LEVELTYPE.RACEOBSTACLE;

    public void LevelName(string name) => levelName = name;
}
