namespace QZPlugins;

/// <summary>Checks a scanned QR code with the maker's service, and confirms it afterwards. The service has a key of its own.</summary>
public static class QZQRCodeManager
{
    private const string CheckLog = "QZQRCodeManager.CheckFromServer()->>", AckLog = "QZQRCodeManager.SendAckToServer()->>";

    private static readonly TextCipher Cipher = TextCipher.Of("qrCode");
    private static readonly ServiceExchange<ServerResponse> Check = new(CheckLog) { Decode = DecryptCheck };

    /// <summary>Calls back with an empty response when no answer came, and with null for one that cannot be read.</summary>
    /// <param name="email">Is not sent with a check.</param>
    public static void CheckCodeWithServer(string? qrCode, string? email, Action<ServerResponse?>? callback)
    {
        var call = Compose("qr", Encrypt(new
        {
            code = qrCode,
            uniqueId = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            buildVersion = DeviceInfoManager.GetBuildVersion(),
            gameId = ProjectManager.GetInstance().GameId,
        }));
        QZPluginsLogs.Log(
            $"{CheckLog}Url: {call.Address}, DataToSend: {call.Body}, Callback Method: {callback?.ToString() ?? "null"}");
        Check.Send(call, (response, answer) =>
        {
            if (answer.Error is { } error)
                QZPluginsLogs.Log($"{CheckLog}Error in server Connection, Error: {error}");
            callback.Raise(answer.Error is null ? response : new ServerResponse());
        });
    }

    public static void CheckQRCodeWithServer(string? url, string? email, Action<ServerResponse?>? callback) =>
        CheckCodeWithServer(url, email, callback);

    /// <summary>Any answer without an error means success, whatever it says.</summary>
    public static void SendAckToServer(string? qrCode, string? email, Action<bool>? callback)
    {
        // The service expects this cipher text inside quotation marks of its own.
        var call = Compose("qrConfirmation", PlainJson.Write(Encrypt(new
        {
            gameId = PluginsManager.gameId,
            qrCodeId = qrCode ?? "",
            country = QZCountryUtil.GetCountryCode(),
            version = DeviceInfoManager.GetBuildVersion(),
            uniqueId = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            email,
        })));
        QZPluginsLogs.Log($"{AckLog}URL: {call.Address}Data To Send: {call.Body}");
        QZEngineManager.Start(NetworkUtil.Send(call, answer =>
        {
            QZPluginsLogs.Log(AckLog + (answer.Error is null
                ? "Ack Send: " + Cipher.Decrypt(answer.Text ?? "")
                : "Error in sending Ack: " + answer.Error));
            callback.Raise(answer.Error is null);
        }));
    }

    private static WebCall Compose(string page, string? data) => new(ProjectManager.GetInstance().qrCodeUrlDomain + page)
    {
        Method = HttpMethod.Post,
        Body = PlainJson.Write(new { data, type = "qr" }),
    };

    private static string? Encrypt(object payload) => Cipher.Encrypt(PlainJson.Write(payload));

    private static string? DecryptCheck(string text)
    {
        var plain = Cipher.Decrypt(text);
        QZPluginsLogs.Log("Response received: " + text);
        QZPluginsLogs.Log($"{CheckLog}DecryptedText: {plain}");
        return plain;
    }

    /// <summary>What the service says of a code. Its meaning is for the caller to judge.</summary>
    public sealed class ServerResponse : JsonRecord
    {
        public string? status { get; init; }
        public string? developerData { get; init; }
        public string? errorCode { get; init; }
        public string? errorMessage { get; init; }
        public string? qrCodeId { get; init; }
    }
}
