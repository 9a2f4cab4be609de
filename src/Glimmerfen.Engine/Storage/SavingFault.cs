namespace Glimmerfen.Engine;

/// <summary>Why progress cannot be saved at the moment, as a player would put it.</summary>
public enum SavingFault
{
    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The data folder may not be written.</summary>
    ReadOnly,

    /// <summary>Another running game holds the data folder.</summary>
    HeldByAnotherGame,

    /// <summary>A damaged save that must be kept cannot be moved out of the way of the new one.</summary>
    DamagedSaveInTheWay,

    /// <summary>The disk refuses the write for another reason.</summary>
    DiskFails,
}
