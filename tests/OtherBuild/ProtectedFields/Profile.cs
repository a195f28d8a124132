// A player record whose first base shares its fields with the classes built on it, which the serializer then writes
// plainly and under the name of each class that sees them.

namespace ProtectedFields;

[Serializable]
public class PlayerDataBase
{
    protected string id = "ace";
    protected string name = "Rider";
    protected string countryCode = "VN";
}

[Serializable]
public class UserDataBase : PlayerDataBase;

[Serializable]
public sealed class UserData : UserDataBase;
