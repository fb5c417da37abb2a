namespace QZPlugins.PricingTool;

/// <summary>
/// Keeps the catalogue of the pricing service. It is downloaded when its version has changed; otherwise, and when the
/// service gives nothing, the stored copy serves, and without that the packaged one.
/// </summary>
public sealed class PricingTool
{
    private const string VersionKey = "QZ_PRICING_DATA_VERSION", NoVersion = "0.0.0";
    private const string RefreshLog = "PricingTool.RefreshPricingData()->>", LocalLog = "PricingTool.GetLocalItemCollection()->>";
    private const float WaitSeconds = 10;

    private static readonly TextCipher Cipher = TextCipher.Of("pricing");
    private static readonly SavedJson<ItemCollection> Stored = new("/item_data.bin", Cipher);

    private static readonly ServiceExchange<string> Versions = new("PricingTool.GetServerPricingVersion()->>")
    {
        Decode = Cipher.Decrypt,
        Parse = json => PlainJson.TextOf(PlainJson.ParseObject(json)?.GetValueOrDefault("Version")),
        WhenEmpty = "Server Response is Null or Garbage: Null",
        WhenUnparsable = "VersionData dict is null, dictData: ",
    };

    private static readonly ServiceExchange<ItemCollection> Items = new("PricingTool.GetPricingItems()->>")
    {
        Decode = Cipher.Decrypt,
        Parse = ItemCollection.Parse,
        DumpName = "Server_Pricing_Data",
        WhenEmpty = "server response is null",
    };

    private readonly Lock storage = new();
    private string? serverPricingVersion;

    private PricingTool() { }

    public static PricingTool Instance { get; } = new();

    /// <summary>Null until a refresh has found a catalogue.</summary>
    internal ItemCollection? finalPricingItems { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

    private static string LocalVersion => QZPlayerPref.GetString(VersionKey, NoVersion);

    /// <summary>Refreshes the catalogue and calls back with it on the main thread.</summary>
    public static void Initialize(Action<ItemCollection?>? callback) =>
        Instance.RefreshPricingData(items => QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => callback.Raise(items)));

    public static ItemCollection? GetItems()
    {
        QZPluginsLogs.Log("PricingTool.GetItems()->>Called");
        return Instance.finalPricingItems;
    }

    /// <summary>Makes the next refresh download the list.</summary>
    public static void ResetPricingData() => QZPlayerPref.SetString(VersionKey, NoVersion);

    /// <summary>The callback runs on a worker thread.</summary>
    public void RefreshPricingData(Action<ItemCollection?>? finalCallback) => QZEngineManager.Start(Refresh(finalCallback));

    /// <summary>Posts a request and gives the wait for its answer. One that comes after the wait is still handed over.</summary>
    private static Wait Ask(string operation, string action, string logPrefix, Action<string?> onAnswer)
    {
        var (project, watch, hasAnswered) = (ProjectManager.GetInstance(), Watch.Start(), false);
        var body = PlainJson.Write(new
        {
            Action = action,
            project.GameId,
            UniqueIdentifier = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            GameVersion = LocalVersion,
        });
        var url = project.pricingToolUrl.IsEmpty() ? null : project.pricingToolUrl + operation;
        NetworkUtil.WebRequest_Post(url, body, (int)WebCall.UsualTimeout, (text, _) =>
        {
            hasAnswered = true;
            onAnswer(text);
        }, logPrefix);
        return Wait.Until(() =>
        {
            var isOverdue = !hasAnswered && watch.Seconds > WaitSeconds;
            if (isOverdue)
                QZPluginsLogs.Log($"{logPrefix}Timeout Occur: {WaitSeconds - watch.Seconds}");
            return hasAnswered || isOverdue;
        });
    }

    private static void ForgetLostVersion()
    {
        if (!Stored.Exists && LocalVersion != NoVersion)
            ResetPricingData();
    }

    private static void SaveServerPricingDataToStorage(ItemCollection items, string? version)
    {
        var isSaved = Stored.Write(items);
        QZPluginsLogs.Log($"PricingTool.SaveServerPricingDataToStorage()->>File Saved Result: {isSaved}");
        if (isSaved && !version.IsEmpty())
            QZPlayerPref.SetString(VersionKey, version);
    }

    private static ItemCollection? GetLocalPricingData(string? packaged) => Attempt.Get(() => ReadLocalPricingData(packaged), null,
        failure =>
        {
            QZPluginsLogs.Log(LocalLog + "Error");
            QZPluginsLogs.LogException(failure);
        });

    private static ItemCollection? ReadLocalPricingData(string? packaged)
    {
        QZPluginsLogs.Log(LocalLog + "Reading updated saved Pricing Data from Local");
        var watch = Watch.Start();
        var stored = Stored.Read(dumpName: "Pricing_Updated_Local_Data");
        QZPluginsLogs.Log($"PricingTool.ReadLocalUpdatedData()->>TimeTaken{watch.Seconds}");
        if (stored is not null)
            return stored;
        ForgetLostVersion();
        QZPluginsLogs.Log(LocalLog + "Unable to read local updated pricing Data, reading default pricing data");
        return ParseServerResponse(Items with { Decode = CryptoUtil.DecryptResource, DumpName = "Default_Pricing_Data" }, packaged);
    }

    private static ItemCollection? ParseServerResponse(ServiceExchange<ItemCollection> source, string? text)
    {
        var watch = Watch.Start();
        var items = source.Read(text);
        if (!text.IsEmpty())
            QZPluginsLogs.Log($"PricingTool.ParsePricingData()->>TimeTaken: {watch.Seconds}");
        return items;
    }

    private static string? ReadPackagedText() => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => "android",
        Plateform.IOS => "ios",
        Plateform.Amazon => "amazon",
        Plateform.TVOS_IOS => "tvos",
        Plateform.TIZEN => "tizen",
        _ => null,
    } is { } platform ? Util.ReadFileFromResourceFolder("QuenzilGamesData/pricing_tool_data/pricing_data_" + platform) : null;

    private IEnumerator<Wait> Refresh(Action<ItemCollection?>? finalCallback)
    {
        var watch = Watch.Start();
        ForgetLostVersion();
        yield return Ask("getVersion", "GetVersion", Versions.LogPrefix,
            text => serverPricingVersion = Versions.Read(text) ?? serverPricingVersion);
        QZPluginsLogs.Log($"{RefreshLog}ServerVersion: {serverPricingVersion}, LocalPricingVersion: {LocalVersion}");
        string? received = null;
        if (serverPricingVersion != LocalVersion)
            yield return Ask("getItemData", "GetAllItems", Items.LogPrefix, text => received = text ?? "");

        // A large catalogue would stall a frame.
        var (answer, version, packaged) = (received, serverPricingVersion, ReadPackagedText());
        Errand.StartWorker(() =>
        {
            var items = PutInForce(answer is null ? null : ParseServerResponse(Items, answer), version, packaged);
            QZPluginsLogs.Log($"{RefreshLog}Total Time Taken: {watch.Seconds}");
            if (finalCallback is null)
                QZPluginsLogs.Log(Versions.LogPrefix + "callback to RefreshPricingData is null");
            finalCallback.Raise(items);
        });
    }

    private ItemCollection? PutInForce(ItemCollection? downloaded, string? version, string? packaged)
    {
        lock (storage)
        {
            if (downloaded is { Count: > 0 })
                SaveServerPricingDataToStorage(downloaded, version);
            return finalPricingItems = downloaded ?? GetLocalPricingData(packaged);
        }
    }
}
