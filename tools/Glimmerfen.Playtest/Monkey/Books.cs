namespace Glimmerfen.Playtest;

/// <summary>The stored balance, and all that has been spent on what is stored as owned.</summary>
public readonly record struct Books(int Chips, int Worth);
