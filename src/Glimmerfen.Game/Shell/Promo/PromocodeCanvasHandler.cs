namespace Glimmerfen.Game;

/// <summary>The pop-up that tells what a code gave.</summary>
public sealed class PromocodeCanvasHandler : Component
{
    public required Label Description { get; init; }

    public void Initialize(string text) => Description.Text = text;

    public void Close()
    {
        Entity.Destroy();
        GameRatingPrompt.ShowAfterReward();
    }
}
