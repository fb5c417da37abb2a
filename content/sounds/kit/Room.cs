namespace Hollowtide.Content;

/// <summary>A small, soft reverberation: four echoes that feed each other, losing treble on every round.</summary>
internal sealed class Room
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;
    private const float SecondsToSilence = 2;

    // The lengths are primes, so that no two echoes keep falling together.
    private readonly Delay a = new(1153), b = new(1459), c = new(1783), d = new(2141);
    private readonly Delay[] smears = [new(149), new(263), new(431)];
    private Vector4 dulled;

    public static void Surround(Vector2[] frames, float amount, bool loops)
    {
        var room = new Room();
        // A loop begins in a room that still rings with its ending.
        if (loops)
            foreach (var frame in frames.AsSpan(Math.Max(0, frames.Length - Wave.Count(SecondsToSilence))))
                room.Answer(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += room.Answer(frame) * amount;
    }

    private Vector2 Answer(Vector2 frame)
    {
        // The tiny offset keeps a dying echo out of the denormal numbers, on which processors crawl.
        var sound = (frame.X + frame.Y) / 4 + 1e-12f;
        foreach (var smear in smears)
        {
            var (echo, fed) = (smear.Oldest, sound + Smear * smear.Oldest);
            smear.Push(fed);
            sound = echo - Smear * fed;
        }
        dulled = Vector4.Lerp(dulled, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest), Brightness);
        var next = (dulled - new Vector4(Vector4.Sum(dulled) / 2)) * Feedback + new Vector4(sound);
        a.Push(next.X);
        b.Push(next.Y);
        c.Push(next.Z);
        d.Push(next.W);
        return new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int position;

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
