namespace Glimmerfen.Game;

/// <summary>A creature's visual rig: what holds its equipment, what the first-person view hides, and its vat.</summary>
public sealed class Blorvist : Component
{
    private const int SecondMaterial = 1;

    public required Transform WeaponsHolder { get; init; }

    public required Transform ArmorsHolder { get; init; }

    public required Transform DecorationsHolder { get; init; }

    /// <summary>The ribbon that the creature wears until it goes into battle.</summary>
    public required Entity Lenta { get; init; }

    public required IReadOnlyList<MeshRenderer> HeadMeshRenderer { get; init; }

    public IReadOnlyList<MeshRenderer?> ThirdPersonOnlyRenderers { get; init; } = [];

    /// <summary>The renderer whose materials take the colours of the capsules.</summary>
    public required MeshRenderer VatRenderer { get; init; }

    public Transform Vat => VatRenderer.Transform;

    /// <summary>Where the camera's follow target goes as a melee attack begins.</summary>
    public required Vector3 CameraPos { get; init; }

    /// <summary>The camera's shoulder offset while the ultimate plays.</summary>
    public required Vector3 CameraAbilityPos { get; init; }

    private BlorviBuild Build => field ??= Entity.FindAbove<BlorviBuild>()!;

    /// <summary>Shows all that is worn, or hides just the head piece, which the camera would be inside.</summary>
    public void SetArmorActive(bool active)
    {
        foreach (var armor in Build.PlayerBehaviour.ArmorObjects)
        {
            if (active || armor.TypeArmor == TypeArmor.Head)
            {
                armor.SetActive(active);
            }
        }
    }

    public void SetHeadMeshActive(bool active)
    {
        SetThirdPersonMeshesActive(active);
        Show(HeadMeshRenderer, active);
    }

    public void SetThirdPersonMeshesActive(bool active) => Show(ThirdPersonOnlyRenderers, active);

    /// <summary>The first capsule colours the whole vat, the second only its second material.</summary>
    public void ChangeVatColor(Color color)
    {
        if (Build.ActiveCapsules.Count != 1)
        {
            InitVatColor(color, SecondMaterial);
            return;
        }

        foreach (var surface in VatRenderer.Surfaces)
        {
            surface.Material.Color = color;
        }
    }

    public void InitVatColor(Color color, int index)
    {
        if (VatRenderer.Surfaces.Count > 1)
        {
            VatRenderer.Surfaces[index].Material.Color = color;
        }
    }

    private static void Show(IReadOnlyList<MeshRenderer?> renderers, bool shown)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].OrNull()?.Enabled = shown;
        }
    }
}
