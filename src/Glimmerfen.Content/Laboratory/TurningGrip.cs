namespace Glimmerfen.Content;

/// <summary>Gives the creature a collider as large as it looks, so that a drag can take hold anywhere on it.</summary>
internal sealed class TurningGrip : Component
{
    protected override void OnFirstFrame() =>
        BlorviBuild.Instance.Entity.Add(new CapsuleCollider { Radius = 1.5f, Height = 4, Centre = new(0, 1.6f, 0) });
}
