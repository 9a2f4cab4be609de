/*
 * Gathers the running sprites, emitters and lines into one list, sorts it by distance from the
 * eye, and adds a quad or more for each to the batch. Sorting is by whole source, so particles
 * keep their emitter's order among themselves. The viewpoint must already be set for the camera,
 * because the facing, the culling and the fading read it. Nothing shows until the batch is drawn.
 */
namespace Glimmerfen.Desktop;

/// <summary>Turns the world's sprites, particles and beams into quads that face the camera, farthest first.</summary>
internal sealed class BillboardPainter(FlatBatch batch, PictureAtlas atlas, Viewpoint viewpoint)
{
    private const float LargestPicture = 256;

    /// <summary>Particles fade out within this distance of the eye, where one would cover the picture.</summary>
    private const float TooNear = 1.2f;

    private const float HaloWidth = 2.6f;
    private const float CoreWidth = 0.55f;

    private static readonly BeamPicture Beam = new() { Size = new(64) };

    private readonly List<(Component Source, float Distance)> _sources = [];
    /// <summary>
    /// Set at the start of each PaintRunning, before Clearness reads it.
    /// </summary>
    private Interval _fog;

    public void PaintRunning(Interval fog)
    {
        _fog = fog;
        _sources.Clear();
        Gather(Running<SpriteRenderer>.All);
        Gather(Running<ParticleEmitter>.All);
        Gather(Running<LineRenderer>.All);
        // Farther things must be added first, because the batch keeps its order and nearer ones
        // blend over them.
        _sources.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        batch.Space = viewpoint.ViewProjection;
        foreach (var (source, _) in _sources)
        {
            // A sprite without a picture, an empty emitter and one on a canvas match no case and
            // are passed over.
            switch (source)
            {
                case SpriteRenderer { Picture: { } picture } sprite:
                    Paint(sprite, picture);
                    break;
                case ParticleEmitter { IsOnCanvas: false, Particles.Length: > 0 } emitter:
                    Paint(emitter);
                    break;
                case LineRenderer line:
                    Paint(line);
                    break;
            }
        }
    }

    private void Gather(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                // One distance stands for the whole source, taken from its transform even for a
                // long beam.
                _sources.Add((components[i], Vector3.Distance(components[i].Transform.Position, viewpoint.Eye)));
            }
        }
    }

    /// <summary>
    /// Pictures are made at their natural size at most, and larger ones shrink until the longer
    /// side is 256: 512 by 128 becomes 256 by 64.
    /// </summary>
    private AtlasRegion RegionOf(Picture picture) =>
        atlas.Get(picture, MathF.Min(1, LargestPicture / MathF.Max(picture.Size.X, picture.Size.Y)));

    private void Paint(SpriteRenderer sprite, Picture picture)
    {
        // Size is the sprite's height before scaling, and the width follows the picture's shape. A
        // size of 2 with a picture of 100 by 50 reaches 2 sideways and 1 up from the middle, so it
        // is 4 by 2.
        var reach = sprite.Transform.Scale.AsVector2() * picture.Size * (sprite.Size / picture.Size.Y / 2);
        var quad = new Quad(sprite.Transform.Position, viewpoint.Right * reach.X, viewpoint.Up * reach.Y);
        var distance = Vector3.Distance(quad.Centre, viewpoint.Eye);
        if (distance < sprite.Range && IsSeen(quad))
        {
            var opacity = sprite.Opacity * Clearness(distance) * (1 - DrawList.Vanishing(distance, sprite.Range));
            batch.Add(quad, RegionOf(picture), Tint.Of(sprite.Color, opacity, sprite.Additive));
        }
    }

    private void Paint(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        var region = RegionOf(style.Picture);
        // Particles of an attached emitter are held in its space and move with it. Others are
        // already in world space.
        var space = emitter.IsAttached ? emitter.Transform.Matrix : Matrix4x4.Identity;
        // A level style lies flat on the ground plane instead of facing the camera.
        var (right, up) = style.Level ? (Vector3.UnitX, Vector3.UnitZ) : (viewpoint.Right, viewpoint.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var quad = Quad.Of(particle, style, space, right, up);
            if (IsSeen(quad))
            {
                var distance = Vector3.Distance(quad.Centre, viewpoint.Eye);
                // The second factor is 0 up to 0.6 from the eye, 0.5 at 0.9 and 1 from 1.2 onward.
                var opacity = Clearness(distance) * Scalar.Clamp01((2 * distance / TooNear) - 1);
                batch.Add(quad, region, Tint.Of(particle.Color, opacity, style.Additive));
            }
        }
    }

    private void Paint(LineRenderer line)
    {
        // The layers go from widest to narrowest, each over the last: a faint halo that adds
        // light, the coloured body, and a lighter core.
        PaintBeam(line, line.Width * HaloWidth, Tint.Of(line.Color, 0.55f, additive: true));
        PaintBeam(line, line.Width * 1.3f, Tint.Of(line.Color, 1));
        PaintBeam(line, line.Width * CoreWidth, Tint.Of(line.Color.Lighter(0.85f), 1));
    }

    /// <summary>The middle column of a round spot drawn out into a ribbon, with the whole spot on either end.</summary>
    private void PaintBeam(LineRenderer line, float width, Tint tint)
    {
        var (region, half) = (RegionOf(Beam), (line.End - line.Start) / 2);
        // Square to both the beam and the line of sight, so the ribbon turns about its own length
        // to show its broad side to the eye.
        var across = Vector3.Cross(half, line.Start - viewpoint.Eye).Normalized() * (width / 2);
        var (right, up) = (viewpoint.Right * (width / 2), viewpoint.Up * (width / 2));
        // Both sides of the part lie at 0.5, so a single column of the spot is stretched along the
        // whole beam.
        batch.Add(new(line.Start + half, half, across), region.Part(new(new(0.5f, 0), new(0.5f, 1))), tint);
        batch.Add(new(line.Start, right, up), region, tint);
        batch.Add(new(line.End, right, up), region, tint);
    }

    /// <summary>
    /// The sum of the absolute half edges reaches every corner of the quad, however it is turned.
    /// </summary>
    private bool IsSeen(in Quad quad) =>
        viewpoint.Sees(Bounds.Around(quad.Centre, Vector3.Abs(quad.Right) + Vector3.Abs(quad.Up)));

    /// <summary>Lights carry through fog better than surfaces do, so it never hides them wholly.</summary>
    private float Clearness(float distance) => Scalar.Lerp(1, 0.35f, (distance - _fog.Min) / MathF.Max(_fog.Max - _fog.Min, 1));
}
