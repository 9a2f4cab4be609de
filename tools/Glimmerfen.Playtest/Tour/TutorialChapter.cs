namespace Glimmerfen.Playtest;

/// <summary>Every hint and task of a first run, in order, and the skip box.</summary>
public sealed class TutorialChapter : IChapter
{
    public string Name => "tutorial";

    public void Play(Tour tour)
    {
        HashSet<string> seen = [];
        Enrol(tour.Start()).PlayTutorial();
        Enrol(tour.Start(new() { Scene = SceneNames.TutorialLab })).Skip();

        Pupil Enrol(Playthrough play) => new(play)
        {
            Sees = name =>
            {
                if (seen.Add(name))
                {
                    play.Photograph($"{seen.Count:00}-{name}");
                }
            },
        };
    }
}
