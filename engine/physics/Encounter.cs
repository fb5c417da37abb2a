namespace Hollowtide.Engine;

/// <summary>What the physics can report to the components of a moving object.</summary>
internal enum Encounter
{
    ContactBegan,
    ContactContinued,
    ContactEnded,
    TriggerEntered,
}
