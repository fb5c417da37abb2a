using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace QZPlugins.Utilities;

/// <summary>
/// Reads an [MS-NRBF] stream as the type that the caller expects. The stream never chooses what is built, and cannot make
/// the result much larger than itself. Bytes after its end record are ignored.
/// </summary>
public sealed class ObjectReader
{
    private const int DeepestNesting = 32;

    /// <summary>A list's spare places take no room in the stream, so a little more than a value per byte is honest.</summary>
    private const int SpareValues = 4096;

    private int valuesLeft;

    private ObjectReader(int length) => valuesLeft = length + SpareValues;

    /// <summary>Fails for a damaged stream and for one of another shape.</summary>
    public static T Read<T>(byte[] bytes) where T : class =>
        (T)new ObjectReader(bytes.Length).Build(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T), depth: 0)!;

    private static InvalidDataException NotA(Type type) => new($"The stream holds something other than a {type.Name}.");

    private static bool IsNamedLike(ClassRecord record, Type type) => type.IsGenericType
        ? record.TypeName.IsConstructedGenericType
            && record.TypeName.GetGenericTypeDefinition().FullName == type.GetGenericTypeDefinition().FullName
        : record.TypeName.FullName == type.FullName;

    private object? Build(object? stored, Type type, int depth)
    {
        if (depth > DeepestNesting)
            throw NotA(type);
        return stored switch
        {
            null when !type.IsValueType => null,
            ArrayRecord array when type.IsArray => BuildArray(ItemsOf(array), type.GetElementType()!, depth + 1),
            ClassRecord record when IsNamedLike(record, type) => BuildClass(record, type, depth + 1),
            not null when ObjectWriter.IsSimple(stored.GetType()) && type.IsInstanceOfType(stored) => stored,
            _ => throw NotA(type),
        };
    }

    private object BuildClass(ClassRecord record, Type type, int depth)
    {
        Spend(1);
        var arguments = type.GenericTypeArguments;
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32(StoredShape.EnumValue));
        if (type.Is(typeof(List<>)))
        {
            var used = ItemsOf(record.GetArrayRecord(StoredShape.Items))[..record.GetInt32(StoredShape.Size)];
            return Activator.CreateInstance(type, [BuildArray(used, arguments[0], depth)])!;
        }
        if (type.Is(typeof(Dictionary<,>)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // A standard writer leaves the member out when the dictionary has never held anything.
            foreach (var pair in record.HasMember(StoredShape.Pairs) ? ItemsOf(record.GetArrayRecord(StoredShape.Pairs)) : [])
                map.Add(Member(pair, StoredShape.Key, arguments[0], depth)!, Member(pair, StoredShape.Value, arguments[1], depth));
            return map;
        }
        var built = type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, field) in StoredShape.FieldsOf(type))
            field.SetValue(built, Member(record, name, field.FieldType, depth));
        return built;
    }

    private object? Member(object? owner, string name, Type type, int depth) =>
        owner is ClassRecord record ? Build(record.GetRawValue(name), type, depth) : throw NotA(type);

    private Array BuildArray(object?[] items, Type element, int depth)
    {
        var built = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            built.SetValue(Build(items[i], element, depth), i);
        return built;
    }

    private object?[] ItemsOf(ArrayRecord? array)
    {
        Spend(array?.Lengths[0] ?? 0);
        return array switch
        {
            SZArrayRecord<SerializationRecord> records => [.. records.GetArray()],
            SZArrayRecord<string> texts => [.. texts.GetArray()],
            _ => throw NotA(typeof(Array)),
        };
    }

    private void Spend(int values) =>
        valuesLeft -= values <= valuesLeft ? values : throw new InvalidDataException("The stream claims more than it can hold.");
}
