using System.Reflection;
using System.Text;

namespace Hollowtide.Engine;

/// <summary>Read-only files packaged with the program, by their path with forward slashes.</summary>
public static class Resources
{
    private const string Prefix = "data/";

    private static readonly Dictionary<string, Func<byte[]>> Readers = [];

    public static IEnumerable<string> Paths => Readers.Keys;

    /// <summary>Offers every resource that an assembly embeds under "data/".</summary>
    public static void Mount(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)))
            Readers[name[Prefix.Length..].Replace('\\', '/')] = () => ReadEmbedded(assembly, name);
    }

    /// <summary>Offers one resource, in place of any that has the same path.</summary>
    public static void Mount(string path, byte[] content) => Readers[path] = () => [.. content];

    /// <summary>Offers a resource that is made whenever it is read.</summary>
    public static void Mount(string path, Func<byte[]> make) => Readers[path] = make;

    public static void Unmount(string path) => Readers.Remove(path);

    /// <summary>A resource by its path, with or without its extension; null when there is none.</summary>
    public static byte[]? Bytes(string path) =>
        (Readers.GetValueOrDefault(path) ?? Readers.FirstOrDefault(entry => Path.ChangeExtension(entry.Key, null) == path).Value)?.Invoke();

    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    internal static byte[] ReadEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
