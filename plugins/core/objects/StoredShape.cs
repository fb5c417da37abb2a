using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace QZPlugins.Utilities;

/// <summary>
/// How one of our types appears in an [MS-NRBF] stream: its name and its members. A record is stored as its public fields
/// and automatic properties, in the order declared, except those marked <see cref="NonSerializedAttribute"/>.
/// </summary>
internal static class StoredShape
{
    public const string EnumValue = "value__", Items = "_items", Size = "_size";
    public const string Pairs = "KeyValuePairs", Key = "key", Value = "value";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static bool Is(this Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;

    /// <summary>Null for a type of the standard library.</summary>
    public static string? LibraryOf(Type type) =>
        type.IsArray ? LibraryOf(type.GetElementType()!)
        : type.Assembly == typeof(object).Assembly || type == typeof(TextComparer) ? null
        : type.Assembly.GetName().Name;

    public static string NameOf(Type type) => type switch
    {
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { IsGenericType: true } => Generic(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments),
        _ when type == typeof(TextComparer) => Generic("System.Collections.Generic.GenericEqualityComparer`1", typeof(string)),
        _ => type.FullName!,
    };

    public static (string Name, Type Type, object? Value)[] MembersOf(object value)
    {
        var (type, arguments) = (value.GetType(), value.GetType().GenericTypeArguments);
        if (value is Enum member)
            return [(EnumValue, typeof(int), Convert.ToInt32(member))];
        if (type.Is(typeof(List<>)))
        {
            var items = ArrayOf(arguments[0], (ICollection)value);
            return [(Items, items.GetType(), items), (Size, typeof(int), items.Length), ("_version", typeof(int), 0)];
        }
        if (type.Is(typeof(Dictionary<,>)))
        {
            var pairs = ArrayOf(typeof(KeyValuePair<,>).MakeGenericType(arguments), (ICollection)value);
            return
            [
                ("Version", typeof(int), 0), ("Comparer", typeof(TextComparer), new TextComparer()),
                ("HashSize", typeof(int), Math.Max(pairs.Length, 1)), (Pairs, pairs.GetType(), pairs),
            ];
        }
        if (type.Is(typeof(KeyValuePair<,>)))
            return [(Key, arguments[0], Property(value, "Key")), (Value, arguments[1], Property(value, "Value"))];
        return [.. FieldsOf(type).Select(stored => (stored.Name, stored.Field.FieldType, stored.Field.GetValue(value)))];
    }

    public static IEnumerable<(string Name, FieldInfo Field)> FieldsOf(Type record) =>
        LibraryOf(record) is null && record != typeof(TextComparer)
            ? throw new NotSupportedException($"{record.Name} is not a stored shape.")
            : from field in record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
              let name = field.IsDefined(typeof(CompilerGeneratedAttribute))
                  ? field.Name.Split('<', '>').ElementAtOrDefault(1)
                  : field.Name
              where name is not null && (field.IsPublic || record.GetProperty(name) is not null)
              where !field.IsDefined(typeof(NonSerializedAttribute))
              orderby field.MetadataToken
              select (name, field);

    private static object? Property(object owner, string name) => owner.GetType().GetProperty(name)!.GetValue(owner);

    private static string Generic(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{NameOf(type)}, {LibraryOf(type) ?? SystemLibrary}]"))}]";

    private static Array ArrayOf(Type element, ICollection items)
    {
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    /// <summary>Stands for the standard comparer that every stored dictionary names.</summary>
    private sealed class TextComparer;
}
