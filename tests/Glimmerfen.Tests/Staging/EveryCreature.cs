namespace Glimmerfen.Tests;

/// <summary>Runs a theory once for each creature, by its English name.</summary>
public sealed class EveryCreature() : TheoryData<string>(Creatures.Breeds.Select(breed => breed.Name.English));
