/*
 * Builds the enemy templates once, when the class is first used, and keeps them in one shared
 * list. Each property initialiser passes a name, a design factory, a rank and its stats to Enlist,
 * which wraps them in an EnemyAssembly, adds the resulting template to the list and hands the same
 * template back. A caller can therefore pick one enemy by its property or go through them all by
 * way of the list, whose order is that of the declarations.
 */
namespace Glimmerfen.Content;

/// <summary>
/// Every enemy that can be met in a duel. Health and damage are before the scaling to the level and the session.
/// </summary>
public static class Roster
{
    /// <summary>
    /// Must stay above the enemy properties: static initialisers run in textual order, and each of
    /// theirs adds to this list, so further down it would still be null when the first enemy
    /// enlists.
    /// </summary>
    private static readonly List<Template<EnemyMovementHandler>> Enlisted = [];

    public static IReadOnlyList<Template<EnemyMovementHandler>> All => Enlisted;

    public static Template<EnemyMovementHandler> JunkCrab { get; } = Enlist(
        ("Junk Crab", "Краб-старьёвщик"), JunkCrabDesign.Create, Rank.Trash, new(
            Health: 250, Damage: 20, Pause: 0.5f, Speed: 3.6f));

    public static Template<EnemyMovementHandler> LensWarden { get; } = Enlist(
        ("Lens Warden", "Страж-линза"), LensWardenDesign.Create, Rank.Warden, new(950, 45, Pause: 1, Speed: 2.4f));

    public static Template<EnemyMovementHandler> HornWarden { get; } = Enlist(
        ("Horn Warden", "Страж-рупор"), HornWardenDesign.Create, Rank.Warden, new(880, 40, Pause: 0.6f, Speed: 3.4f));

    public static Template<EnemyMovementHandler> LampWarden { get; } = Enlist(
        ("Lamp Warden", "Страж-фонарь"), LampWardenDesign.Create, Rank.Warden, new(
            920, 42, Pause: 0.8f, Speed: 2.8f, AbilityPause: 2));

    public static Template<EnemyMovementHandler> BigLensWarden { get; } = Enlist(
        ("Big Lens Warden", "Большой страж-линза"), BigLensWardenDesign.Create, Rank.Heavy, new(
            1100, 70, Pause: 1.2f, Speed: 2, AbilityPause: 2.5f));

    public static Template<EnemyMovementHandler> BigHornWarden { get; } = Enlist(
        ("Big Horn Warden", "Большой страж-рупор"), BigHornWardenDesign.Create, Rank.Heavy, new(
            1160, 62, Pause: 1, Speed: 1.8f, AbilityPause: 2.2f));

    public static Template<EnemyMovementHandler> VantusAgent { get; } = Enlist(
        ("Vantus Agent", "Агент Вантус"), VantusAgentDesign.Create, Rank.Agent, new(
            980, 55, Pause: 0.5f, Speed: 4, AbilityPause: 3.5f));

    public static Template<EnemyMovementHandler> LensTitan { get; } = Enlist(
        ("Lens Titan", "Титан-линза"), LensTitanDesign.Create, Rank.Titan, new(
            1500, 95, Pause: 1, Speed: 1.8f, AbilityPause: 4.2f));

    public static Template<EnemyMovementHandler> HornTitan { get; } = Enlist(
        ("Horn Titan", "Титан-орган"), HornTitanDesign.Create, Rank.Titan, new(
            1600, 100, Pause: 1.3f, Speed: 1.6f, AbilityPause: 2.6f));

    public static Template<EnemyMovementHandler> LampTitan { get; } = Enlist(
        ("Lamp Titan", "Титан-маяк"), LampTitanDesign.Create, Rank.Titan, new(
            1450, 88, Pause: 0.7f, Speed: 2, AbilityPause: 4));

    private static Template<EnemyMovementHandler> Enlist(Phrase name, Func<EnemyDesign> design, Rank rank, EnemyStats stats)
    {
        // Build is handed over as a delegate and is not called here, so enlisting an enemy does
        // not assemble it. The name given to the template is the English one; the assembly gets
        // the whole phrase.
        Enlisted.Add(new(name.English, new EnemyAssembly(name, design, rank, stats).Build));
        return Enlisted[^1];
    }
}
