namespace NitroRibbon.Engine.Scenes;

/// <summary>Authored assets that code looks up by name. Each is made on first use, once for the application.</summary>
public static class Resources
{
    static Dictionary<string, Lazy<object>> Table => App.Local<State>().Table;

    public static void Register(string name, Func<object> make) => Table[name] = new Lazy<object>(make);

    /// <summary>The asset, or null if there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => Table.GetValueOrDefault(name)?.Value as T;

    sealed class State
    {
        public readonly Dictionary<string, Lazy<object>> Table = [];
    }
}
