/*
 * Paints the prize wheel and gives it its motion. The constructor makes a SpinWheel, puts the face
 * and the prizes on it so that they turn with it, and stacks the rim, bulbs, hub and flapper over
 * it as pieces that don't. Slot i is centred on i * Segment clockwise from the top, a rule that
 * Face, Prize and Flicking share. Flicking follows the wheel's angle and bends the flapper as pegs
 * pass.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The fairground wheel: painted segments, a rim of chasing bulbs, and a flapper that the pegs flick.</summary>
internal sealed class PrizeWheel
{
    private const int Slots = SpinWheelDataItem.Slots, Side = 440, Middle = Side / 2;
    private const float Segment = 360f / Slots, Radius = 192, RimRadius = 205;

    private static readonly Colour[] Paints = [Violet, Teal, Magenta, Blue, Orange, Violet, Leaf, Red, Blue, Gold];

    private static readonly Picture Face = Round(pen =>
    {
        for (var i = 0; i < Slots; i++)
        {
            var (from, to) = ((i - 0.5f) * Segment, (i + 0.5f) * Segment);
            pen.Flat(Pen.Slice(Middle, Middle, Radius, from, to), Paints[i].Lighter(0.22f))
                .Flat(Pen.Slice(Middle, Middle, 92, from, to), Paints[i]);
        }
        // A second pass, so that no slice covers a spoke or peg on its border.
        for (var i = 0; i < Slots; i++)
        {
            var peg = At((i + 0.5f) * Segment, Radius - 10) + new Vector2(Middle);
            pen.Line($"M{Middle} {Middle}L{peg.X} {peg.Y}", Ink).Shape(Pen.Circle(peg.X, peg.Y, 6), Cream);
        }
    });

    private static readonly Picture Rim = Round(pen => pen
        .Rope(Pen.Circle(Middle, Middle, RimRadius), Colour.Hex(0xd8342f), 22).Line(Pen.Circle(Middle, Middle, RimRadius + 8), Terracotta));

    private static readonly Picture[] Bulbs = [BulbsLit(0), BulbsLit(1)];

    private static readonly Picture Hub = Pen.Icon(pen => pen.Shape(Pen.Circle(32, 32, 29), Gold).Put(Icons.Ball, 32, 32, 46));

    // It hangs from the middle of its picture.
    private static readonly Picture Flapper = new Drawing(110, 110, canvas => new Pen(canvas)
        .Shape("M55 106L37 62a19 19 0 1 1 36 0z", Gold).Shape(Pen.Circle(55, 55, 7), Red).Glint("M42 52q1-7 7-10"));

    public PrizeWheel()
    {
        // Prize numbers run from 1, while labels, paints and pictures are indexed from 0.
        Wheel = new SpinWheel
        {
            _SpinWheelData = Records.Prizes,
            prize = [.. Enumerable.Range(1, Slots)],
            animationCurves = [Heave(2.4f), Heave(2.9f), Heave(3.4f)],
        };
        Labels = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Outlined("", 21).Sized(62, 26))];
        // The flapper turns about a point 225 above the wheel's centre, and its tip hangs 51
        // lower, at 174, so it reaches the pegs at 182.
        var (bulbs, flapper) = (Ui.Icon(Bulbs[0]), Ui.Icon(Flapper, 110).At(Anchor.Centre, 0, -RimRadius - 20));
        Ui.Piece(Wheel).On(Face).Holding([.. Labels.Select(Prize)]);
        // Swaps the two bulb pictures 6 times a second during a spin and 1.5 times at rest.
        Piece = Ui.Stack(Wheel, Ui.Icon(Rim), bulbs, Ui.Icon(Hub, 92), flapper.With(new Flicking(Wheel))).Sized(Side, Side)
            .EachFrame(() => bulbs.Picture = Bulbs[(int)(GameTime.RealElapsed * (Wheel.spinning ? 6 : 1.5) % Bulbs.Length)]);
    }

    public SpinWheel Wheel { get; }

    public Text[] Labels { get; }

    public ScreenRect Piece { get; }

    // Drawn back a little, flung, and then a long crawl past the last pegs.
    private static Curve Heave(float braking) => share =>
    {
        const float WindUp = 0.06f, DrawnBack = -0.005f;
        return share < WindUp
            ? DrawnBack * Curves.Smooth(share / WindUp)
            : float.Lerp(1, DrawnBack, MathF.Pow((1 - share) / (1 - WindUp), braking));
    };

    /// <summary>
    /// Zero points up and y grows downwards: 0 gives (0, -radius) and 90 gives (radius, 0).
    /// </summary>
    private static Vector2 At(float clockwise, float radius) =>
        new Vector2(float.SinPi(clockwise / 180), -float.CosPi(clockwise / 180)) * radius;

    private static Drawing Round(Action<Pen> draw) => new(Side, Side, canvas => draw(new Pen(canvas)));

    private static Drawing BulbsLit(int parity) => Round(pen =>
    {
        // Two bulbs to a slot make an even count, so lit and unlit still alternate where the ring
        // closes.
        for (var i = 0; i < 2 * Slots; i++)
        {
            var (at, isLit) = (At(i * Segment / 2, RimRadius) + new Vector2(Middle), i % 2 == parity);
            if (isLit)
                pen.Flat(Pen.Circle(at.X, at.Y, 11), Gold with { A = 0.55f });
            pen.Flat(Pen.Circle(at.X, at.Y, 6.5f), isLit ? Colour.Hex(0xfffbe0) : Colour.Hex(0xf09a3a));
        }
    });

    private ScreenRect Prize(Text label, int slot)
    {
        var at = At(slot * Segment, 140);
        return Ui.Stack(Ui.Icon(PrizePictures.All[slot], 56).At(Anchor.Centre, 0, -7), label.At(Anchor.Centre, 0, 22))
            .Sized(70, 90).At(Anchor.Centre, at.X, at.Y).With(new RotateSpinWheelItem { ParentTransform = Wheel.Object });
    }

    private sealed class Flicking(SpinWheel wheel) : Component
    {
        private const float FlickDegrees = 32, KeptAfterASecond = 0.0001f;

        private int segment;
        private float bend;

        protected override void OnStart() => Sounds.Peg.Prepare();

        protected override void OnLateFrame()
        {
            // Rounding puts the change at the pegs, halfway between slot centres. Adding Slots
            // keeps a small negative angle in range: with ten slots, -40 degrees gives 8.89 and so
            // slot 9.
            var underneath = (int)MathF.Round(wheel.Object.LocalAngles.Z / Segment + Slots) % Slots;
            // Decays by elapsed time, whatever the frame rate: a quarter of a second leaves a
            // tenth, or 3.2 of the 32 degrees.
            bend *= MathF.Pow(KeptAfterASecond, GameTime.Delta);
            if (underneath != segment)
            {
                (segment, bend) = (underneath, FlickDegrees);
                AudioManager.Instance.SFXAudioSource.PlayOnce(Sounds.Peg);
            }
            Object.LocalAngles = new Vector3(0, 0, bend);
        }
    }
}
