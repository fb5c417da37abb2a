/*
 * Checks that currency rates are fetched, kept between launches and used to turn a local price
 * into dollars. Publish sets the compressed Base64 answer of the rates server, and Refresh waits
 * until QZCurrencyUtil.Initialize calls back. Each Expect is a launch of its own on the same
 * installation, so stored rates and the moved clock carry over.
 */
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public sealed class CurrencyTests : ServiceTest
{
    public CurrencyTests() => Installation.Configure(new { currencyServer = Server.AddressOf("/rates") });

    [Fact]
    public void Rates_are_fetched_once_a_day_and_merged_into_those_of_earlier_launches()
    {
        // The later INR entry wins, so 400 / 80 = 5, while null and the entry without a code are
        // skipped.
        Publish("[{currencyCode:'INR',amount:70},null,{amount:3},{currencyCode:'INR',amount:80},{currencyCode:'EUR',amount:2}]");
        Expect(requests: 1, rupees: 5, euros: 200);

        Publish("""[{"currencyCode":"EUR","amount":4},{"currencyCode":"INR","amount":0},{"currencyCode":"XXX","amount":-1}]""");
        Installation.MoveClock(TimeSpan.FromHours(23));
        Expect(requests: 1, rupees: 5, euros: 200);
        Installation.MoveClock(TimeSpan.FromHours(2));
        // Now 25 hours have passed: EUR gives 400 / 4 = 100, the zero INR rate leaves 80 in place,
        // and the negative XXX rate prices at 0.
        Expect(requests: 2, rupees: 5, euros: 100);

        void Expect(int requests, double rupees, double euros) => WithFramework(run =>
        {
            Refresh(run);
            Assert.Equal([rupees, euros, 0, 0],
                new[] { "INR", "EUR", "XXX", null }.Select(code => QZCurrencyUtil.GetPriceInUSD(400, code)));
            // The server counts over all launches, so the number is a running total.
            Assert.Equal(Enumerable.Repeat("GET", requests), Server.Requests.Select(request => request.Method));
        });
    }

    [Fact]
    public void A_bad_answer_leaves_the_table_and_the_refresh_due() => WithFramework(run =>
    {
        QZCurrencyUtil.AddCurrencyData([new() { currencyCode = "INR", amount = 80 }]);
        foreach (var (name, reply) in Reply.Bad.Append(new("no list", Packed("""{"status":"ok"}"""))))
        {
            Server.On("/rates", reply);
            Refresh(run);
            Assert.True(QZCurrencyUtil.IsDateChanged(), name);
            Assert.Equal(80, QZCurrencyUtil.GetSavedCurrencyData()!["INR"].amount);
        }
    });

    private static void Refresh(Run run) => Await<bool>(run, done => QZCurrencyUtil.Initialize(() => done(true)));

    private static Reply Packed(string json) => Reply.Text(Convert.ToBase64String(Wire.Compress(json)));

    private void Publish(string json) => Server.On("/rates", Packed(json));
}
