namespace Glimmerfen.Content;

/// <summary>Puts particles together into effects.</summary>
internal static class Effect
{
    public static readonly Template Explosion = Once(
        "Explosion",
        "explosion",
        Particles.Smoke(Palette.Smoke),
        Particles.Flames(),
        Particles.Flash(Palette.Ember, 5),
        Particles.Shockwave(Palette.Firefly),
        Particles.Sparks(Palette.Ember, 18));

    /// <summary>An effect that plays once, with a sound unless that is null, and removes itself.</summary>
    public static Template Once(string name, string? sound, params ParticleStyle[] styles) => new(name, root =>
    {
        root.Emit(styles).DestroyAfter(styles.Max(style => style.Lifetime.Max + (style.Rate > 0 ? style.Duration : 0)));
        if (sound is not null)
        {
            root.Add(new Voice(sound));
        }
    });

    extension(Entity entity)
    {
        /// <summary>Adds an emitter for each style, which plays whenever the entity is activated.</summary>
        public Entity Emit(params ParticleStyle[] styles)
        {
            foreach (var style in styles)
            {
                entity.Add(new ParticleEmitter(style));
            }

            return entity;
        }

        /// <summary>Adds emitters that wait to be played, and returns the one that plays and stops them all.</summary>
        public ParticleEmitter Emitter(params ParticleStyle[] styles)
        {
            foreach (var style in styles.Skip(1))
            {
                entity.Child("Emitter").Add(new ParticleEmitter(style) { PlaysWhenEnabled = false });
            }

            return entity.Add(new ParticleEmitter(styles[0]) { PlaysWhenEnabled = false });
        }

        /// <summary>Lights up every mesh of the entity in a colour that fades away.</summary>
        public void Flash(Color color, float seconds = 0.25f)
        {
            var renderers = entity.AllBelow<MeshRenderer>().ToList();
            Tween.Value(entity, () => color.A, Show, 0, seconds, float.Lerp);

            void Show(float alpha)
            {
                foreach (var renderer in renderers)
                {
                    renderer.Flash = color.WithAlpha(alpha);
                }
            }
        }
    }
}
