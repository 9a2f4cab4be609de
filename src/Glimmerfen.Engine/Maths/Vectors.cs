namespace Glimmerfen.Engine;

/// <summary>Directions and steps in the game's space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on level ground.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        public Vector3 MovedTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= maxStep ? target : vector + ((target - vector) * (maxStep / distance));
        }

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }
}
