/*
 * Plays a short flash and banner, both worked out from the current grade and its age. Entering
 * Gameplay picks the grade and sets the age to 0; each late frame then draws from those two fields
 * and moves the age on. The shot must already be recorded on the Batsman when the state changes,
 * as it is read only then.
 */
namespace Hollowtide.Content;

/// <summary>
/// Names the shot as the ball leaves the bat, with a star for each grade. It keeps real time, through the slow motion.
/// </summary>
public sealed class ShotCallout : RoundWatcher<ShotCallout>
{
    private const float SecondsToPop = 0.25f, SecondsToFade = 0.3f, SecondsBetweenStars = 0.12f, SecondsOfFlash = 0.12f;

    private static readonly Colour Unearned = Palette.Ink with { A = 0.4f };
    private static readonly Grade Perfect = new("PERFECT!", Colour.Hex(0x6df26a), Stars: 3, Seconds: 2, Flash: 0.8f);
    private static readonly Grade Better = new("GREAT!", Palette.Gold, Stars: 2, Seconds: 1.3f);
    private static readonly Grade Good = new("GOOD", Palette.Orange.Lighter(0.2f), Stars: 1, Seconds: 1.1f);

    private Grade grade = Good;
    /// <summary>
    /// Starts beyond the end of the longest grade, so no banner shows before the first shot.
    /// </summary>
    private float age = float.MaxValue;

    public required Image Flash { get; init; }

    public required Group Banner { get; init; }

    public required Text Words { get; init; }

    public required Image[] Stars { get; init; }

    protected override void OnLateFrame()
    {
        // Fades from full to nothing over 0.12 seconds: a Perfect shot at age 0.03 has 0.8 × 0.75
        // = 0.6.
        Flash.Colour = Palette.White with { A = grade.Flash * Maths.Fraction(SecondsOfFlash, 0, age) };
        Banner.Object.Active = age < grade.Seconds;
        if (!Banner.Object.Active)
            return;
        // Above 1 until the last 0.3 seconds, then falling: a Perfect banner at 1.85 of its 2
        // seconds is at 0.5.
        Banner.Alpha = (grade.Seconds - age) / SecondsToFade;
        Banner.Object.LocalScale = Popped(after: 0) * (0.7f + 0.13f * grade.Stars);
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i].Colour = i < grade.Stars ? Palette.Gold : Unearned;
            // The three start at 0.12, 0.24 and 0.36 seconds, unearned ones included.
            Stars[i].Object.LocalScale = Popped(after: (i + 1) * SecondsBetweenStars);
        }
        // Added after drawing, so the first frame is drawn at age 0 with the flash at its
        // brightest.
        age += GameTime.RealDelta;
    }

    private Vector3 Popped(float after) => new(Math.Max(0.01f, Curves.Overshoot(Maths.Fraction(after, after + SecondsToPop, age))));

    protected override void OnStateChanged(GameState state)
    {
        if (state != GameState.Gameplay)
            return;
        grade = Batsman.Instance.currentShotSaver switch { Shot.Perfect => Perfect, Shot.Better => Better, _ => Good };
        (Words.Value, Words.Colour, age) = (grade.Words, grade.Colour, 0);
    }

    private sealed record Grade(string Words, Colour Colour, int Stars, float Seconds, float Flash = 0);
}
