/*
 * Moves the entries of the store between memory and two encrypted files. The entry methods call
 * Load before they touch a dictionary, so the first use reads the disk and later calls return at
 * once. The settings file is read first, because its folder, name and password decide where the
 * save file lies and how it is decrypted. Save rewrites the whole file from the three
 * dictionaries, and the setters go through Change, which saves again under the new setting. Disk
 * failures are logged when writing; when reading, they make the file count as missing.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Hollowtide;

// Two files: the save file, and a settings file that names it and holds its password. Neither leaves the data folder.
public static partial class QuarnelPrefs
{
    private const string DefaultFolder = @".\Saves", DefaultName = "SaveFile.qs";
    private const string IntSection = "INT", FloatSection = "FLOAT", StringSection = "STRING";

    private static string folder = DefaultFolder;
    private static string Filename = DefaultName;
    private static string password = Settings.Text("mirrorPassword");
    private static bool prepared;

    /// <summary>
    /// The spelling is part of the path, so correcting it would leave existing settings files
    /// unread.
    /// </summary>
    private static string SettingsPath => Files.PathOf("Settigs.qps");

    /// <summary>
    /// Has a pass phrase of its own, since the save file's password is known only once this file is
    /// decrypted.
    /// </summary>
    private static LineCipher SettingsCipher => new(Settings.Text("mirrorSettingsPassPhrase"));

    private static string PathToSave => FolderInDataFolder(folder) ?? FolderInDataFolder(DefaultFolder)!;

    // Where a backslash separates nothing, it becomes part of the file's name. Existing files are named that way.
    private static string SavePath => $@"{PathToSave}\{(IsPlainName(Filename) ? Filename : DefaultName)}";

    public static string GetSaveName() => Filename;

    public static string GetSavePath() => PathToSave;

    public static string GetPassword() => password;

    public static void SetSaveName(string name) => Change(ref Filename, name);

    public static void SetSavePath(string path) => Change(ref folder, path);

    public static void SetPassword(string newPassword) => Change(ref password, newPassword);

    public static int MakeInt(string text) => int.Parse(text.Trim(), CultureInfo.InvariantCulture);

    public static float MakeFloat(string text) => float.Parse(text.Trim(), CultureInfo.InvariantCulture);

    /// <summary>Reads both files, once. One that cannot be read is set aside and counts as missing.</summary>
    public static void Load()
    {
        if (prepared)
            return;
        // Set before the reading, so that a nested call returns at once.
        prepared = true;
        if (!TryRead(SettingsPath, SettingsCipher, TakeSettings))
            WriteSettings();
        // Path and password are worked out only now, after the settings were taken. A bad number
        // can throw when earlier entries are already stored, so a failure clears what was half
        // read.
        if (TryRead(SavePath, new LineCipher(password), TakeEntries))
            QuarnelSaver.EnsureExists();
        else
            ClearEntries();
    }

    public static void ReLoad()
    {
        // TakeEntry never overwrites a name, so entries left here would win over those in the
        // file. Unsaved changes are lost.
        ClearEntries();
        prepared = false;
        Load();
    }

    /// <summary>Rewrites the save file, unless the store was never loaded.</summary>
    public static void Save()
    {
        // An unloaded store is empty, and writing it would replace the saved entries with three
        // bare titles.
        if (!prepared)
            return;
        var cipher = new LineCipher(password);
        string[] lines = [.. Section(IntSection, Ints), .. Section(FloatSection, Floats), .. Section(StringSection, Strings)];
        OnDisk(() => Directory.CreateDirectory(PathToSave));
        OnDisk(() => Files.Write(SavePath, string.Concat(lines.Select(line => cipher.Crypt(line) + "\n"))));
    }

    /// <summary>
    /// An int Gold of 5 gives the lines INT, Gold, 5. The invariant format is the one that MakeInt
    /// and MakeFloat parse.
    /// </summary>
    private static IEnumerable<string> Section<T>(string title, OrderedDictionary<string, T> entries) =>
        entries.SelectMany(entry => (string[])[entry.Key, FormattableString.Invariant($"{entry.Value}")]).Prepend(title);

    private static void WriteSettings() =>
        OnDisk(() => Files.Write(SettingsPath, string.Join('\n', new[] { folder, Filename, password }.Select(SettingsCipher.Crypt))));

    /// <summary>
    /// Loading comes first, or a later Load would replace the new value with the one in the
    /// settings file.
    /// </summary>
    private static void Change(ref string setting, string value)
    {
        Load();
        if (setting == value)
            return;
        var oldPath = SavePath;
        setting = value;
        Save();
        WriteSettings();
        // A new password rewrites the file in place, so nothing is deleted then. After a move the
        // old file goes only if one exists at the new path.
        if (oldPath != SavePath && File.Exists(SavePath))
            OnDisk(() => File.Delete(oldPath));
    }

    /// <summary>
    /// The order must match WriteSettings. With any other number of lines the throw comes before
    /// the assignment, so the three fields keep their values.
    /// </summary>
    private static void TakeSettings(string[] lines) => (folder, Filename, password) =
        lines is [var path, var name, var secret] ? (path, name, secret) : throw new FormatException("Three lines were expected.");

    private static void TakeEntries(string[] lines)
    {
        var section = "";
        // Names and values alternate, and the inner step skips the value, so a text that reads INT
        // is not taken for a title. A last name without a value is dropped.
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] is IntSection or FloatSection or StringSection)
                section = lines[i];
            else if (++i < lines.Length)
                TakeEntry(section, lines[i - 1], lines[i]);
        }
    }

    private static void TakeEntry(string section, string name, string value)
    {
        // The first of two equal names wins, and pairs before any title are ignored.
        switch (section)
        {
            case IntSection: Ints.TryAdd(name, MakeInt(value)); break;
            case FloatSection: Floats.TryAdd(name, MakeFloat(value)); break;
            case StringSection: Strings.TryAdd(name, value); break;
        }
    }

    private static bool TryRead(string path, LineCipher cipher, Action<string[]> take)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            // The array is complete before it is handed on, so a line that fails to decrypt
            // changes no entry or setting.
            take([.. File.ReadAllLines(path).Select(cipher.Decrypt)]);
            return true;
        }
        catch (Exception failure)
            when (failure is FormatException or OverflowException or CryptographicException || Files.IsDiskFailure(failure))
        {
            Files.SetAside(path);
            return false;
        }
    }

    private static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            Log.Warning($"The copy of the progress could not be written: {failure.Message}");
        }
    }

    /// <summary>
    /// Refuses names such as ".." that hold only dots and spaces, and separators that would lead
    /// out of the folder.
    /// </summary>
    private static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>
    /// Gives null for a path outside the data folder, and for that folder itself. The added
    /// separator matters: with /data as the data folder, /data2/x would otherwise pass as inside
    /// it.
    /// </summary>
    private static string? FolderInDataFolder(string path)
    {
        if (path.Contains('\0'))
            return null;
        var dataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Host.DataFolder));
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path.Replace('\\', '/'), dataFolder));
        return full.StartsWith(dataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
