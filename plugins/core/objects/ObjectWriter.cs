using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace QZPlugins.Utilities;

/// <summary>
/// Writes records, enumerations, lists, arrays, dictionaries with text keys and simple values as an [MS-NRBF] stream.
/// </summary>
public sealed class ObjectWriter
{
    private const int RootId = 1, NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
    private const byte SingleDimension = 0;

    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (stream, value) => stream.Write((bool)value)),
        [typeof(double)] = (6, (stream, value) => stream.Write((double)value)),
        [typeof(int)] = (8, (stream, value) => stream.Write((int)value)),
        [typeof(long)] = (9, (stream, value) => stream.Write((long)value)),
        [typeof(float)] = (11, (stream, value) => stream.Write((float)value)),
    };

    private readonly BinaryWriter stream = new(new MemoryStream());
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Dictionary<string, int> libraryIds = [];
    private readonly Queue<object> unwritten = new();
    private int lastId;

    private enum Kind : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        StringArray = 6,
    }

    /// <summary>Fails for a graph that holds any other type.</summary>
    public static byte[] Write(object root) => new ObjectWriter().WriteStream(root);

    /// <summary>Whether a member declared as object may hold a value of this type.</summary>
    internal static bool IsSimple(Type type) => type == typeof(string) || Primitives.ContainsKey(type);

    private static Kind KindOf(Type type) =>
        Primitives.ContainsKey(type) ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(object) ? Kind.Object
        : type == typeof(string[]) ? Kind.StringArray
        : StoredShape.LibraryOf(type) is null ? Kind.SystemClass
        : Kind.Class;

    private byte[] WriteStream(object root)
    {
        Begin(SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        IdOf(root);
        while (unwritten.TryDequeue(out var next))
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        Begin(MessageEnd);
        return ((MemoryStream)stream.BaseStream).ToArray();
    }

    private int IdOf(object referenced)
    {
        if (ids.TryAdd(referenced, lastId + 1))
        {
            lastId++;
            unwritten.Enqueue(referenced);
        }
        return ids[referenced];
    }

    private void WriteClass(object value, int id)
    {
        var (type, members) = (value.GetType(), StoredShape.MembersOf(value));
        if (describedBy.TryAdd(type, id))
            Describe(type, id, [.. members.Select(member => member.Name)], [.. members.Select(member => member.Type)]);
        else
            Begin(ClassWithId, id, describedBy[type]);
        foreach (var member in members)
            WriteValue(member.Value, member.Type);
    }

    private void Describe(Type type, int id, List<string> names, List<Type> types)
    {
        DeclareLibraries([type, .. types]);
        var library = StoredShape.LibraryOf(type);
        Begin(library is null ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes, id);
        stream.Write(StoredShape.NameOf(type));
        stream.Write(names.Count);
        names.ForEach(stream.Write);
        types.ForEach(member => stream.Write((byte)KindOf(member)));
        types.ForEach(WriteTypeDetails);
        if (library is not null)
            stream.Write(libraryIds[library]);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (element == typeof(string))
        {
            Begin(ArraySingleString, id, array.Length);
        }
        else if (KindOf(element) is Kind.Class or Kind.SystemClass)
        {
            DeclareLibraries([element]);
            Begin(BinaryArray, id);
            stream.Write(SingleDimension);
            stream.Write(array.Rank);
            stream.Write(array.Length);
            stream.Write((byte)KindOf(element));
            WriteTypeDetails(element);
        }
        else
        {
            throw new NotSupportedException($"An array of {element.Name} is not a stored shape.");
        }
        foreach (var item in array)
            WriteValue(item, element);
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(ObjectNull);
        }
        else if (value is string text)
        {
            Begin(BinaryObjectString, ++lastId);
            stream.Write(text);
        }
        else if (Primitives.TryGetValue(value.GetType(), out var primitive))
        {
            if (declared == typeof(object))
                stream.Write([(byte)MemberPrimitiveTyped, primitive.Code]);
            primitive.Write(stream, value);
        }
        else if (value.GetType() != declared)
        {
            throw new NotSupportedException($"A {value.GetType().Name} held as {declared.Name} could not be read back.");
        }
        else if (declared.IsValueType)
        {
            // Nothing can refer to a value, which the format marks with a negative id.
            WriteClass(value, -++lastId);
        }
        else
        {
            Begin(MemberReference, IdOf(value));
        }
    }

    private void WriteTypeDetails(Type type)
    {
        if (KindOf(type) == Kind.Primitive)
            stream.Write(Primitives[type].Code);
        if (KindOf(type) is Kind.Class or Kind.SystemClass)
            stream.Write(StoredShape.NameOf(type));
        if (KindOf(type) == Kind.Class)
            stream.Write(libraryIds[StoredShape.LibraryOf(type)!]);
    }

    private void DeclareLibraries(Type[] types)
    {
        foreach (var library in types.Select(StoredShape.LibraryOf).OfType<string>().Where(name => !libraryIds.ContainsKey(name)))
        {
            Begin(BinaryLibrary, libraryIds[library] = ++lastId);
            stream.Write(library);
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        stream.Write((byte)record);
        foreach (var number in numbers)
            stream.Write(number);
    }
}
