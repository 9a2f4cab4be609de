namespace Glimmerfen.Content;

/// <summary>Stands for wearing nothing. It counts as a body piece, so the first of those replaces it.</summary>
internal sealed class NothingWorn() : ArmourDesign(TypeArmor.Body)
{
    protected override Model Describe() => new();
}
