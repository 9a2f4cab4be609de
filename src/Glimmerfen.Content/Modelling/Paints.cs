/*
 * Lets a colour start a chain of paint calls directly. The implicit conversion from Color to Paint
 * does not help there, because C# does not apply it when looking up a method.
 */
namespace Glimmerfen.Content;

/// <summary>Turns a colour into a paint.</summary>
internal static class Paints
{
    extension(Color color)
    {
        public Paint Glowing(float glow = 1) => new Paint(color).Glowing(glow);

        public Paint Glossy() => new Paint(color).Glossy();

        public Paint Matt() => new Paint(color).Matt();

        public Paint Rough() => new Paint(color).Rough();

        public Paint Grained() => new Paint(color).Grained();

        public Paint Unlit() => new Paint(color).Unlit();

        public Paint RisingTo(Color top) => new Paint(color).RisingTo(top);

        // The alpha given here replaces the colour's own.
        public Paint Glass(float alpha = 0.3f) => new(color.WithAlpha(alpha)) { Shading = Shading.Glass, Gloss = 1 };

        // Gloss is not set, so Water and Ice keep the paint's default of 0.25.
        public Paint Water() => new(color) { Shading = Shading.Water };

        public Paint Ice() => new(color) { Shading = Shading.Ice };

        public Paint Liquid() => new(color) { Shading = Shading.Liquid, Gloss = 1 };

        public Paint Light(float alpha = 0.5f) => new(color.WithAlpha(alpha)) { Shading = Shading.Light, Glow = 1 };
    }
}
