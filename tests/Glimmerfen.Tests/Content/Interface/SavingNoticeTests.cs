/*
 * Makes saving fail in a temporary folder and looks for the notice among the texts on screen. A
 * full disk is imitated by a link to a device that refuses every write, and a second copy of the
 * game by another lock on the same folder. The test builds the store itself and hands it to the
 * playthrough, so it can break the folder beneath a running game.
 */
using System.Globalization;
using System.Runtime.Versioning;

namespace Glimmerfen.Tests;

public sealed class SavingNoticeTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Deleting the folder removes a leftover link itself, not the device that it points to.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("en", false, "Progress cannot be saved: the disk is full")]
    [InlineData("ru", false, "Прогресс не удаётся сохранить: диск заполнен")]
    [InlineData("en", true, "Progress cannot be saved: the disk is full")]
    [InlineData("ru", true, "Прогресс не удаётся сохранить: диск заполнен")]
    [UnsupportedOSPlatform("windows")]
    public void While_the_disk_is_full_every_scene_says_so_in_its_language_until_a_save_succeeds(
        string language, bool knownAtStart, string notice)
    {
        // Every write to this device finds no room left.
        var full = Path.Combine(_folder.FullName, "preferences.json.new");
        // The link must bear the name of the file that the store writes to, or the save would
        // succeed and no notice appear.
        File.CreateSymbolicLink(full, "/dev/full");
        var store = new PreferenceStore(new(_folder.FullName, _ => { }));
        if (knownAtStart)
        {
            // As the game finds out before its first frame, when the language is not settled yet. The failed write takes
            // its new file with it.
            store.Save();
            File.CreateSymbolicLink(full, "/dev/full");
        }

        // A finished tutorial keeps the guided scenes away, so Play leads to the ordinary
        // laboratory.
        using var play = new Playthrough(new PlaythroughOptions { Culture = CultureInfo.GetCultureInfo(language), Preferences = store }
            .With(TutorialProgress.FinishedKey, 1));

        play.Step();
        Assert.Contains(notice, play.Texts);
        play.Click("Play");
        play.UntilScene(SceneNames.Lab);
        Assert.Contains(notice, play.Texts);

        // With the link gone the same name can become an ordinary file, and the wait leaves time
        // for another save.
        File.Delete(full);
        play.Wait(seconds: 1.5f);
        // Only the start, such as "Progress c", is compared, so a notice that gives another reason
        // fails as well.
        Assert.DoesNotContain(play.Texts, text => text.Contains(notice[..10], StringComparison.Ordinal));
        Assert.Null(store.Lost);
    }

    [Theory]
    [InlineData("en", "Progress cannot be saved: the game is open twice")]
    [InlineData("ru", "Прогресс не удаётся сохранить: игра открыта дважды")]
    [UnsupportedOSPlatform("windows")]
    public void A_game_whose_deleted_lock_a_second_copy_took_says_at_once_that_it_is_open_twice(string language, string notice)
    {
        using var folderLock = new FolderLock(_folder.FullName);
        var store = new PreferenceStore(new(_folder.FullName, _ => { }, folderLock));
        using var play = new Playthrough(new PlaythroughOptions { Culture = CultureInfo.GetCultureInfo(language), Preferences = store });
        play.Wait(seconds: 1);
        // Shows that holding the lock does not raise the notice by itself, so the later one comes
        // from the second copy.
        Assert.DoesNotContain(notice, play.Texts);

        // Deleting the file frees its path even while it is open, so the second lock can be taken
        // there.
        File.Delete(folderLock.Path);
        using var second = new FolderLock(_folder.FullName);
        second.Take();
        play.Wait(seconds: 1.5f);

        Assert.Contains(notice, play.Texts);
    }
}
