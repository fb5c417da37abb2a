/*
 * Checks the redeeming of reward codes: a code is checked with the server, the grant is
 * acknowledged, and a collected reward is remembered on the device. Both kinds of request go to
 * one address, and the server tells them apart by their members. The total of requests at the end
 * of each test proves which calls were answered without the server.
 */
using QZPlugins.ReedemRewardAPI;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public sealed class RedeemTests : ServiceTest
{
    /// <summary>
    /// The code is also the name of a stored preference, so the test can tell whether remembering a
    /// claim overwrites that value.
    /// </summary>
    private const string Service = "/qzgamesapi/redeemReward", Code = "plugin_build_version", Prize = "golden-bat";

    public RedeemTests() => Installation.Configure(new { redeemServer = Server.AddressOf("/"), debugBuild = true });

    [Fact]
    public void A_code_is_granted_acknowledged_once_and_then_known_to_be_claimed()
    {
        WithFramework(run =>
        {
            var build = QZPlayerPref.GetString("qz_" + Code);
            run.Shell.IsNetworkAvailable = false;
            Assert.Equal(Error.E000, Redeem(run, Code).ErrorCode);
            run.Shell.IsNetworkAvailable = true;
            // Three rounds with one code: a refused acknowledgement is tried again in the next
            // round, an accepted one is not. "token refused" contains "ok", so the status has to
            // match as a whole.
            foreach (var (ack, isTaken) in new[] { ("token refused", false), ("ok", true), ("never asked", true) })
            {
                // Only the check carries "requestType"; it is granted, and the acknowledgement
                // gets the status of the round.
                Server.On(Service, request => Encrypted(new
                {
                    status = request.Body.Contains("requestType") ? "OK" : ack,
                    developerData = Prize
                }));
                var result = Redeem(run, Code);
                Assert.Equal((false, (Error)0, null, Prize, isTaken),
                    (result.IsError, result.ErrorCode, result.ErrorDesc, result.DeveloperData, result.DidSendAckToServer));
                // Only the last round marks the reward as collected. Until then the code can be
                // redeemed again, and afterwards the next launch answers E003.
                result.IsCollected = ack == "never asked";
            }
            Assert.Equal(build, QZPlayerPref.GetString("qz_" + Code));
            Assert.Contains(run.Lines, line => line.Contains("Start calling Reedem Reward"));
            Assert.DoesNotContain(run.Lines, line => line.Contains(Code) || line.Contains(Prize));
        });
        WithFramework(run =>
        {
            var result = Redeem(run, Code);
            Assert.Equal((true, Error.E003, "Reward Already Claimed", null),
                (result.IsError, result.ErrorCode, result.ErrorDesc, result.DeveloperData));
        });
        // Two requests in each of the first two rounds and one in the third make 5. The offline
        // attempt and the second launch add none.
        Assert.Equal(5, Server.Requests.Count);
        var (check, acknowledgement) = (Members(Server.Requests[0]), Members(Server.Requests[1]));
        Assert.Equal((Code, "reedemReward"), (check["redeemId"], check["requestType"]));
        Assert.Equal(["uniqueId", "gameId", "redeemId"], acknowledgement.Keys);
    }

    [Fact]
    public void Refusals_carry_their_reason_and_no_bad_answer_grants_anything() => WithFramework(run =>
    {
        (string Code, string Message, Error Expected, string Description)[] refusals =
        [
            ("E001", "Say again", Error.E001, "Say again"),
            ("3", "", Error.E002, "Entry Not Present In Database"),
            ("e001", "", Error.E000, "Error in Network Connection"),
            ("E003", "", Error.E003, "Reward Already Claimed"),
        ];
        // A message from the server replaces the built-in description, and an empty one does not.
        // E003 has to come last: it marks the code as claimed, after which "refused" no longer
        // reaches the server.
        foreach (var (code, message, expected, description) in refusals)
        {
            Server.On(Service, Encrypted(new { status = "error", code, message }));
            var result = Redeem(run, "refused");
            Assert.Equal((true, expected, description), (result.IsError, result.ErrorCode, result.ErrorDesc));
        }
        foreach (var (name, bad) in Reply.Bad)
        {
            Server.On(Service, bad);
            Assert.True(Redeem(run, name).IsError, name);
        }
        Assert.Equal(Error.E003, Redeem(run, "refused").ErrorCode);
        // One request for each refusal and each bad reply: nothing was acknowledged, and the last
        // call was answered locally.
        Assert.Equal(refusals.Length + Reply.Bad.Count, Server.Requests.Count);
    });

    private static ReedemRewardData Redeem(Run run, string code) =>
        Await<ReedemRewardData>(run, done => ReedemReward.Reedem(code, done));
}
