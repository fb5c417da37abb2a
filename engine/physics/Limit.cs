namespace Hollowtide.Engine;

/// <summary>Marks its object's trigger as one that a <see cref="Roamer"/> notices. It should be a few units thick.</summary>
public sealed class Limit : Listed<Limit>
{
    internal Collider Trigger => field ??= Object.Get<Collider>();
}
