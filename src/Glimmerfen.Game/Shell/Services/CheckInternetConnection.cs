namespace Glimmerfen.Game;

/// <summary>The place for a connectivity test. The game never uses the network, so it tests nothing.</summary>
public sealed class CheckInternetConnection : Component;
