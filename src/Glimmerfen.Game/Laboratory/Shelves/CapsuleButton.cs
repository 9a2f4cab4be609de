/*
 * Shows a capsule and lets a tap open a dialog, whose yes leads to UseCapsule. That raises Used,
 * which EquipmentUI turns into a call to add the capsule to the creature. The button then looks in
 * the creature's list to learn whether it went in, and once it has, further taps open nothing.
 */
namespace Glimmerfen.Game;

/// <summary>The shelf button of a capsule, which can be used once in a visit.</summary>
public sealed class CapsuleButton : ShelfButton
{
    private Entity? _particle;
    private bool _isUsed;

    public event Action? Used;

    public required Template<CapsuleBox> CapsuleBox { get; init; }
    public required Label CapsuleNameText { get; init; }
    public required Image CapsuleNameImage { get; init; }

    /// <summary>The liquid, which drains when the capsule is used.</summary>
    public required Image CapsuleColorImage { get; init; }

    public Capsule Capsule { get; private set; } = null!;

    public void Init(Capsule capsule, Transform canvas)
    {
        Stock(capsule, canvas);
        Capsule = capsule;
        CapsuleNameText.Text = ShortName(capsule);
        CapsuleNameImage.Color = CapsuleColorImage.Color = capsule.ParticlesColor;
        CapsuleColorImage.Mask = capsule.CapsuleTexture;
    }

    public override void OnInteract()
    {
        if (_isUsed || BlorviBuild.Instance.ActiveCapsules.Count >= BlorviBuild.MaxCapsules)
        {
            return;
        }

        var dialog = CapsuleBox.Spawn(Canvas);
        dialog.Init(Capsule);
        dialog.Use += UseCapsule;
    }

    public void UseCapsule()
    {
        if (!BlorviBuild.Instance.IsCapsuleAnim())
        {
            Used?.Invoke();
            // Taken from the creature's list, not simply set to true, so a capsule that did not go
            // in can be tried again.
            _isUsed = BlorviBuild.Instance.ActiveCapsules.Contains(Capsule);
        }
    }

    protected override Entity Burst()
    {
        // The previous burst goes before the next is spawned, so quick pops in and out do not pile
        // up particles.
        _particle?.Destroy();
        return _particle = base.Burst();
    }

    /// <summary>
    /// Outside Russian the word is simply cut out. The Russian names change their endings too, so
    /// they go through a table, and a name not listed there is shown whole.
    /// </summary>
    private static string ShortName(Capsule capsule) => LanguageController.Instance.Language != Languages.Russian
        ? capsule.Name.Replace("Capsule", "", StringComparison.Ordinal)
        : capsule.RussianName switch
        {
            "Капсула Ангела" => "Ангел",
            "Капсула Демона" => "Демон",
            "Капсула Ярости" => "Ярость",
            "Капсула неизвестного" => "Неизвестность",
            var name => name,
        };
}
