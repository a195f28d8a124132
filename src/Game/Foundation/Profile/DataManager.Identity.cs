using NitroRibbon.Game.Screens.NameTags;

namespace NitroRibbon.Game.Foundation.Profile;

// The player's own name tag.
public sealed partial class DataManager
{
    /// <summary>
    /// The player's identity, built from the player record on first use. Setting it writes the name and country back.
    /// </summary>
    public static FakePlayerBase FakeInfo
    {
        get => App.Local<Identity>().fakeInfo ??= new FakePlayerBase
        {
            isPlayer = true,
            name = LoadedUser.name,
            countryCode = LoadedUser.countryCode,
            avatar = FakePlayerDataManager.GetFlagCountry(LoadedUser.countryCode),
        };
        set
        {
            LoadedUser.name = value.name;
            LoadedUser.countryCode = value.countryCode;
            App.Local<Identity>().fakeInfo = value;
        }
    }

    static UserData LoadedUser => UserData ?? throw new InvalidOperationException("The profile is not loaded yet.");

    sealed class Identity
    {
        public FakePlayerBase? fakeInfo;
    }
}
