namespace Hollowtide;

/// <summary>Spins the little wheel on the menu's button every few seconds, for show.</summary>
public sealed class SpinBtnAnimate : Wheel
{
    private const int SecondsTurning = 6, SecondsAtRest = 3;

    public required Curve animationCurver { get; init; }

    protected override float anglePerItem => 360 / SpinWheelDataItem.Slots;

    public void OnSpin()
    {
        StopRoutines();
        var segment = Dice.Between(0, SpinWheelDataItem.Slots);
        StartRoutine(SpinTheWheel(SecondsTurning, segment, animationCurver, () => Helper.Execute(this, OnSpin, SecondsAtRest)));
    }

    protected override void OnStart() => OnSpin();
}
