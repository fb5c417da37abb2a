namespace Hollowtide;

/// <summary>The prize table, in the shape of its file.</summary>
public sealed record SpinWheelDataItem(List<SpinWheelItem> Data)
{
    public const int Slots = 10;

    /// <summary>It has every slot, and nothing negative in any.</summary>
    public bool IsSound => Data is { Count: Slots }
        && Data.TrueForAll(slot => slot is { Quantity: >= 0, Probablity: >= 0 })
        && Data.Sum(slot => (long)slot.Probablity) < int.MaxValue;
}
