namespace Glimmerfen.Content;

/// <summary>A weapon's three motions.</summary>
internal sealed record WeaponClips(Clip Show, Clip Idle, Clip Attack);
