namespace Glimmerfen.Content;

/// <summary>Small motions that several creatures share.</summary>
internal static class Mannerisms
{
    extension(Clip clip)
    {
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
