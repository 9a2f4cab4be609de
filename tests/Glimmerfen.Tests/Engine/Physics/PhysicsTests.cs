/*
 * Checks rays, sliding bodies and walking agents in a bare world, with distances that follow from
 * the sizes set up here. Two of the tests share the wall from AddWall. Time passes in steps of a
 * sixtieth of a second.
 */
namespace Glimmerfen.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The capsule's near side is at 5 - 1 = 4 and the wall's at 10 - 0.5 = 9.5. At x = 1.1 the ray
    /// passes the capsule of radius 1.
    /// </summary>
    [Theory]
    [InlineData(0, Layer.All, 4f)]
    [InlineData(0, Layer.Arena, 9.5f)]
    [InlineData(1.1f, Layer.All, 9.5f)]
    [InlineData(1.1f, Layer.Enemy, null)]
    public void A_ray_stops_at_the_nearest_collider_on_its_layers(float x, Layer layers, float? distance)
    {
        using var game = new BareWorld();
        AddWall(game.Stage);
        var enemy = game.Stage.Child("Enemy", at: new(0, 0, 5));
        enemy.Layer = Layer.Enemy;
        enemy.Add(new CapsuleCollider { Radius = 1, Height = 4 });

        var hit = Physics.Raycast(new(new(x, 0.5f, 0), Vector3.UnitZ), layers);

        Assert.Equal(distance, hit is { } found ? MathF.Round(found.Distance, 2) : null);
    }

    [Fact]
    public void A_body_slides_along_the_wall_that_stops_it()
    {
        using var game = new BareWorld();
        AddWall(game.Stage);
        var body = game.Stage.Child("Body").Add(new Body { Radius = 1, StoppedBy = Layer.Arena, Velocity = new(1, 0, 10) });

        game.Step(180);

        // Three seconds carry the body 3 along the wall, while its radius of 1 holds it at 9.5 - 1
        // = 8.5.
        Assert.InRange(Vector3.Distance(body.Transform.Position, new(3, 0, 8.5f)), 0, 0.05f);
    }

    [Fact]
    public void Agents_that_start_together_stay_on_the_ground_and_walk_in_file()
    {
        using var game = new BareWorld();
        game.Stage.Add(new WalkableGround { Size = new(10, 20) });
        var (first, second) = (Walker(), Walker());

        game.Step(90);

        Assert.InRange(first.DistanceTo(second), 1.5f, 2.5f);
        game.Step(300);
        // The destination lies off the ground, so the first walker ends at the nearest point of
        // its edge; the second waits two radii behind.
        Assert.Equal(new(0, 0, 10), first.Position);
        Assert.InRange(second.Position.Z, 7.9f, 8);

        Transform Walker() =>
            game.Stage.Child("Walker").Add(new WalkingAgent { Speed = 4, Radius = 1, Destination = new(0, 5, 50) }).Transform;
    }

    private static void AddWall(Entity stage)
    {
        // The quarter turn lays the side of 20 across the ray and the thickness of 1 along it.
        var wall = stage.Child("Wall", at: new(0, 0, 10), turn: new(0, 90, 0));
        wall.Layer = Layer.Arena;
        wall.Add(new BoxCollider { Size = new(1, 10, 20) });
    }
}
