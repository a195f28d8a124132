/*
 * Builds random rivals by pairing shuffled nicknames with flags. The flags come from a component
 * that CheckInstance spawns from its template on first need; OnCreate registers it and keeps it
 * across scene loads. The State behind App.Local holds that instance, the names once read, and the
 * result list that GetFakePlayerList reuses.
 */
using System.Text.Json;

namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>Hands out names and flags for rivals. It is made from its template when it is first needed.</summary>
public sealed partial class FakePlayerDataManager : Component
{
    public const string TemplateName = nameof(FakePlayerDataManager);

    /// <summary>The name, among the resources, of the JSON text that lists the nicknames.</summary>
    public const string NicknameAsset = "nickname";

    const int GeneratedNames = 19;

    /// <summary>
    /// The JSON classes expose fields, which System.Text.Json skips by default; without this option
    /// their values would be lost.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public required IReadOnlyList<CountryFlag> flags;

    /// <summary>Flags for those whose country has none.</summary>
    public required IReadOnlyList<Sprite> flagDefaults;

    public static FakePlayerDataManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static IReadOnlyList<CountryFlag> Flags => CheckInstance().flags;

    /// <summary>The nicknames, followed by some numbered players.</summary>
    public static List<FakePlayerData> NameDatas
    {
        get
        {
            // The numbered players keep the filled list from being empty, so later reads reuse it
            // even if there are no nicknames.
            if (Shared.Names.Count == 0)
                Shared.Names = [.. ReadNicknames(), .. Enumerable.Range(1, GeneratedNames).Select(NumberedPlayer)];
            return Shared.Names;
        }
    }

    static State Shared => App.Local<State>();

    /// <summary>
    /// Matches case exactly, so a code must be in lower case as the flags' names are. An unknown
    /// code draws a default at random, which may differ between calls.
    /// </summary>
    public static Sprite GetFlagCountry(string? code) =>
        Flags.FirstOrDefault(flag => flag.Name == code)?.Picture ?? Chance.Pick(CheckInstance().flagDefaults);

    /// <summary>Random identities, in a list that the next call fills anew.</summary>
    public static List<FakePlayerBase> GetFakePlayerList(int take)
    {
        var players = Shared.Players;
        players.Clear();
        var (names, spareFlags) = (Shuffled(NameDatas), Shuffled(Flags));
        for (var i = 0; i < take; i++)
        {
            var entry = names.ElementAtOrDefault(i);
            // An entry without a code takes the spare flag at its own index. With 30 flags, such
            // an entry at i = 30 finds none and is left out, so the list can be shorter than
            // asked.
            var avatar = string.IsNullOrEmpty(entry?.countryCode)
                ? spareFlags.ElementAtOrDefault(i)?.Picture
                : GetFlagCountry(entry.countryCode);
            if (entry == null || avatar == null)
                Log.Error($"[FakePlayerDataManager] No name or flag is left for player {i}");
            else
                players.Add(new FakePlayerBase { name = entry.name, countryCode = entry.countryCode, avatar = avatar });
        }
        return players;
    }

    protected override void OnCreate()
    {
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
    }

    static FakePlayerDataManager CheckInstance()
    {
        // Spawn has to run OnCreate before it returns, since that sets the instance read below.
        if (instance == null)
            Resources.Load<Template>(TemplateName)?.Spawn();
        return instance ?? throw new InvalidOperationException($"The resources hold no {TemplateName}.");
    }

    static List<FakePlayerData> ReadNicknames() => Resources.Load<string>(NicknameAsset) is { Length: > 0 } json
        ? JsonSerializer.Deserialize<NameDatas>(json, WithFields)?.items ?? []
        : [];

    /// <summary>
    /// For number 2 and a draw of 50000 this gives 50000 + 1002 * 2 = 52004.
    /// </summary>
    static FakePlayerData NumberedPlayer(int number) =>
        new() { name = $"Player {Chance.Range(10000, 99999) + (1000 + number) * number}" };

    static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Chance.Value)];

    sealed class State
    {
        public readonly List<FakePlayerBase> Players = [];
        public List<FakePlayerData> Names = [];
        public FakePlayerDataManager? Instance;
    }
}
