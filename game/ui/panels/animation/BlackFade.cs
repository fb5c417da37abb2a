namespace Hollowtide;

/// <summary>Dips the whole view to black and back, on real time, to hide a change of place.</summary>
public sealed class BlackFade : Singleton<BlackFade>
{
    /// <summary>The length of each half of the fade that the popups ask for.</summary>
    public const float UsualSeconds = 0.3f;

    public void DoFade(float Duration) => StartRoutine(Fade(Object.Get<Image>(), Duration));

    private static IEnumerator<Wait> Fade(Image image, float duration)
    {
        foreach (var target in (float[])[1, 0])
        {
            for (var counter = 0f; counter < duration;)
            {
                counter += GameTime.RealDelta;
                image.Colour = image.Colour with { A = float.Lerp(image.Colour.A, target, Math.Min(1, counter / duration)) };
                yield return Wait.NextFrame;
            }
            if (target == 1)
                Runtime.Host.WhileUnseen?.Invoke();
        }
    }
}
