namespace Glimmerfen.Content;

/// <summary>Blows a dead enemy into its parts, which tumble off to the sides, and then removes what is left.</summary>
internal sealed class Wreck : Component
{
    private const float LongestCarrySeconds = 2.5f;
    private const float LingerSeconds = 4;
    private const float FastestSpin = 420;

    public required HealthHandler Health { get; init; }

    public required Entity Model { get; init; }

    public required float Height { get; init; }

    public required Template Blast { get; init; }

    public required float ThroesSeconds { get; init; }

    private bool IsAloft => Transform.Position.Y > 0.1f;

    protected override void OnCreated() => Health.OnDeath += () => StartSequence(ComeApart());

    private IEnumerable<Wait> ComeApart()
    {
        // The living would walk round an agent that is still there.
        Entity.Get<WalkingAgent>().Enabled = false;
        yield return Wait.Seconds(ThroesSeconds);

        // One that a titan has picked up stays whole while it is carried.
        for (var waited = 0f; IsAloft && waited < LongestCarrySeconds; waited += Time.Delta)
        {
            yield return Wait.Frame;
        }

        Blast.Spawn(Transform.ToWorld(new(0, Height / 2, Height / 8))).Transform.LocalScale = new(Height / 3);
        Entity.Get<Animator>().Enabled = Model.Get<Animator>().Enabled = false;
        foreach (var part in Model.Tree().Skip(1).Where(part => part.Find<MeshRenderer>() is not null))
        {
            Fling(part);
        }

        Model.SetActive(false);
        Entity.DestroyAfter(LingerSeconds);
    }

    private void Fling(Entity part)
    {
        var chance = Chance.Decor;
        var across = Transform.ToLocal(part.Transform.Position).X + chance.Float(-0.3f, 0.3f);
        var thrown = new Vector3(MathF.CopySign(chance.Float(2.5f, 6), across), chance.Float(4, 8), -chance.Float(2, 6));
        var velocity = thrown.Rotated(Transform.Rotation) * MathF.Sqrt(Height / 3);
        part.Transform.SetParent(Transform);
        part.Add(new Scrap { Velocity = velocity, Spin = chance.InCube() * FastestSpin });
    }
}
