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

    /// <summary>The record, and the members that it has no field for, each once, as class and member name.</summary>
    public static T Read<T>(Stream stream, out string[] unplaced) where T : class, new()
    {
        var reader = new GraphReader();
        var record = (T)reader.Convert(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T));
        unplaced = [.. reader.unplaced.Distinct()];
        return record;
    }

    static InvalidDataException Unexpected(Type type) => new($"The save file holds something else where a {type.Name} belongs.");

    static bool AcceptsNull(FieldInfo member) =>
        new NullabilityInfoContext().Create(member).WriteState == NullabilityState.Nullable;

    object Convert(object value, Type type)
    {
        if (type.IsPrimitive || type == typeof(string))
            return value.GetType() == type ? value : throw Unexpected(type);
        if (value is not ClassRecord record || !Names(record.TypeName, type))
            throw Unexpected(type);
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32(EnumValue));
        if (made.TryGetValue((record.Id, type), out var known))
            return known;

        var target = made[(record.Id, type)] = Activator.CreateInstance(type)!;
        if (ItemOfList(type) is { } item)
            FillList((IList)target, item, record);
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

            if (record.GetRawValue(name) is { } value)
                member.SetValue(target, Convert(value, member.FieldType));
            else if (member.GetValue(target) != null && AcceptsNull(member))
                member.SetValue(target, null);
        }
    }

    void FillList(IList target, Type itemType, ClassRecord record)
    {
        var size = record.GetInt32(ListSize);
        if (record.GetArrayRecord(ListItems) is not SZArrayRecord<SerializationRecord> items || size < 0 || size > items.Length)
            throw Unexpected(target.GetType());
        if (items.Length > itemsLeft)
            throw new InvalidDataException("The save file's lists are too long.");

        itemsLeft -= items.Length;
        foreach (var item in items.GetArray().Take(size).OfType<SerializationRecord>())
            target.Add(Convert(item, itemType));
    }
}
