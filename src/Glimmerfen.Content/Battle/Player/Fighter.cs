namespace Glimmerfen.Content;

/// <summary>What <see cref="PlayerWiring"/> needs to know about a creature.</summary>
internal sealed record Fighter
{
    public required Blorvist Blorvist { get; init; }

    public required Equipment Equipment { get; init; }

    public BlorviAbility? Ability { get; init; }

    /// <summary>The root of the model.</summary>
    public required Transform Visuals { get; init; }

    /// <summary>Where the camera rests, from between the feet.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>What the laboratory's camera looks at while armour for the head is chosen.</summary>
    public required Transform Head { get; init; }

    public required Transform Body { get; init; }

    public required Transform Other { get; init; }

    public required int MaxWeapons { get; init; }

    /// <summary>What a blow deals in a boss fight, with nothing fitted.</summary>
    public required int Damage { get; init; }

    /// <summary>The room that it takes up, which keeps enemies that much farther off.</summary>
    public float Radius { get; init; } = 0.9f;
}
