using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Opens secure web addresses, and nothing else, in the system's browser.</summary>
public static class Browser
{
    public static bool MayOpen(Uri address) => address.IsAbsoluteUri && address.Scheme == Uri.UriSchemeHttps;

    /// <summary>SDL hands the escaped address to the system as one argument; no command line is built from it.</summary>
    public static void Open(Uri address)
    {
        if (!MayOpen(address))
        {
            Log.Info($"Not opened, because it is not an https address: {address}");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The browser could not be opened for {address}: {SDL_GetError()}");
        }
    }
}
