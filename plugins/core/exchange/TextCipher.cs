namespace QZPlugins.Utilities;

/// <summary>How a service's texts are sealed, on the wire and on disk. Both ways give null when they fail.</summary>
public sealed record TextCipher(Func<string, string?> Encrypt, Func<string, string?> Decrypt)
{
    public static TextCipher None { get; } = new(text => text, text => text);

    public static TextCipher Framework { get; } = new(CryptoUtil.EncryptData, CryptoUtil.DecryptData);

    /// <summary>Under the settings "(service)Key" and "(service)Vector", or the framework's where those are empty.</summary>
    public static TextCipher Of(string service)
    {
        return new(
            text => CryptoUtil.EncryptData(text, Setting("Key"), Setting("Vector")),
            text => CryptoUtil.DecryptData(text, Setting("Key"), Setting("Vector")));

        string Setting(string kind) => Settings.Text(service + kind).Or(Settings.Text("framework" + kind));
    }
}
