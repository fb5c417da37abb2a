namespace Hollowtide;

/// <summary>A wheel of segments that turns clockwise, once for each second of a spin, and stops on a chosen one.</summary>
public abstract class Wheel : Component
{
    public bool spinning { get; private set; }

    protected abstract float anglePerItem { get; }

    protected IEnumerator<Wait> SpinTheWheel(int seconds, int segment, Curve curve, Action stopped)
    {
        var (start, end) = (Object.LocalAngles.Z, anglePerItem * segment - 360 * seconds);
        spinning = true;
        return Helper.Over(seconds, share => TurnTo(float.Lerp(start, end, curve(share))), () =>
        {
            TurnTo(end);
            spinning = false;
            stopped();
        });
    }

    private void TurnTo(float degrees) => Object.LocalAngles = new Vector3(0, 0, degrees);
}
