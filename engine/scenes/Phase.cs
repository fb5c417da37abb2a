namespace Hollowtide.Engine;

/// <summary>The moments at which the engine calls every component that overrides the matching step.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    LateFrame,
    Effects,
    Focus,
    Pause,
    Quit,
}
