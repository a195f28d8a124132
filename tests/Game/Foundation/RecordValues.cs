using System.Collections;
using System.Reflection;

namespace NitroRibbon.Tests.Game.Foundation;

/// <summary>Records filled to the last field, and read back as lines of path and value, whichever build they come from.</summary>
static class RecordValues
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A value of the type in which no field, however deep, holds its default. Every third text is the one before it, so
    /// that one text is held in two places.
    /// </summary>
    public static object Populate(Type type)
    {
        var (counter, text) = (0, "");
        return Populate(type, ref counter, ref text);
    }

    public static IEnumerable<string> Flatten(object? value, string path = "") => value switch
    {
        null => [$"{path} is null"],
        string or ValueType => [$"{path} = {value}"],
        IList list => list.Cast<object>().SelectMany((item, index) => Flatten(item, $"{path}[{index}]")),
        _ => Fields(value.GetType()).SelectMany(member => Flatten(member.GetValue(value), $"{path}.{member.Name}")),
    };

    static object Populate(Type type, ref int counter, ref string text, object? standard = null)
    {
        counter++;
        if (type == typeof(bool))
            return standard is false;
        if (type == typeof(string))
            return counter % 3 == 0 ? text : text = $"tëxt {counter}";
        if (type.IsEnum)
            return Enum.ToObject(type, 4);
        if (type.IsPrimitive)
            return System.Convert.ChangeType(counter, type);

        var value = Activator.CreateInstance(type)!;
        if (value is IList list)
        {
            list.Add(Populate(type.GenericTypeArguments[0], ref counter, ref text));
            list.Add(Populate(type.GenericTypeArguments[0], ref counter, ref text));
            return list;
        }
        foreach (var member in Fields(type))
            member.SetValue(value, Populate(member.FieldType, ref counter, ref text, member.GetValue(value)));
        return value;
    }

    static IEnumerable<FieldInfo> Fields(Type? type) => type == null ? [] : Fields(type.BaseType).Concat(type.GetFields(Own));
}
