namespace Glimmerfen.Game;

/// <summary>The crack that a landed strike leaves on the screen for a moment.</summary>
public sealed class ScreenCrack : Component
{
    public const float Seconds = 1.5f;

    public required Image Image { get; init; }

    public required IReadOnlyList<Picture> CrackSprites { get; init; }

    protected override void OnFirstFrame()
    {
        Image.Picture = Chance.Decor.Pick(CrackSprites);
        Transform.LocalScale = Transform.LocalScale with { X = Chance.Decor.OneIn(2) ? -1 : 1 };
        Entity.DestroyAfter(Seconds);
    }
}
