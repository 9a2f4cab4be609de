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

        /// <summary>Turns a part steadily, by so many turns about each axis over the clip.</summary>
        public Clip Spin(string part, Vector3 turns) =>
            clip.Drive(part, Channel.Turn, time => turns * (360 * time / clip.Length));
    }
}
