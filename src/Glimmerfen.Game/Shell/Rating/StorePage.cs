namespace Glimmerfen.Game;

/// <summary>Where a pleased player is sent to leave a review.</summary>
public sealed record StorePage
{
    public string Host { get; init; } = "store.example.com";

    /// <summary>When blank, the running application's identifier is used.</summary>
    public string StoreAppId { get; init; } = "com.KESTRAVO.Glimmerfen";

    /// <summary>Replaces the store's own page unless it is blank.</summary>
    public string StoreReviewUrl { get; init; } = "";

    private string AppId => string.IsNullOrWhiteSpace(StoreAppId) ? World.Current.Setup.ApplicationId : StoreAppId;

    /// <summary>Opens the page, if its address is a secure web address. The system's opener would run anything.</summary>
    public void Open()
    {
        var link = string.IsNullOrWhiteSpace(StoreReviewUrl)
            ? $"https://{Host}/store/apps/details?id={Uri.EscapeDataString(AppId)}&showAllReviews=true"
            : StoreReviewUrl;
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
        {
            World.Current.Setup.OpenAddress(address);
        }
        else
        {
            Log.Info($"The store page was not opened: \"{link}\" is not an https address.");
        }
    }
}
