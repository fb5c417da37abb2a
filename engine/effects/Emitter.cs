using System.Runtime.InteropServices;

namespace Hollowtide.Engine;

/// <summary>
/// Throws out particles on game time, as large and as fast as its object's scale makes them. Playing or stopping it does
/// the same to the emitters beneath it.
/// </summary>
public sealed class Emitter(ParticleStyle style) : Listed<Emitter>
{
    // Particles fade away between these distances from the camera, before they can fill the view.
    private const float HiddenWithin = 2, ClearBeyond = 5;
    private const float SolidRadius = 0.5f;

    // Effects have their own randomness, so that a change of look never changes how a seeded game goes.
    private static readonly Random Chance = new(1);
    private static long turns;

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    private float playedFor, owed;

    public ParticleStyle Style => style;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Higher for an emitter that was played later, whose particles cover those of the others.</summary>
    public long Turn { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        foreach (var emitter in Object.FindAll<Emitter>())
            emitter.Begin();
    }

    /// <summary>Throws out no more; particles that are alive live on.</summary>
    public void Stop()
    {
        foreach (var emitter in Object.FindAll<Emitter>())
            emitter.IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        particles.Clear();
    }

    private protected override void OnEffects()
    {
        if (!IsPlaying && particles.Count == 0)
            return;
        var travel = Object.Position - lastPosition;
        lastPosition = Object.Position;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Advance(ref particle, GameTime.Delta, travel);
        particles.RemoveAll(particle => particle.Age >= particle.Life);
        if (IsPlaying)
            Stream(travel);
        if ((Object.Layer == Camera.OverlayLayer ? Camera.Overlay : Camera.Main) is { } camera)
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                Present(ref particle, camera.Object);
    }

    private void Stream(Vector3 travel)
    {
        // Births are spread along the frame's travel, so that a fast emitter leaves a stream and not clumps.
        for (owed += style.Rate * GameTime.Delta; owed >= 1; owed--)
            Emit(lastPosition - travel * (Chance.NextSingle() * (1 - style.Carried)));
        playedFor += GameTime.Delta;
        IsPlaying = style.Rate > 0 && playedFor < style.Duration;
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.NextSingle());

    private static Vector3 Spray(Vector3 axis, (float Min, float Max) degrees)
    {
        var along = Draw((MathF.Cos(float.DegreesToRadians(degrees.Min)), MathF.Cos(float.DegreesToRadians(degrees.Max))));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Vector3.Transform(new Vector3(cos * across, sin * across, along), Euler.Facing(axis));
    }

    private void Begin()
    {
        if (!Enabled || !Object.IsActiveInScene)
            return;
        (IsPlaying, Turn, playedFor, lastPosition) = (true, ++turns, 0, Object.Position);
        for (var i = 0; i < style.Burst; i++)
            Emit(lastPosition);
    }

    private void Emit(Vector3 origin)
    {
        var scale = Object.Scale.X;
        var particle = new Particle
        {
            Place = origin + Spray(Vector3.UnitY, (0, 180)) * Draw((0, style.Scatter * scale)),
            Velocity = Spray(Vector3.Transform(style.Direction, Object.Rotation), style.Spread) * Draw(style.Speed) * scale,
            Life = Draw(style.Life),
            FullSize = Draw(style.Size) * scale,
            Spin = Draw(style.Spin),
            Angle = style.Spin == (0, 0) ? 0 : Draw((0, 360)),
            FirstColour = style.Colours[Chance.Next(style.Colours.Length)],
        };
        Advance(ref particle, 0, Vector3.Zero);
        particles.Add(particle);
    }

    private void Advance(ref Particle particle, float seconds, Vector3 emitterTravel)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity - Vector3.UnitY * (style.Gravity * seconds)) * Math.Max(0, 1 - style.Drag * seconds);
        var carried = emitterTravel * style.Carried;
        if (style.LiesFlat)
            carried.Y = Math.Min(0, lastPosition.Y - particle.Place.Y);
        particle.Position = particle.Place += particle.Velocity * seconds + carried;
        particle.Angle += particle.Spin * seconds;
        var age = Maths.Clamp01(particle.Age / particle.Life);
        var colour = Colour.Mix(particle.FirstColour, style.LastColour ?? particle.FirstColour, age);
        particle.Size = particle.FullSize * style.SizeOverLife(age);
        particle.Colour = colour with { A = colour.A * style.AlphaOverLife(age) };
    }

    private void Present(ref Particle particle, SceneObject camera)
    {
        var toView = Quaternion.Conjugate(camera.Rotation);
        var seen = Vector3.Transform(particle.Place - camera.Position, toView);
        particle.Colour = particle.Colour with { A = particle.Colour.A * Maths.Fraction(HiddenWithin, ClearBeyond, seen.Z) };
        if (seen.Z <= HiddenWithin)
        {
            particle.Size = 0;
            return;
        }
        if (style.PointsAhead)
        {
            var heading = Vector3.Transform(particle.Velocity, toView);
            heading -= seen * (heading.Z / seen.Z);
            particle.Angle = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        }
        if (style.StaysBehind)
            SlideBehind(ref particle, camera, seen.Z);
    }

    // Sliding along the line of sight while growing to match changes nothing but what covers what. A particle that is well
    // clear of the emitter stays put, for further off it might be under the ground.
    private void SlideBehind(ref Particle particle, SceneObject camera, float depth)
    {
        var radius = SolidRadius * Object.Scale.X;
        var slide = (Vector3.Dot(lastPosition - camera.Position, camera.Forward) + radius) / depth;
        var slid = camera.Position + (particle.Place - camera.Position) * slide;
        if (slide > 1 && Vector3.Distance(slid, lastPosition) < particle.Size * slide / 2 + 2 * radius)
            (particle.Position, particle.Size) = (slid, particle.Size * slide);
    }
}
