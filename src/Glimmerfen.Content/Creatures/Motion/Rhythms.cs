namespace Glimmerfen.Content;

/// <summary>Repeating motions, fitted to a clip's length so that it loops without a seam.</summary>
internal static class Rhythms
{
    extension(Clip clip)
    {
        /// <summary>The whole number of cycles of about that length that fill the clip.</summary>
        public float Cycles(float seconds) => MathF.Max(1, MathF.Round(clip.Length / seconds));

        public Clip Sway(string part, Vector3 degrees, float seconds, float lag = 0) =>
            clip.Wave(part, Channel.Turn, degrees, clip.Cycles(seconds), lag);

        public Clip Bob(string part, float height, float seconds, float lag = 0) =>
            clip.Wave(part, Channel.Move, new(0, height, 0), clip.Cycles(seconds), lag);

        /// <summary>One stride of a leg, which lifts while it swings forward.</summary>
        public Clip Stride(string leg, float lag, Vector3 swing, float lift) => clip
            .Wave(leg, Channel.Turn, swing, lag: lag)
            .Drive(leg, Channel.Move, time => new(0, lift * MathF.Max(0, -float.CosPi(2 * ((time / clip.Length) - lag))), 0));

        /// <summary>The legs "ForelegR", "ForelegL", "HindLegR" and "HindLegL" step in diagonal pairs.</summary>
        public Clip Trot(float degrees, float lift) => clip
            .Stride("ForelegR", 0, new(0, degrees, 0), lift)
            .Stride("HindLegL", 0, new(0, -degrees, 0), lift)
            .Stride("ForelegL", 0.5f, new(0, -degrees, 0), lift)
            .Stride("HindLegR", 0.5f, new(0, degrees, 0), lift);

        /// <summary>Shuts the eyes at one time and opens them at another.</summary>
        public Clip Blink(float shut, float open) => clip
            .Turn(Parts.Lids, (shut - 0.08f, 0), (shut, 100, 0, 0), (open, 100, 0, 0), (open + 0.12f, 0))
            .Scale(Parts.Pupils, (shut - 0.08f, 1), (shut, 1, 0.15f, 1), (open, 1, 0.15f, 1), (open + 0.12f, 1));
    }
}
