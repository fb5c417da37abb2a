namespace Hollowtide.Engine;

/// <summary>Fades or deafens everything on its object and beneath it.</summary>
public sealed class Group : Component
{
    /// <summary>False makes the controls ignore the pointer, without changing their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>At 0 nothing is shown and the pointer passes through.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
}
