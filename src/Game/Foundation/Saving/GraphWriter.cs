/*
 * Turns an object graph into bytes that FileData can store and GraphReader can read back. Write
 * runs one instance over one stream: WriteStream puts out the header and library, then empties a
 * queue of objects, to which WriteValue adds the ones it meets. Numbers, texts and enumerations
 * are written in place, while records, lists and arrays get a reference and follow later under
 * their id. The ids, the types already described and the queue are shared state for one stream, so
 * an instance serves a single root.
 */
using System.Collections;
using System.Formats.Nrbf;
using static NitroRibbon.Game.Foundation.Saving.RecordLayout;

namespace NitroRibbon.Game.Foundation.Saving;

/// <summary>
/// Writes a record as an [MS-NRBF] stream. It knows what profile records are made of: numbers, flags, texts,
/// enumerations, other records and lists of records.
/// </summary>
sealed class GraphWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;
    const int NoHeaders = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const byte SingleDimension = 0;

    /// <summary>
    /// Compares by reference, so two equal but separate records keep their own ids, and one shared
    /// by two fields is written once and referred to twice.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Type, int> describedBy = [];
    readonly Queue<(object Value, Type Type, int Id)> waiting = new();
    /// <summary>
    /// Starts at 2 because the root and the library hold 1 and 2; the first new id is 3.
    /// </summary>
    int lastId = LibraryId;

    enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

    /// <summary>
    /// Names must match those of the runtime types, since PrimitiveOf parses them.
    /// </summary>
    enum Primitive : byte { Boolean = 1, Int32 = 8, Int64 = 9, Single = 11 }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new GraphWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// A primitive without an entry, such as double, makes Enum.Parse throw, so the record is not
    /// written at all.
    /// </summary>
    static Primitive? PrimitiveOf(Type type) => type.IsPrimitive ? Enum.Parse<Primitive>(type.Name) : null;

    static MemberKind KindOf(Type type) =>
        type.IsPrimitive ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : ItemOfList(type) != null ? MemberKind.SystemClass
        : MemberKind.Class;

    void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        waiting.Enqueue((root, root.GetType(), RootId));
        // Writing an object can lengthen the queue. Using a queue rather than recursion keeps each
        // object's bytes unbroken.
        while (waiting.TryDequeue(out var next))
        {
            // The element type comes from the queued type, because a list's items are copied into
            // a plain object array.
            if (next.Value is Array array)
                WriteArray(array, next.Type.GetElementType()!, next.Id);
            else
                WriteClass(next.Type, next.Id, MembersOf(next.Value, next.Type));
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    static Member[] MembersOf(object value, Type type)
    {
        if (ItemOfList(type) is not { } item)
            return [.. Members(type).Select(member =>
                new Member(member.Name, member.Field.FieldType, member.Field.GetValue(value)))];

        var list = (IList)value;
        var items = new object?[list.Count];
        // Copies only the items in use, not spare capacity, so the array's length equals the
        // written size, as GraphReader's check allows.
        list.CopyTo(items, 0);
        return
        [
            new(ListItems, item.MakeArrayType(), items), new(ListSize, typeof(int), list.Count), new(ListVersion, typeof(int), 0),
        ];
    }

    void WriteClass(Type type, int id, Member[] members)
    {
        // The first object of a type carries its layout; later ones name the id of that first one
        // and give only values.
        if (describedBy.TryAdd(type, id))
            Describe(type, id, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);

        foreach (var member in members)
            WriteValue(member.Value, member.Type);
    }

    void Describe(Type type, int id, Member[] members)
    {
        var isOurs = KindOf(type) == MemberKind.Class;
        var record = isOurs
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants three full passes: names, then kinds, then details. Merging the loops
        // would make the stream unreadable.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (isOurs)
            output.Write(LibraryId);
    }

    /// <summary>
    /// A string adds nothing here, a primitive its code, a list its name, and any other type its
    /// name and library id.
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (PrimitiveOf(type) is { } primitive)
            output.Write((byte)primitive);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(NameOf(type));
        if (kind == MemberKind.Class)
            output.Write(LibraryId);
    }

    void WriteArray(Array items, Type itemType, int id)
    {
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(items.Length);
        output.Write((byte)KindOf(itemType));
        WriteTypeDetail(itemType);
        foreach (var item in items)
            WriteValue(item, itemType);
    }

    void WriteValue(object? value, Type type)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case Enum choice:
                // A value is written in place, and since nothing can refer to it, its id is negative.
                WriteClass(type, -++lastId, [new(EnumValue, typeof(int), Convert.ToInt32(choice))]);
                break;
            default:
                // With lastId at 4, a new object is stored and queued as 5; met again, it is not
                // added, the counter stays and the reference still says 5.
                if (ids.TryAdd(value, lastId + 1))
                    waiting.Enqueue((value, type, ++lastId));
                Begin(SerializationRecordType.MemberReference, ids[value]);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Type is the declared type, so a null value still has a kind to describe.
    /// </summary>
    readonly record struct Member(string Name, Type Type, object? Value);
}
