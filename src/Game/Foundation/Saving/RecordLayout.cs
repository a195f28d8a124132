using System.Reflection;

namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>How records are named and laid out in a save file: what the writer and the reader agree on.</summary>
static class RecordLayout
{
    /// <summary>Class names carry no namespace and the library no version, so that moving code breaks nobody's save.</summary>
    public const string Library = "NitroRibbon.Game";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every instance field, inherited ones first, in the order of their declaration.</summary>
    public static FieldInfo[] Fields(Type? type) =>
        type == null ? [] : [.. Fields(type.BaseType), .. type.GetFields(Own).OrderBy(member => member.MetadataToken)];

    /// <summary>The T of a <see cref="List{T}"/>, or null for any other type.</summary>
    public static Type? ItemOfList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    public static string NameOf(Type type) =>
        ItemOfList(type) is { } item ? $"{typeof(List<>).FullName}[[{item.Name}, {Library}]]" : type.Name;
}
