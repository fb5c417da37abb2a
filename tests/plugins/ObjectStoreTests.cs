/*
 * Checks how objects, preferences, cloud values and currencies are stored in .NET's binary
 * serialization format, and how the JSON store QZPref reloads. What ObjectWriter produces is
 * decoded with NrbfDecoder as well as ObjectReader, so that a mistake shared by writer and reader
 * cannot hide. Streams that the project's writer would not produce are spelt out by ShelfStream
 * and Stream. The store tests switch one installation on several times, so values must pass
 * through the file.
 */
using System.Formats.Nrbf;
using CsCheck;
using QZPlugins.Utilities;

namespace Hollowtide.Tests;

public class ObjectStoreTests
{
    /// <summary>
    /// The streams name a library other than the one that holds these classes and are read all the
    /// same: types are matched by their names, not by the library.
    /// </summary>
    private const string Library = "Some.Library, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ShelfName = "Hollowtide.Tests.ObjectStoreTests+Shelf", JarName = "Hollowtide.Tests.ObjectStoreTests+Jar";
    private const string FruitName = "Hollowtide.Tests.ObjectStoreTests+Fruit";
    private const string ListName = $"System.Collections.Generic.List`1[[{JarName}, {Library}]]";

    /// <summary>
    /// The leading record: code 0, then the root's id 1, the header id -1 and version 1.0. The root
    /// record in the streams must therefore have id 1.
    /// </summary>
    private static readonly object[] Header = [(byte)0, 1, -1, 1, 0];

    public enum Fruit
    {
        Plum,
        /// <summary>
        /// The gap after 0 makes a value stored by position, which would be 1, differ from the
        /// right one, 7.
        /// </summary>
        Quince = 7,
    }

    [Fact]
    public void Records_are_written_under_their_names_in_the_order_declared_and_read_back()
    {
        var shelf = new Shelf { jars = [new Jar { fruit = Fruit.Quince, label = "1999" }, new Jar()] };
        var bytes = ObjectWriter.Write(shelf);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var list = root.GetClassRecord("jars")!;
        var jar = (ClassRecord)((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[0]!;
        Assert.Equal(ShelfName, root.TypeName.FullName);
        Assert.True(list.TypeNameMatches(typeof(List<Jar>)));
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        // IsLabelled is computed and must not be written.
        Assert.Equal(["fruit", "label"], jar.MemberNames);
        // An enum is stored as a record of its own that holds the number in value__.
        Assert.Equal(7, jar.GetClassRecord("fruit")!.GetInt32("value__"));
        // The three bytes after the end of the stream are ignored.
        Assert.Equivalent(shelf, ObjectReader.Read<Shelf>([.. bytes, 1, 2, 3]), strict: true);
    }

    [Fact]
    public void Another_writers_spare_list_places_and_bare_empty_dictionary_are_read()
    {
        // The array has four places but the list's size is 1, so the three empty places must not
        // turn up as null jars.
        Assert.Equivalent(new[] { new Jar { fruit = Fruit.Quince, label = "jam" } },
            ObjectReader.Read<Shelf>(ShelfStream(places: 4)).jars, strict: true);
        // An empty dictionary may come without its Comparer and KeyValuePairs members, and is read
        // as empty.
        Assert.Empty(ObjectReader.Read<Dictionary<string, object?>>(Stream(
            Header,
            [(byte)4, 1, "System.Collections.Generic.Dictionary`2[[System.String, mscorlib],[System.Object, mscorlib]]", 2,
                "Version", "HashSize"],
            [(byte)0, (byte)0, (byte)8, (byte)8, 0, 0, (byte)11])));
    }

    [Fact]
    public void A_stream_cannot_choose_what_is_built_or_how_much()
    {
        // A stream of a few hundred bytes claims two billion places. It has to be refused, not
        // given an array of that size.
        Assert.Throws<InvalidDataException>(() => ObjectReader.Read<Shelf>(ShelfStream(places: 2_000_000_000)));
        // The root is a shelf where a jar is asked for. Below, a jar is refused as a value
        // although the dictionary's values are declared as object.
        Assert.Throws<InvalidDataException>(() => ObjectReader.Read<Jar>(ShelfStream(places: 4)));
        Assert.Throws<InvalidDataException>(() =>
            ObjectReader.Read<Dictionary<string, object?>>(ObjectWriter.Write(new Dictionary<string, Jar> { ["a"] = new() })));

        var good = ShelfStream(places: 4);
        // Swaps one byte at a random place for a random one, 500 times over. Unlike
        // ObjectReader.Read, Util.ReadObject must not throw on such input; what it returns does
        // not matter here.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Sample((at, value) =>
            _ = Util.ReadObject<Shelf>([.. good[..at], value, .. good[(at + 1)..]]), iter: 500);
    }

    [Fact]
    public void Preferences_keep_their_kinds_across_a_relaunch_and_a_damaged_store_is_set_aside()
    {
        using var installation = new Installation();
        var path = installation.PathOf("mirelgames/QZPlayerPref.bin");
        installation.SwitchOn(run =>
        {
            Assert.False(QZPlayerPref.HasKey("int"));
            foreach (var (key, value) in new (string, object?)[] { ("int", 5), ("long", 1L << 40), ("float", 1.5f), ("bool", true),
                ("text", "12"), ("none", null) })
                QZPlayerPref.PutValue(key, value);
            // A jar is no kind of value that preferences can hold. Putting one must not spoil the
            // values stored before it, which the next launch reads.
            QZPlayerPref.PutValue("unstorable", new Jar());
        });
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(path)));
        Assert.True(stored.TypeNameMatches(typeof(Dictionary<string, object>)));
        // These are the members that the platform's own dictionary writes when it has entries.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], stored.MemberNames);

        installation.SwitchOn(run =>
        {
            // The integer 5 can be read as text and as true, but not as a float, which gives the
            // default of -1.
            Assert.Equal((5, "5", true, -1f), (QZPlayerPref.GetInt("int"), QZPlayerPref.GetString("int"),
                QZPlayerPref.GetBool("int"), QZPlayerPref.GetFloat("int", -1)));
            // 1L << 40 is 1,099,511,627,776 and does not fit an int, so GetInt gives its default
            // and no cut-off number.
            Assert.Equal((1L << 40, -1), (QZPlayerPref.GetLong("long"), QZPlayerPref.GetInt("long", -1)));
            Assert.Equal(
                (1.5f, true, 12), (QZPlayerPref.GetFloat("float"), QZPlayerPref.GetBool("bool"), QZPlayerPref.GetInt("text")));
            // A stored null counts as a key that is present, yet reading it gives the default.
            Assert.Equal((true, "default"), (QZPlayerPref.HasKey("none"), QZPlayerPref.GetString("none", "default")));
        });

        // Without its last 20 bytes the stream ends too early. The next launch starts with empty
        // preferences and keeps the damaged bytes unchanged beside the store.
        var damaged = File.ReadAllBytes(path)[..^20];
        File.WriteAllBytes(path, damaged);
        installation.SwitchOn(run => Assert.Equal(0, QZPlayerPref.GetInt("int")));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable"));
    }

    [Fact]
    public void The_framework_stores_decode_with_a_standard_reader()
    {
        using var installation = new Installation();
        installation.SwitchOn(run =>
        {
            run.StartFramework();
            QZPlayerPref.SetLong("long", 1L << 40);
            QZPlayerPref.SetFloat("float", 1.5f);
            QZPlayerPref.SetBool("bool", true);
            QZPlayerPref.SetString("none", null);
            PluginsCloudPref.SetStringInCloud("7_isCollected", "yes");
            QZCurrencyUtil.AddCurrencyData([new() { currencyCode = "INR", amount = 80 }]);
        });

        var preferences = StandardRead(installation.PathOf("mirelgames/QZPlayerPref.bin"));
        Assert.Equal((1L << 40, 1.5f, true, null), (preferences["long"], preferences["float"], preferences["bool"], preferences["none"]));
        // The test did not set this key; the framework puts it there itself when it starts.
        Assert.IsType<string>(preferences["qz_plugin_build_version"]);
        Assert.Equal(new Dictionary<string, object?> { ["7_isCollected"] = "yes" },
            StandardRead(installation.PathOf("mirelgames/QZCloudPref.bin")));

        using var currencies = File.OpenRead(installation.PathOf("mirelgames/currency_data.txt"));
        var table = NrbfDecoder.DecodeClassRecord(currencies);
        // Only one currency was added, so Single also proves that no other entry was written.
        var rupee = (ClassRecord)((SZArrayRecord<SerializationRecord>)table.GetArrayRecord("KeyValuePairs")!).GetArray().Single()!;
        Assert.Equal("INR", rupee.GetString("key"));
        Assert.Equal(80, rupee.GetClassRecord("value")!.GetDouble("amount"));
    }

    /// <summary>A stored dictionary as the platform's own reader sees it.</summary>
    private static Dictionary<string, object?> StandardRead(string path)
    {
        using var stream = File.OpenRead(path);
        var root = NrbfDecoder.DecodeClassRecord(stream);
        Assert.True(root.TypeNameMatches(typeof(Dictionary<string, object>)));
        var pairs = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("KeyValuePairs")!).GetArray();
        // Numbers and booleans held as object come wrapped in a record and are unwrapped here;
        // text and null pass through as they are.
        return pairs.Cast<ClassRecord>().ToDictionary(pair => pair.GetString("key")!, pair => pair.GetRawValue("value") switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            var plain => plain,
        });
    }

    [Fact]
    public void A_json_store_reloads_and_sets_a_file_of_another_shape_aside() => Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        var path = Files.PathOf("index.json");
        // This is valid JSON, but an array where the store needs an object, so it has to be moved
        // aside before the first values are saved.
        File.WriteAllText(path, "[1]");
        var store = new QZPref(path);
        store.SetFloat("float", 1.5f);
        // Text that looks like a date must come back letter for letter, not reshaped by a JSON
        // reader that takes it for a date.
        store.SetString("date", "2027-03-08T09:00:00");

        store = new QZPref(path);
        Assert.Equal((1.5f, "2027-03-08T09:00:00"), (store.GetFloat("float"), store.GetString("date")));
        Assert.Equal("[1]", File.ReadAllText(path + ".unreadable"));
    });

    [Theory]
    [InlineData("100", "server")]
    [InlineData("300", "local")]
    public void The_cloud_store_merges_once_and_the_later_side_wins(string localStamp, string winner) =>
        Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        // The server's stamp is 200, so a local stamp of 100 loses and one of 300 wins. A key that
        // only the server has is kept in both cases.
        PluginsCloudPref.UpdateLocalSyncTimeInPref(localStamp);
        PluginsCloudPref.SetStringInCloud("both", "local");
        PluginsCloudPref.instance!.MergerLocalAndCloudPrefData(
            new() { ["syncTime"] = 200L, ["both"] = "server", ["theirs"] = "kept" });
        // Its stamp of 900 is the latest of all, but only the first merge of a launch counts.
        PluginsCloudPref.instance.MergerLocalAndCloudPrefData(new() { ["syncTime"] = 900L, ["both"] = "too late" });
        Assert.Equal(
            (winner, "kept"), (PluginsCloudPref.GetStringFromCloud("both"), PluginsCloudPref.GetStringFromCloud("theirs")));
    });

    /// <summary>A shelf of one jar, spelt out record by record, in a list with a run of empty places behind it.</summary>
    private static byte[] ShelfStream(int places) => Stream(
        Header,
        [(byte)12, 2, Library],
        [(byte)5, 1, ShelfName, 1, "jars", (byte)3, ListName, 2, (byte)9, 3],
        [(byte)4, 3, ListName, 3, "_items", "_size", "_version", (byte)4, (byte)0, (byte)0, JarName + "[]", 2, (byte)8, (byte)8,
            (byte)9, 4, 1, 9],
        [(byte)7, 4, (byte)0, 1, places, (byte)4, JarName, 2, (byte)9, 5, (byte)14, places - 1],
        [(byte)5, 5, JarName, 2, "fruit", "label", (byte)4, (byte)1, FruitName, 2, 2],
        [(byte)5, -6, FruitName, 1, "value__", (byte)0, (byte)8, 2, 7],
        [(byte)6, 7, "jam", (byte)11]);

    /// <summary>
    /// The type of a part decides its width: a byte takes one byte, an int four, and text gets its
    /// length in front. That is why record codes are cast to byte, since a bare literal would take
    /// four bytes and shift all that follows.
    /// </summary>
    private static byte[] Stream(params object[][] records)
    {
        var writer = new BinaryWriter(new MemoryStream());
        foreach (var part in records.SelectMany(record => record))
        {
            switch (part)
            {
                case byte code: writer.Write(code); break;
                case int number: writer.Write(number); break;
                case string text: writer.Write(text); break;
            }
        }
        return ((MemoryStream)writer.BaseStream).ToArray();
    }

    /// <summary>
    /// Its list is a public field while Jar has properties, one of them init-only, so the round
    /// trip covers both ways of filling a member.
    /// </summary>
    public sealed class Shelf
    {
        public List<Jar> jars = [];
    }

    public sealed class Jar
    {
        public Fruit fruit { get; set; }

        public string? label { get; init; }

        public bool IsLabelled => label is not null;
    }
}
