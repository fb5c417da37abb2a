namespace Hollowtide.Playtest;

/// <summary>What one frame took.</summary>
/// <param name="Ms">Until its picture was finished.</param>
/// <param name="UpdateMs">For all but drawing.</param>
/// <param name="CpuMs">Of all threads together, which says more than the clock on a busy machine.</param>
/// <param name="Bytes">Allocated by all threads.</param>
internal readonly record struct FrameCost(
    int Level, GameState State, int Metres, double Ms, double UpdateMs, double CpuMs, int DrawCalls, int Triangles, long Bytes)
{
    public const string Heading = "level,state,metres,ms,updateMs,cpuMs,drawCalls,triangles,bytes";

    public string Row => $"{Level},{State},{Metres},{Ms:F2},{UpdateMs:F2},{CpuMs:F1},{DrawCalls},{Triangles},{Bytes}";
}
