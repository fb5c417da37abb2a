/*
 * Circles its object on the frame clock around the position it woke at, and hands out colours in
 * rotation.
 */
namespace Hollowtide;

/// <summary>Carries its object round an ellipse: something that moves, to try <see cref="DrawX"/> on.</summary>
public sealed class ExampleScript : Component
{
    private const float RadiansASecond = 1.5f;
    private const float HeadStartOfEachCopy = 0.3f * MathF.PI;

    private static readonly Colour[] _colors = [new(1, 0, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), new(1, 1, 0)];
    private static float _bornRadianOffset;

    private Vector3 _bornPos;
    private float _timer;
    private int _colorIx;

    /// <summary>
    /// The index moves before it is read, so the first call gives the second colour, and the fifth
    /// wraps round to the first.
    /// </summary>
    public Colour GetNextColor() => _colors[_colorIx = (_colorIx + 1) % _colors.Length];

    protected override void OnWake()
    {
        (_bornPos, _timer) = (Object.Position, _bornRadianOffset);
        // Shared by all copies: they start at 0, 0.3π, 0.6π and so on, spread along the ellipse.
        _bornRadianOffset += HeadStartOfEachCopy;
    }

    protected override void OnFrame()
    {
        _timer += RadiansASecond * GameTime.Delta;
        Object.Position = _bornPos + new Vector3(5 * MathF.Cos(_timer), 3 * MathF.Sin(_timer), 0);
    }
}
