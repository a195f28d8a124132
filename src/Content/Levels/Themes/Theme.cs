using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Skies;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>One of the worlds that a level can be set in: its sky, the paint of its road and all that stands around it.</summary>
public abstract class Theme
{
    public static readonly Theme Island = new IslandTheme();
    public static readonly Theme Oasis = new OasisTheme();
    public static readonly Theme Winter = new WinterTheme();
    public static readonly Theme Overhead = new OverheadTheme();
    public static readonly Theme RetroLight = new RetroLightTheme();
    public static readonly Theme RetroDark = new RetroDarkTheme();
    public static readonly Theme Galaxy = new GalaxyTheme();
    public static readonly Theme Dae = new DaeTheme();

    public static readonly IReadOnlyList<Theme> All = [Island, Oasis, Winter, Overhead, RetroLight, RetroDark, Galaxy, Dae];

    /// <summary>The name of the <c>LEVELSKYBOX</c> value that stands for this theme.</summary>
    public abstract string SkyboxName { get; }

    public abstract Sky Sky { get; }

    /// <summary>The horizon's own colour, so that far things melt into the sky.</summary>
    public Color FogColor => Sky.Horizon;

    public abstract RoadStyle Road { get; }

    private protected abstract World World { get; }

    /// <summary>The world around a road. Seeds 0, 1 and 2 each take the road through different country.</summary>
    public Node BuildScenery(Route route, int seed)
    {
        var weathers = World.Weathers.Select(kind => new Node(kind.Name) { Active = false }.With(new WeatherField(kind)))
            .ToList();
        var landscape = new Landscape(World, Sky.SunDirection, route, seed);
        var scenery = new Node("Scenery").With(landscape, new WeatherFX { templatesFxList = weathers }).With(weathers);
        if (landscape.Floor() is { } floor)
            scenery.AddChild(floor);
        return scenery;
    }

    public override string ToString() => SkyboxName;
}
