namespace Glimmerfen.Content;

/// <summary>The springy way in which things on a screen come, go and draw the eye.</summary>
internal static class Pops
{
    private const float BounceSeconds = 0.45f;

    extension(Clip clip)
    {
        /// <summary>Keeps a part unseen until <paramref name="from"/>, then grows it a little too far and back.</summary>
        public Clip PopIn(string part, float seconds, float from = 0) =>
            clip.Scale(part, (0, 0), (from, 0), (from + seconds, 1, Ease.OutBack));

        /// <summary>Swells a part a little, and shrinks it to nothing by the clip's end.</summary>
        public Clip PopOut(string part, float from = 0) => clip.Scale(part, (from, 1), (clip.Length, 0, Ease.InBack));
    }

    /// <summary>Jumps to a larger size and springs back.</summary>
    public static void Bounce(this Transform transform, float swell)
    {
        transform.LocalScale = new(swell);
        transform.TweenScale(1, BounceSeconds).Eased(Ease.OutBack);
    }
}
