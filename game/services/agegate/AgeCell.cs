namespace AgeGate;

/// <summary>One label of the year wheel, on its way from one way-point to another.</summary>
internal sealed class AgeCell(Text label, int wayPoint)
{
    public Text cell => label;

    public int TargetIndex { get; set => (CurrentIndex, field) = (field, value); } = wayPoint;

    public int CurrentIndex { get; private set; } = wayPoint;

    public int YearValue { get; set; }
}
