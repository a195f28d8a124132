using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using static NitroRibbon.Game.Foundation.Saving.RecordLayout;

namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>
/// Reads an [MS-NRBF] stream into a record. The record's own fields decide which types are made, never the file.
/// A missing member keeps its default and an unknown one is skipped and named, so that a later release can add fields.
/// </summary>
sealed class GraphReader
{
    // A few bytes can claim a vast list, or name one list many times over, so all lists share one allowance.
    const int MostListItems = 20_000;

    readonly Dictionary<(SerializationRecordId, Type), object> made = [];
    readonly Dictionary<Type, Dictionary<string, FieldInfo>> placings = [];
    readonly List<string> unplaced = [];
    int itemsLeft = MostListItems;

    /// <summary>
    /// The record, and what it has no place for, each once: members that it has no field for, as class and member name,
    /// and empty items of its lists, as the list's owner and member and the item's index.
    /// </summary>
    /// <exception cref="InvalidDataException">The file's own bytes are at fault; any other exception is ours.</exception>
    public static T Read<T>(Stream stream, out string[] unplaced) where T : class, new()
    {
        var reader = new GraphReader();
        var record = (T)reader.Convert(FromFile(() => NrbfDecoder.Decode(stream, leaveOpen: true)), typeof(T), typeof(T).Name);
        unplaced = [.. reader.unplaced.Distinct()];
        return record;
    }

    static InvalidDataException Unexpected(Type type) => new($"The save file holds something else where a {type.Name} belongs.");

    /// <summary>
    /// What the decoder makes of the file, or says is missing from it or of another kind: whatever it throws, the bytes are
    /// to blame, and so it is told from a fault of this reader.
    /// </summary>
    static TValue FromFile<TValue>(Func<TValue> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception exception) when (exception is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static bool AcceptsNull(FieldInfo member) =>
        new NullabilityInfoContext().Create(member).WriteState == NullabilityState.Nullable;

    /// <param name="where">The owner and member that the value is for, to name an empty list item by.</param>
    object Convert(object value, Type type, string where)
    {
        if (type.IsPrimitive || type == typeof(string))
            return value.GetType() == type ? value : throw Unexpected(type);
        if (value is not ClassRecord record || !Names(record.TypeName, type))
            throw Unexpected(type);
        if (type.IsEnum)
            return Enum.ToObject(type, FromFile(() => record.GetInt32(EnumValue)));
        if (made.TryGetValue((record.Id, type), out var known))
            return known;

        var target = made[(record.Id, type)] = Activator.CreateInstance(type)!;
        if (ItemOfList(type) is { } item)
            FillList((IList)target, item, record, where);
        else
            FillFields(target, record);
        return target;
    }

    void FillFields(object target, ClassRecord record)
    {
        var type = target.GetType();
        if (!placings.TryGetValue(type, out var placing))
            placing = placings[type] = Placing(type);

        foreach (var name in record.MemberNames)
        {
            if (!placing.TryGetValue(name, out var member) && (Unqualified(name) is not { } plain
                || !placing.TryGetValue(plain, out member)))
            {
                unplaced.Add($"{type.Name}.{name}");
                continue;
            }

            if (FromFile(() => record.GetRawValue(name)) is { } value)
                member.SetValue(target, Convert(value, member.FieldType, $"{type.Name}.{name}"));
            else if (member.GetValue(target) != null && AcceptsNull(member))
                member.SetValue(target, null);
        }
    }

    void FillList(IList target, Type itemType, ClassRecord record, string where)
    {
        var size = FromFile(() => record.GetInt32(ListSize));
        if (FromFile(() => record.GetArrayRecord(ListItems)) is not SZArrayRecord<SerializationRecord> items || size < 0
            || size > items.Length)
            throw Unexpected(target.GetType());
        if (items.Length > itemsLeft)
            throw new InvalidDataException("The save file's lists are too long.");

        itemsLeft -= items.Length;
        var all = FromFile(() => items.GetArray());
        for (var index = 0; index < size; index++)
        {
            if (all[index] is { } item)
                target.Add(Convert(item, itemType, $"{where}[{index}]"));
            else
                unplaced.Add($"{where}[{index}] (null)");
        }
    }
}
