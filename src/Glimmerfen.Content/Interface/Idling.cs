namespace Glimmerfen.Content;

/// <summary>Keeps things on a screen from standing still. Each call animates the entity itself, without end.</summary>
internal static class Idling
{
    extension(Entity entity)
    {
        public Entity Looping(Clip clip) => entity.Playing(clip);

        /// <summary>Plays one clip from its start whenever the entity is activated.</summary>
        public Entity Playing(Clip clip)
        {
            var animator = new Animator();
            animator.State("Idle", clip);
            return entity.Add(animator).Entity;
        }

        public Entity Pulsing(float amount = 0.04f, float seconds = 1.4f) =>
            entity.Looping(Clip.Loop(seconds).Wave(Clip.Self, Channel.Scale, new(amount, amount, 0)));

        /// <summary>Floats up and down, and rocks a little.</summary>
        public Entity Floating(float height = 10, float seconds = 3, float lag = 0) => entity.Looping(Clip.Loop(seconds)
            .Wave(Clip.Self, Channel.Move, new(0, height, 0), lag: lag)
            .Wave(Clip.Self, Channel.Turn, new(0, 0, 2), lag: lag + 0.25f));

        public Entity Spinning(float seconds) =>
            entity.Looping(Clip.Loop(seconds).Spin(Clip.Self, new(0, 0, -1)));
    }
}
