/*
 * Stores key and value snapshots in a binary file and reads them back at opening. Writes run one
 * after another on the thread pool, taking their snapshot from a single slot that the caller may
 * refill meanwhile. A refused write only raises a flag, which Preferences.Commit polls to queue a
 * fresh snapshot.
 */
using System.Security.Cryptography;
using System.Text;
using Snapshot = System.Collections.Generic.KeyValuePair<string, object>[];

namespace Hollowtide.Engine;

/// <summary>
/// The preferences on disk: a count, the typed entries, and a SHA-256 digest of both that exposes any damage.
/// The snapshot before the current one is kept beside it to fall back on.
/// </summary>
internal sealed class SnapshotFile(string path)
{
    /// <summary>
    /// These numbers are in files already saved; changing one makes Decode reject or misread them.
    /// </summary>
    private const byte IntEntry = 1, FloatEntry = 2, TextEntry = 3;

    private readonly string previousPath = path + ".previous";
    private Task writing = Task.CompletedTask;
    private Snapshot? unwritten;
    /// <summary>
    /// Volatile because the pool thread sets it and the caller's thread reads it.
    /// </summary>
    private volatile bool hasFailed;

    /// <summary>The last write was refused, so the disk is behind.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>
    /// A damaged current file is renamed first, so the next write finds nothing at path to move
    /// over the good previous one.
    /// </summary>
    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(previousPath) ?? [];

    /// <summary>Queues a snapshot. When the disk is slower than the game, only the newest is written.</summary>
    public void WriteInBackground(Snapshot snapshot)
    {
        // A non-null old value means a queued write has yet to take its snapshot, and it will take
        // this one instead. If B is queued while A is being written and C then arrives, C replaces
        // B and only A and C reach the disk.
        if (Interlocked.Exchange(ref unwritten, snapshot) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    /// <summary>
    /// Returns after a refused write too, since Write catches disk failures; HasFailed tells the
    /// difference.
    /// </summary>
    public void WaitUntilWritten() => writing.Wait();

    private static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Decode(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is InvalidDataException || Files.IsDiskFailure(failure))
        {
            Files.SetAside(file);
            return null;
        }
    }

    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        var length = bytes.Length - SHA256.HashSizeInBytes;
        // Checked before parsing, so that a damaged count or length is not acted on.
        if (length < 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
            throw new InvalidDataException("The digest does not match.");
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));
        var values = new Dictionary<string, object>();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            // The key is read before the type byte, because C# evaluates the index before the
            // right-hand side. This must match the order in Encode.
            values[reader.ReadString()] = reader.ReadByte() switch
            {
                IntEntry => reader.ReadInt32(),
                FloatEntry => reader.ReadSingle(),
                TextEntry => reader.ReadString(),
                _ => throw new InvalidDataException("An entry is of no known type."),
            };
        }
        return values;
    }

    private static byte[] Encode(Snapshot snapshot)
    {
        var body = new MemoryStream();
        using var writer = new BinaryWriter(body, Encoding.UTF8);
        writer.Write(snapshot.Length);
        foreach (var (key, value) in snapshot)
        {
            writer.Write(key);
            // Preferences sets only these three types. Another would need a number and a case both
            // here and in Decode, or its key would stand without a value.
            switch (value)
            {
                case int number: writer.Write(IntEntry); writer.Write(number); break;
                case float number: writer.Write(FloatEntry); writer.Write(number); break;
                case string text: writer.Write(TextEntry); writer.Write(text); break;
            }
        }
        // The digest is computed before it is appended, so it covers the count and entries alone.
        // One int under "hp" gives 4 + 3 + 1 + 4 = 12 bytes, then 32 of digest.
        writer.Write(SHA256.HashData(body.ToArray()));
        return body.ToArray();
    }

    private void Write(Snapshot snapshot)
    {
        try
        {
            Files.Write(path, Encode(snapshot), keepOldAs: previousPath);
            hasFailed = false;
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            // Logs only the first refusal in a row, as retries may follow every few seconds.
            if (!hasFailed)
                Log.Warning($"The preferences could not be saved, and will be tried again: {failure.Message}");
            hasFailed = true;
        }
    }
}
