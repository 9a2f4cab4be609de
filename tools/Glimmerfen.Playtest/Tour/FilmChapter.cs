/*
 * Photographs the tutorial film in three shots, with a Pupil reading the text between them and a
 * capsule clicked before the last. Waits add up within a shot: five stills at 1.45 seconds cover
 * 7.25 seconds.
 */
namespace Glimmerfen.Playtest;

/// <summary>The tutorial's film as a strip of stills.</summary>
public sealed class FilmChapter : IChapter
{
    public string Name => "film";

    public void Play(Tour tour)
    {
        var play = tour.Start(new() { Scene = SceneNames.TutorialFilm });
        var pupil = new Pupil(play);
        Shoot("1-approach", stills: 5, seconds: 1.45f);
        pupil.Read();
        Shoot("2-waking", stills: 6, seconds: 0.85f);
        pupil.Read();
        play.Click("Capsule3");
        Shoot("3-meal", stills: 5, seconds: 0.9f);

        void Shoot(string shot, int stills, float seconds)
        {
            for (var still = 1; still <= stills; still++)
            {
                play.Photograph($"{shot}-{still}", after: seconds);
            }
        }
    }
}
