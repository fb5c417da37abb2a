/*
 * Tests the general helpers: mapping and comparing numbers, reading enums, converting colours and
 * vectors, checking email addresses, shuffling and shaking. Most are plain calls with a known
 * answer. The shuffle needs a switched-on installation, and the shake runs as a routine in a
 * launched game, where the test controls time.
 */
namespace Hollowtide.Tests;

public class HelperTests
{
    /// <summary>
    /// On a range from 10 down to 0, 5 is half way and gives 0.75 between 0.5 and 1, while 12 lies
    /// before the start and is held at 0.5. A range without length, 5 to 5, gives the lower result
    /// 2 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.5, 1, 5, 0.75)]
    [InlineData(10, 0, 0.5, 1, 12, 0.5)]
    [InlineData(1, 100, 50, 1, 150, 1)]
    [InlineData(5, 5, 2, 3, 9, 2)]
    public void Map_is_clamped_and_may_run_downwards(float from1, float from2, float to1, float to2, float value, float mapped) =>
        Assert.Equal(mapped, Helper.Map(from1, from2, to1, to2, value));

    /// <summary>
    /// The ends may come in either order. The larger one belongs to the range and the smaller does
    /// not, so an empty range such as 3 to 3 holds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, true)]
    [InlineData(5, 5, 0, true)]
    [InlineData(0, 0, 5, false)]
    [InlineData(3, 3, 3, false)]
    public void IsBetween_includes_only_the_upper_end(float x, float x1, float x2, bool isBetween) =>
        Assert.Equal(isBetween, Helper.IsBetween(x, x1, x2));

    [Fact]
    public void ToEnum_takes_a_name_in_any_case_and_nothing_else()
    {
        Assert.Equal(Upgrade.Power, Helper.ToEnum<Upgrade>("power"));
        Assert.Equal(Upgrade.Bounce, Helper.ToEnum<Upgrade>(2));
        // Enum.Parse would accept digits as text, so this holds the helper to names. A number is
        // accepted only if the enum defines it, which 7 does not.
        Assert.ThrowsAny<Exception>(() => Helper.ToEnum<Upgrade>("2"));
        Assert.ThrowsAny<Exception>(() => Helper.ToEnum<Upgrade>(7));
    }

    [Fact]
    public void Colours_and_vectors_keep_their_scale_and_their_parts()
    {
        // Alpha comes first, and 51 of 255 is 0.2. In the hex form below, half of 255 is 127.5,
        // which must come out as 7F and not 80.
        Assert.Equal(new Colour(1, 0, 0.2f), Helper.FromArgb(255, 255, 0, 51));
        Assert.Equal(Helper.ColorFromHex("#7F007F"), Helper.ChangeColorBrightness(new Colour(1, 0, 1), -0.5f));
        Assert.Equal("#FF007F", Helper.HexFromColor(new Colour(1, 0, 0.5f), includeHash: true));
        Assert.Equal(new Vector3(1, 2, 3), Helper.ToVec3(new Vector2(1, 2), 3));
        // The short way from 350 to 10 is 20 degrees forward, and the result is left at 370 rather
        // than wrapped to 10.
        Assert.Equal(370, Helper.LerpAngleUnclamped(350, 10, 1));
    }

    [Theory]
    [InlineData("a.b@example.org", true)]
    [InlineData("a@10.0.0.255", true)]
    [InlineData("a@10.0.0.256", false)]
    [InlineData("a@example", false)]
    [InlineData(null, false)]
    public void An_email_address_ends_in_dotted_names_or_numbers(string? text, bool isEmail) => Assert.Equal(isEmail, Helper.IsEmail(text));

    [Fact]
    public void A_shuffle_can_give_every_order() => Installation.SwitchOnOnce(run =>
    {
        // Three letters have six orders. With a fair shuffle, 200 tries miss one of them with a
        // chance far below one in a million.
        var orders = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Helper.FYShuffle(letters);
            orders.Add(new string(letters));
        }
        Assert.Equal(6, orders.Count);
    });

    [Fact]
    public void A_shake_holds_during_a_pause_and_leaves_no_offset_behind() => Installation.LaunchOnce(run =>
    {
        var shaken = Scenes.Root.AddChild("Shaken");
        var drawnAt = Vector3.Zero;
        // The position is taken while the frame is drawn, since that is where the offset has to
        // show.
        run.Draw = () => drawnAt = shaken.Position;
        var shake = Data.Instance.StartRoutine(Helper.Shake(shaken, 1, 0.3f, Helper.Axis.XY, usePause: true));
        run.Wait(0.5f);
        Assert.True(drawnAt is { X: not 0 and >= -0.3f and <= 0.3f, Y: not 0, Z: 0 });

        // Two seconds would outlast the shake of one second if it ran on through the pause.
        GameTime.Scale = 0;
        run.Wait(2);
        Assert.False(shake.IsDone);

        GameTime.Scale = 1;
        // With the half second before the pause this makes 1.1 seconds of game time, just past the
        // end of the shake.
        run.Wait(0.6f);
        Assert.True(shake.IsDone);
        Assert.Equal(Vector3.Zero, shaken.Position);
    });
}
