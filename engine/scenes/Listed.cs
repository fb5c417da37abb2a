namespace Hollowtide.Engine;

/// <summary>A kind of component that keeps a list of its running members, for the renderer or the physics to walk.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Members = [];
    private int index;

    /// <summary>Every running member, in no particular order. Valid until one is switched on or off.</summary>
    public static ReadOnlySpan<T> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Members);

    protected override void OnEnabled()
    {
        index = Members.Count;
        Members.Add((T)this);
    }

    protected override void OnDisabled()
    {
        Listed<T> last = Members[index] = Members[^1];
        last.index = index;
        Members.RemoveAt(Members.Count - 1);
    }
}
