namespace Glimmerfen.Content;

/// <summary>The empty hand, which gives way to each weapon that is fitted. Only its picture ever shows it.</summary>
internal sealed class Hand : WeaponDesign
{
    public override int Ticks => 1;

    public override WeaponObject Build(Weapon weapon, Sockets sockets)
    {
        var hand = base.Build(weapon, sockets);
        foreach (var part in hand.Object.Transform.Children)
        {
            part.Entity.SetActive(false);
        }

        return hand;
    }

    protected override Model Describe() => new Model()
        .Add(
            Shapes.Tube(new(default, new(0, 0.1f, 0.4f), new(0, 0.4f, 0.6f), new(0, 0.55f, 0.35f)), 0.14f, 0.04f),
            Palette.Slime)
        .Part(Tip);

    protected override EquipmentAnimation Animate(WeaponRig rig) => new EmptyAnimation { Animator = rig.Animator };

    protected override Clip Show() => Flourishes.Twirl();

    protected override Clip Attack() => Flourishes.Kick(0.5f);
}
