/*
 * Holds the tips in the order in which TipStrip goes through them, so each one added makes its
 * round ten seconds longer. The list must not be empty, because TipStrip divides by its count.
 */
namespace Hollowtide.Content;

/// <summary>What is shown in place of adverts.</summary>
public static class Tips
{
    /// <summary>
    /// Figures such as the two minutes and level 4 are plain text, tied to no rule in the code, so
    /// change them by hand along with the rules they describe.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Timing is all", "Tap when the needle is in the green for a Perfect shot", Icons.Bat),
        new("Keep it going", "Tap just after the ball lands to bounce it on", Icons.Ball),
        new("More muscle", "Spend your cash on Power to clear the rooftops", Icons.Power),
        new("Meet the team", "Diamonds bring in new batsmen and new bowlers", Icons.DiamondPile),
        new("Put your feet up", "The Offline upgrade earns cash while you are away", Icons.Moon),
        new("Feeling lucky?", "The wheel has a free spin for you every few hours", Icons.Wheel),
        new("Aim higher", "Finish challenges to win diamonds", Icons.Trophy),
        new("Time for tea", "A fresh ball comes back every two minutes", Icons.Tea),
        new("Spell it out", "From level 4, catch letters to spell the word of the day", Icons.Letter),
        new("What's inside?", "The magic bag fills up again while you wait", Icons.Bag),
    ];
}
