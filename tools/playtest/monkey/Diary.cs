namespace Hollowtide.Playtest;

/// <summary>The time played and the latest inputs, over all launches.</summary>
internal sealed class Diary
{
    private const int RememberedInputs = 40;

    // Every launch shares these very collections, so they can be read after one that has failed.
    private readonly Queue<string> inputs = new();
    private readonly double[] seconds = [0];

    public double Seconds
    {
        get => seconds[0];
        set => seconds[0] = value;
    }

    public void Note(string input)
    {
        inputs.Enqueue($"{Seconds,10:0.00}  {input}");
        if (inputs.Count > RememberedInputs)
            inputs.Dequeue();
    }

    public override string ToString() => string.Join('\n', inputs);
}
