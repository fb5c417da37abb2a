/*
 * Fetches the update prompt's text table and pictures, then looks them up by key or name.
 * StartCheck runs CheckForGameUpdate, which loads the texts first, then the pictures, and only
 * then decides IsVersionChanged and calls back. Until that check has filled localizationDataDict,
 * text look-ups return the caller's default. The table stays on disk between runs, and a tag in
 * Preferences goes with it to ask whether the server has a newer one.
 */
using CsvHelper;

namespace QZPlugins;

// The texts and pictures of the prompt: fetching them, and handing them out.
public sealed partial class GameUpdateConfigData
{
    private const string TagKey = "qz_force_update_localization_file_md5", HeaderKey = "Key";
    private const string TextLog = "QZGameUpdateManager.GetLocalizedValueForKey()->>";

    /// <summary>The rows of the localisation file by their first field. The row "Key" names the languages.</summary>
    private Dictionary<string, string[]>? localizationDataDict;

    /// <summary>In the system's language, or else in English.</summary>
    public string? GetLocalizedValueForKey(string key, string? defaultValue)
    {
        if (localizationDataDict is null)
            return Missing("locatization dict is null");
        if (!localizationDataDict.TryGetValue(key, out var row))
            return Missing("Key Not Exist: " + key);
        if (!localizationDataDict.TryGetValue(HeaderKey, out var header))
            return Missing("Values[] against key are null, Key: " + key);

        var language = Runtime.Host.SystemLanguage;
        // Missing is called only for its log line here; its result is dropped and the look-up goes
        // on to English.
        if (In(language) is null)
            Missing($"Language not found in Localization CSV file, Language: {language}, Header: {string.Join(',', header)}");
        // Only null leads on to English, that is, a language absent from the header or a row too
        // short to reach its column. An empty string does not.
        var text = In(language) ?? In("English");
        if (text == "")
            QZPluginsLogs.Log($"{TextLog}value is null for key: {key}");
        return text.Or(defaultValue);

        // Column 0 holds the keys, so only a position above 0 is a language. With the header Key,
        // English, French, the name French gives 2, and a row of two fields then yields null.
        string? In(string name) => Array.IndexOf(header, name) is > 0 and var column ? row.ElementAtOrDefault(column) : null;

        string? Missing(string reason)
        {
            QZPluginsLogs.LogImportant(TextLog + reason);
            return defaultValue;
        }
    }

    /// <summary>The picture that is listed first.</summary>
    public Photo? GetImage() => QZImageUtil.GetImageFromUrl(Images?.Values.FirstOrDefault());

    public Photo? GetImage(string imageName) => QZImageUtil.GetImageFromUrl(Images?.GetValueOrDefault(imageName));

    /// <summary>Calls back with whether the current file is at hand, and its path. A bad download leaves the stored one alone.</summary>
    public IEnumerator<Wait> DownloadLocalizationFile(Action<bool, string> callback)
    {
        var path = QZEngineManager.PathOf("/ForceUpdateData/LocalizationFile.txt");
        // With an address but no stored file this stays true, so the download starts without
        // asking the server about changes.
        var isChanged = !LocalizationFileUrl.IsEmpty();
        var isStored = false;
        if (isChanged && Util.IsFileExist(path))
            yield return QZEngineManager.Run(
                NetworkUtil.IsFileChangeOnServer(LocalizationFileUrl, Preferences.GetText(TagKey), said => isChanged = said));
        if (isChanged)
            yield return QZEngineManager.Run(
                NetworkUtil.DownloadFile(LocalizationFileUrl, Store, "QZGameUpdateManager.DownloadLocalizationFile()->>"));
        // False when a changed file could not be stored, even if an older copy is still on disk.
        callback.Raise(!isChanged || isStored, path);

        void Store(string? text, string? tag, bool isSuccess)
        {
            // Once a file is stored, a new text must parse to a row named Key before it may
            // replace it; a first download need not.
            var isWorthKeeping = !Util.IsFileExist(path) || ReadRows(text).ContainsKey(HeaderKey);
            isStored = !text.IsEmpty() && isWorthKeeping && Util.WriteFile(path, text, append: false);
            // The tag is saved only after the write succeeds. Otherwise the next check would
            // present the tag of a file that is not on disk, and the old texts could pass for
            // current.
            if (isStored)
                Preferences.SetText(TagKey, tag ?? "");
        }
    }

    internal void StartCheck(Action<GameUpdateConfigData>? callback) => QZEngineManager.Start(CheckForGameUpdate(callback));

    private static Dictionary<string, string[]> ReadRows(string? text)
    {
        var rows = new Dictionary<string, string[]>();
        Attempt.Do(() =>
        {
            // The header is read as an ordinary row, because look-ups find the languages under its
            // key.
            using var reader = CsvReader.FromText(text ?? "", new CsvReaderOptions { HasHeader = false });
            // Rows with an empty first field are skipped, and a repeated key keeps its last row.
            // If parsing fails midway, the rows read so far remain.
            while (reader.Read())
                if (reader.GetString(0) is { Length: > 0 } key)
                    rows[key] = [.. Enumerable.Range(0, reader.FieldCount).Select(column => reader.GetString(column))];
        }, Attempt.Warn);
        return rows;
    }

    private IEnumerator<Wait> CheckForGameUpdate(Action<GameUpdateConfigData>? callback)
    {
        const string Origin = "GameUpdateConfigData.CheckForGameUpdate()->>";
        // Both start true, so a configuration without texts or pictures does not hold back the
        // update.
        var (hasTexts, hasImages) = (true, true);
        if (!LocalizationFileUrl.IsEmpty())
            yield return QZEngineManager.Run(DownloadLocalizationFile((isAtHand, path) =>
                (hasTexts, localizationDataDict) = (isAtHand, isAtHand ? ReadRows(Util.ReadFile(path)) : null)));
        QZPluginsLogs.Log($"{Origin}isLocalizationFileDownloaded: {hasTexts}");

        if (Images is { Count: > 0 })
            yield return QZEngineManager.Run(
                QZImageUtil.DownloadImagesFromUrl_Coroutine(Images.Values, count => hasImages = count == Images.Count));
        QZPluginsLogs.Log($"{Origin}IsImagesDownload: {hasImages}");

        // One missing picture or an unavailable text file leaves this false, and the version is
        // not even compared. The callback comes either way.
        IsVersionChanged = hasTexts && hasImages && CheckForVersionChanged();
        callback.Raise(this);
    }
}
