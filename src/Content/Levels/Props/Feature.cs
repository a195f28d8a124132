namespace NitroRibbon.Content.Levels.Props;

/// <summary>Something that can be put on a road, wherever along it a course has room.</summary>
public sealed class Feature(Action<Site> place)
{
    /// <summary>Both at the same distance along the road.</summary>
    public static Feature operator +(Feature first, Feature second) => new(site =>
    {
        first.Place(site);
        second.Place(site);
    });

    /// <summary>The same, further along the road.</summary>
    public Feature Ahead(float distance) => new(site => place(site.Ahead(distance)));

    public void Place(Site site) => place(site);
}
