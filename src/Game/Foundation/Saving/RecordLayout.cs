using System.Reflection;
using System.Reflection.Metadata;

namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>
/// How records are named and laid out in a save file: what the writer and the reader agree on, and what the
/// platform's object-graph serializer does too, so that a profile from any build of the game can be read.
/// </summary>
static class RecordLayout
{
    /// <summary>The library that the records come from, by its full name.</summary>
    public static readonly string Library = typeof(RecordLayout).Assembly.FullName!;

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    /// <summary>What joins a class's name to a field's name, for the fields that a base class sees.</summary>
    const char Qualifier = '+';

    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Every instance field under the name that it is written with, in the order written: first what the class sees of
    /// itself (its own fields, then those of its bases that are not private, nearest first); then, for each base, nearest
    /// first, the fields that it sees and that are not public, under its name. A protected field is so written more
    /// than once.
    /// </summary>
    public static (string Name, FieldInfo Field)[] Members(Type type) =>
    [
        .. Visible(type, field => true).Select(field => (field.Name, field)),
        .. Ancestors(type.BaseType).SelectMany(owner =>
            Visible(owner, field => !field.IsPublic).Select(field => (Qualified(owner, field), field))),
    ];

    /// <summary>
    /// Finds the field that a member name stands for: a plain name is the nearest field of that name, and a name under a
    /// class's name is the nearest of that name from that class up, whatever its access. The class is known by its name
    /// alone, whatever its namespace or library.
    /// </summary>
    public static Dictionary<string, FieldInfo> Placing(Type type)
    {
        var placing = new Dictionary<string, FieldInfo>();
        foreach (var owner in Ancestors(type))
        {
            foreach (var field in Ancestors(owner).SelectMany(Declared))
            {
                placing.TryAdd(field.Name, field);
                placing.TryAdd(Qualified(owner, field), field);
            }
        }
        return placing;
    }

    /// <summary>The class name and the field name of a member written under its class's name, as the serializer may.</summary>
    public static string? Unqualified(string member)
    {
        var split = member.LastIndexOf(Qualifier);
        if (split <= 0)
            return null;
        // When two classes of a record share a name, the serializer names each with its namespace as well. Only the
        // class's own name is kept, and anything after a comma goes with the namespace.
        var owner = member[..split].Split(',')[0];
        return $"{owner[(owner.LastIndexOf('.') + 1)..]}{Qualifier}{member[(split + 1)..]}";
    }

    /// <summary>The T of a <see cref="List{T}"/>, or null for any other type.</summary>
    public static Type? ItemOfList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    /// <summary>The name that a record of the type is written under: without a namespace, so that moving code breaks
    /// nobody's save.</summary>
    public static string NameOf(Type type) =>
        ItemOfList(type) is { } item ? $"{typeof(List<>).FullName}[[{item.Name}, {Library}]]" : type.Name;

    /// <summary>
    /// Whether a record's name stands for the type. Records are known by their class's name, since other builds of the
    /// game name them with a namespace, and any library, version, culture and key.
    /// </summary>
    public static bool Names(TypeName name, Type type)
    {
        if (ItemOfList(type) is { } item)
        {
            return name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == typeof(List<>).FullName
                && name.GetGenericArguments() is [var argument] && Names(argument, item);
        }
        return name is { IsConstructedGenericType: false, IsArray: false, IsPointer: false, IsByRef: false }
            && name.Name == type.Name;
    }

    static string Qualified(Type owner, FieldInfo field) => $"{owner.Name}{Qualifier}{field.Name}";

    /// <summary>The class's own fields that pass, then those of its bases that pass and are not private, nearest first.</summary>
    static IEnumerable<FieldInfo> Visible(Type owner, Func<FieldInfo, bool> passes) =>
        Declared(owner).Concat(Ancestors(owner.BaseType).SelectMany(Declared).Where(field => !field.IsPrivate)).Where(passes);

    static IEnumerable<FieldInfo> Declared(Type type) => type.GetFields(Own).OrderBy(field => field.MetadataToken);

    /// <summary>The type and its bases, nearest first.</summary>
    static IEnumerable<Type> Ancestors(Type? type)
    {
        for (; type != null && type != typeof(object); type = type.BaseType)
            yield return type;
    }
}
