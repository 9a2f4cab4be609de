namespace Glimmerfen.Playtest;

/// <summary>The kinds of scripted player.</summary>
public enum Temperament
{
    /// <summary>Answers alerts, misreads one in ten, attacks in the gaps, and spends its chips.</summary>
    Attentive,

    /// <summary>Fights as the attentive player does, but never spends a chip.</summary>
    Miser,

    /// <summary>Presses every attack, never defends and buys nothing.</summary>
    Masher,
}
