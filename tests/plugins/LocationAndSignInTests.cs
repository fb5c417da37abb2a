using Hollowtide.Device;
using QZPlugins;
using QZPlugins.SignIn;

namespace Hollowtide.Tests;

public class LocationAndSignInTests
{
    [Fact]
    public void Every_location_request_is_answered_once_also_when_they_overlap() => Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        var (answered, starts) = (new List<string>(), 0);
        Phone.Handlers.Class(AndroidLocation.CLASS_LOCATION_SERVICE).Does("startLocationUpdates", _ => starts++);
        // The first callback asks again while "second" is still waiting, so the new request must
        // queue behind it and start updates a third time.
        Ask("first", then: () => Ask("from the callback"));
        Ask("second");
        run.Frames(5);
        Assert.Equal(["first", "second", "from the callback"], answered);
        Assert.Equal(3, starts);

        void Ask(string asker, Action? then = null) => QZLocationManager.AskForLocationPermissionAndService(default, (_, _) =>
        {
            answered.Add(asker);
            then?.Invoke();
        });
    });

    [Fact]
    public void An_error_is_no_login_and_a_token_stays_out_of_text() => Installation.SwitchOnOnce(_ =>
    {
        LogInResult? refused = null;
        // The refusal comes within the call itself; no frame is run before it is checked.
        QZ_SignIn.Login(Provider.Apple, result => refused = result);
        Assert.Equal(("SignIn Provide Apple not supported", false), (refused?.ErrorMsg, refused?.IsLoginValid));

        var text = new LogInResult(new UserInfo { userId = "u1", idToken = "secret" }, UserCredentialState.Authorized).ToString();
        Assert.Contains("u1", text);
        Assert.DoesNotContain("secret", text);
    });
}
