namespace Glimmerfen.Engine;

/// <summary>The parts of a frame in which components are called.</summary>
internal enum Phase
{
    PhysicsStep,
    Bodies,
    Contacts,
    Frame,
    Agents,
    Animation,
    LateFrame,
    Rigs,
    Cameras,
    CameraPlaced,
    Particles,
}
