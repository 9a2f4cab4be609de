namespace Glimmerfen.Content;

/// <summary>
/// Every enemy that can be met in a duel. Health and damage are before the scaling to the level and the session.
/// </summary>
public static class Roster
{
    private static readonly List<Template<EnemyMovementHandler>> Enlisted = [];

    public static IReadOnlyList<Template<EnemyMovementHandler>> All => Enlisted;

    public static Template<EnemyMovementHandler> JunkCrab { get; } = Enlist(
        ("Junk Crab", "Краб-старьёвщик"),
        JunkCrabDesign.Create,
        Rank.Trash,
        new(Health: 170, Damage: 25, Pause: 0.5f, Speed: 3.6f));

    public static Template<EnemyMovementHandler> LensWarden { get; } = Enlist(
        ("Lens Warden", "Страж-линза"),
        LensWardenDesign.Create,
        Rank.Warden,
        new(Health: 600, Damage: 60, Pause: 1, Speed: 2.4f));

    public static Template<EnemyMovementHandler> HornWarden { get; } = Enlist(
        ("Horn Warden", "Страж-рупор"),
        HornWardenDesign.Create,
        Rank.Warden,
        new(Health: 540, Damage: 50, Pause: 0.4f, Speed: 3.4f));

    public static Template<EnemyMovementHandler> LampWarden { get; } = Enlist(
        ("Lamp Warden", "Страж-фонарь"),
        LampWardenDesign.Create,
        Rank.Warden,
        new(Health: 560, Damage: 55, Pause: 1.2f, Speed: 2.8f, AbilityPause: 2.8f));

    public static Template<EnemyMovementHandler> BigLensWarden { get; } = Enlist(
        ("Big Lens Warden", "Большой страж-линза"),
        BigLensWardenDesign.Create,
        Rank.Heavy,
        new(Health: 740, Damage: 85, Pause: 1.7f, Speed: 2, AbilityPause: 3.5f));

    public static Template<EnemyMovementHandler> BigHornWarden { get; } = Enlist(
        ("Big Horn Warden", "Большой страж-рупор"),
        BigHornWardenDesign.Create,
        Rank.Heavy,
        new(Health: 800, Damage: 75, Pause: 1.5f, Speed: 1.8f, AbilityPause: 3.3f));

    public static Template<EnemyMovementHandler> VantusAgent { get; } = Enlist(
        ("Vantus Agent", "Агент Вантус"),
        VantusAgentDesign.Create,
        Rank.Agent,
        new(Health: 620, Damage: 70, Pause: 0.6f, Speed: 4, AbilityPause: 5.4f));

    public static Template<EnemyMovementHandler> LensTitan { get; } = Enlist(
        ("Lens Titan", "Титан-линза"),
        LensTitanDesign.Create,
        Rank.Titan,
        new(Health: 1100, Damage: 110, Pause: 1.7f, Speed: 1.8f, AbilityPause: 7.5f));

    public static Template<EnemyMovementHandler> HornTitan { get; } = Enlist(
        ("Horn Titan", "Титан-орган"),
        HornTitanDesign.Create,
        Rank.Titan,
        new(Health: 1200, Damage: 115, Pause: 2, Speed: 1.6f, AbilityPause: 4));

    public static Template<EnemyMovementHandler> LampTitan { get; } = Enlist(
        ("Lamp Titan", "Титан-маяк"),
        LampTitanDesign.Create,
        Rank.Titan,
        new(Health: 1050, Damage: 100, Pause: 1.5f, Speed: 2, AbilityPause: 7.2f));

    private static Template<EnemyMovementHandler> Enlist(Phrase name, Func<EnemyDesign> design, Rank rank, EnemyStats stats)
    {
        Enlisted.Add(new(name.English, new EnemyAssembly(name, design, rank, stats).Build));
        return Enlisted[^1];
    }
}
