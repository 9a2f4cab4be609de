namespace Glimmerfen.Content;

/// <summary>The scientist, alive: he idles until he is told to talk or to cheer.</summary>
internal static class Scientist
{
    public const string TalkTrigger = "Talk";
    public const string CheerTrigger = BigLaboratoryMenuController.GreetTrigger;

    /// <summary>He cheers in silence unless he is given a <paramref name="shout"/>.</summary>
    public static Animator Add(Entity root, bool isActor = true, string? shout = null)
    {
        var animator = new Animator();
        var idle = animator.State("Idle", ScientistClips.Idle);
        var cheer = animator.State("Cheer", ScientistClips.Cheer).Then(idle);
        var talk = animator.State("Talk", ScientistClips.Talk).Then(idle);
        idle.To(cheer, Condition.Trigger(CheerTrigger)).To(talk, Condition.Trigger(TalkTrigger));
        if (shout is not null)
        {
            cheer.At(0.2f, () => Sound.Play(shout));
        }

        return ScientistModel.Model.Build(root, isActor).Add(animator);
    }
}
