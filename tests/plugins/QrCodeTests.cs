/*
 * Checks the two calls of the QR code client, the check of a code and its confirmation, against a
 * server that shares a key and vector set in the configuration. DataSentTo takes the encrypted
 * payload out of the posted envelope, and the tests decrypt it to compare the exact JSON. Check
 * wraps the first call and waits for its answer.
 */
using System.Text.Json.Nodes;
using QZPlugins;
using StandIn;
using static QZPlugins.QZQRCodeManager;

namespace Hollowtide.Tests;

public sealed class QrCodeTests : ServiceTest
{
    /// <summary>
    /// The key has 32 characters and the vector 16; the replies and the expected requests are
    /// encrypted with the same pair.
    /// </summary>
    private const string Key = "the QR service's 32-letter key..", Vector = "and its vector..";

    public QrCodeTests() =>
        Installation.Configure(new { qrCodeServer = Server.AddressOf("/"), qrCodeKey = Key, qrCodeVector = Vector, gameId = "g7" });

    [Fact]
    public void A_code_is_checked_and_confirmed_under_the_services_own_key() => WithFramework(run =>
    {
        var (device, build) = (DeviceInfoManager.GetDeviceUniqueIdentifier(), DeviceInfoManager.GetBuildVersion());
        Server.On("/qr", Reply.Text(Wire.Encrypt("""{"status":"ok","developerData":"50 gems"}""", Key, Vector)));
        Assert.Equal("50 gems", Check(run)?.developerData);
        // The quote in the code must arrive escaped. The e-mail address given to the check is not
        // part of what is sent.
        Assert.Equal($$"""{"code":"A\"1","uniqueId":"{{device}}","buildVersion":"{{build}}","gameId":"g7"}""",
            Wire.Decrypt(DataSentTo("/qr"), Key, Vector));

        Server.On("/qrConfirmation", Reply.Text("anything"));
        // Any prompt answer confirms, whatever its text. A null code is sent as an empty text, but
        // a null address stays null.
        Assert.True(Await<bool>(run, done => SendAckToServer(null, null, done)));
        var quoted = DataSentTo("/qrConfirmation");
        // Unlike the check, the confirmation sends its encrypted data inside an extra pair of
        // quotes, which must come off before decrypting.
        Assert.Matches("^\".+\"$", quoted);
        Assert.Equal($$"""{"gameId":"g7","qrCodeId":"","country":"","version":"{{build}}","uniqueId":"{{device}}","email":null}""",
            Wire.Decrypt(quoted.Trim('"'), Key, Vector));
    });

    [Fact]
    public void A_failed_request_gives_an_empty_response_and_an_unreadable_answer_none() => WithFramework(run =>
    {
        foreach (var reply in Reply.Bad.Values)
        {
            // A reply with status 200 that arrives in time counts as a success of the request even
            // if its content is useless. That gives a null response to the check but true to the
            // confirmation.
            var hasFailed = reply is not { Status: 200, Delivery: Delivery.Prompt };
            Server.On("/qr", reply);
            Server.On("/qrConfirmation", reply);
            Assert.Equal(hasFailed ? "{}" : null, Check(run)?.ToString());
            Assert.Equal(!hasFailed, Await<bool>(run, done => SendAckToServer("A1", "a@b.example", done)));
        }
    });

    private static ServerResponse? Check(Run run) =>
        Await<ServerResponse?>(run, done => CheckCodeWithServer("A\"1", "a@b.example", done));

    private string DataSentTo(string path)
    {
        // Fails unless exactly one request has gone to the path, so call it after a single send.
        var request = Assert.Single(Server.RequestsTo(path));
        var envelope = JsonNode.Parse(request.Body)!;
        Assert.Equal(("POST", "application/json", "qr"),
            (request.Method, request.Headers["Content-Type"], (string?)envelope["type"]));
        return (string)envelope["data"]!;
    }
}
