/*
 * Runs the steps from a description to a finished clip, with looped music in stereo and other
 * sounds in mono.
 */
namespace Glimmerfen.Content;

/// <summary>How a clip is made. It is heard at <paramref name="Decibels"/> if asked for at <paramref name="Volume"/>.</summary>
internal sealed record Recipe(
    Func<Patch> Describe, double Decibels, Acoustics Room, double Volume = 1, double? LoopSeconds = null)
{
    public bool Loops => LoopSeconds is not null;

    public static Recipe Loop(Score score, double decibels, Acoustics room, double volume = 1) =>
        new(score.Perform, decibels, room, volume, score.Seconds);

    public SoundClip Make()
    {
        var sound = Describe();
        // A loop is exactly as long as its score, so that late notes wrap to the start. Other
        // sounds get the room's time on top: 0.5 s in Marsh makes 1.1 s.
        var tape = new Tape(LoopSeconds ?? sound.Seconds + Room.Seconds, channels: Loops ? 2 : 1);
        var synthesiser = new Synthesiser(tape);
        foreach (var cue in sound.Cues)
        {
            synthesiser.Play(cue);
        }

        // Echoes come after all cues, because Ring takes what is on the tape as its dry input.
        for (var channel = 0; channel < tape.Channels; channel++)
        {
            Room.Ring(tape, channel, Loops);
        }

        return tape.Finish(Decibels, Volume);
    }
}
