/*
 * Builds the tour command, whose action opens a hidden window for its renderer, plays the wanted
 * chapters through one Tour and returns how many failed.
 */
using System.CommandLine;
using System.Globalization;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>The command line of the tour.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ru");
        var quality = new Option<Quality>("--quality") { DefaultValueFactory = _ => Quality.High };
        // The accepted names come from the chapters found by reflection, so a new chapter can be
        // chosen without a change here.
        var only = new Option<string[]>("--only") { Description = "Plays only this chapter; may be repeated." }
            .AcceptOnlyFromAmong([.. Tour.Chapters.Select(chapter => chapter.Name)]);
        var size = new SizeOption();
        var command = new Command("tour", "Plays through the game and saves a picture of every screen.")
        {
            folder, language, quality, only, size,
        };
        command.SetAction(given =>
        {
            using var window = new GameWindow(hidden: true);
            var culture = CultureInfo.GetCultureInfo(given.GetRequiredValue(language));
            var tour = new Tour(
                window.Renderer, given.GetRequiredValue(folder), size.In(given), culture, given.GetValue(quality));
            var wanted = given.GetValue(only) ?? [];
            // Keeps the order of Tour.Chapters whatever the order of the names given, and a name
            // given twice plays once.
            var chapters = Tour.Chapters.Where(chapter => wanted.Length == 0 || wanted.Contains(chapter.Name));
            // The query is lazy, so counting is what plays the chapters. One failure doesn't stop
            // the rest, and the count becomes the exit code: 0 when all succeed, 2 when two fail.
            return chapters.Count(chapter => !tour.Play(chapter));
        });
        return command;
    }
}
