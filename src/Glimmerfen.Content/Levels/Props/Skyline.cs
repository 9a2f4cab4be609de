namespace Glimmerfen.Content;

/// <summary>What stands on the horizon of a level.</summary>
public static class Skyline
{
    /// <summary>One far thing after another, in a half circle ahead.</summary>
    public static Model Of(Model far, int count, Interval scale, float distance = 95) => new Model().With(model =>
    {
        var chance = new Chance(seed: count);
        for (var i = 0; i < count; i++)
        {
            var bearing = 180 + float.Lerp(-85, 85, i / (count - 1f));
            var at = (Vector3.UnitZ * (distance + chance.Float(0, 20))).Rotated(Rotations.Yaw(bearing));
            model.Add(far, at - Vector3.UnitY, turn: new(0, bearing, 0), scale: chance.Float(scale));
        }
    });

    /// <summary>A moon or a low sun, that many degrees to the right of the lane and above the horizon.</summary>
    public static Model Orb(Color color, float radius, float right, float up)
    {
        // The disc faces the lens squarely, or the wide view would draw it as an egg.
        var at = (Vector3.UnitZ * -150).Rotated(Rotations.Euler(up, right, 0));
        var disc = Shapes.Disc(radius, sides: 32).Forward().Row(4, Vector3.UnitZ);
        return new Model()
            .Halo(color, size: radius * 9, at, strength: 1)
            .Add(disc, color.Light(1), at, turn: new(-PlayerViewpoints.RestPitch, 0, 0));
    }
}
