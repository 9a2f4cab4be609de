/*
 * Checks that saved preferences survive damaged files, odd things at their paths, full disks and
 * read-only folders, and that the player is told of it. Each test works in a temporary folder of
 * its own, spoils something there, opens a store on it and compares values, files and reports. The
 * stores from Open add to one list, _reports, so the counts cover reopening as well. Three names
 * matter: the save, the ".new" file that a write goes through, and the last good save. A damaged
 * thing is kept under a numbered "damaged" name.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Glimmerfen.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _reports = [];
    private ReadOnlyFolder? _readOnly;

    private string SavePath => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void A_frame_stores_its_changes_in_every_culture_alike()
    {
        var culture = CultureInfo.CurrentCulture;
        // With "~" as the minus sign, a number written by the current culture would come out as
        // "~1200" and not read back.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NegativeSign = "~" } };
        using (var world = new World(new() { Scenes = [], Preferences = Open() }))
        {
            Preferences.Set("Money", -1200);
            Preferences.Set("Имя", "Росток");
            // Set changes the value in memory alone; the file appears with the step that follows.
            Assert.False(File.Exists(SavePath));
            world.Step();
            CultureInfo.CurrentCulture = culture;

            Assert.Equal((-1200, "Росток"), (Open().GetInt("Money"), Open().GetString("Имя")));
        }

        Assert.Empty(_reports);
    }

    /// <summary>
    /// Among these are an object cut short, a bare word, an array where an object belongs, half of
    /// a surrogate pair in a value and in a key, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 5")]
    [InlineData("frogs")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Name": "\ud800"}""")]
    [InlineData("""{"\ud800": 1}""")]
    [InlineData("{\"Money\": 1, \"Money\": 2}")]
    public void A_damaged_file_is_kept_and_the_last_good_one_is_used(string damage)
    {
        Save(Open(), money: 300);
        // The first round falls back on 300 and saves 301. That save must also renew the last good
        // file, or the second round would find 300 again.
        foreach (var expected in (int[])[300, 301])
        {
            File.WriteAllText(SavePath, damage);
            var store = Open();
            Assert.Equal(expected, store.GetInt("Money"));
            Save(store, expected + 1);
        }

        // Both damaged files are still there with their text intact, so the second did not
        // overwrite the first.
        Assert.Equal([damage, damage], Directory.GetFiles(_folder, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(2, _reports.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [UnsupportedOSPlatform("windows")]
    public void A_damaged_file_gives_way_to_the_last_good_one_even_where_it_cannot_be_set_aside(bool readOnly, bool hasLastGood)
    {
        if (hasLastGood)
        {
            Save(Open(), money: 300);
        }

        const string damage = "{\"Money\": 5";
        File.WriteAllText(SavePath, damage);
        if (readOnly)
        {
            MakeReadOnly();
        }

        var store = Open();
        // Without a last good save the money reads as 0, so 1 is stored; with one it is 300 + 1.
        Save(store, money: store.GetInt("Money") + 1);

        Assert.Equal(hasLastGood ? 301 : 1, store.GetInt("Money"));
        // One report tells of both the damage and the folder that cannot be written; the failed
        // save above adds no second one.
        var report = Assert.Single(_reports);
        Assert.Contains(hasLastGood ? "going on from the last good save" : "starting a new game", report);
        Assert.Equal(readOnly, report.Contains("progress will not be saved"));
        // In a read-only folder the damaged file cannot be moved, so it must stay untouched in its
        // place.
        Assert.Equal(damage, File.ReadAllText(readOnly ? SavePath : Path.Combine(_folder, "preferences.damaged-1.json")));
    }

    /// <summary>
    /// The second column says which of the three files is spoilt. The two kinds that alter bytes
    /// need a save with the Cyrillic key in it, so they go with the save itself.
    /// </summary>
    public static TheoryData<string, string> StrangeSaves =>
        new()
        {
            { "far larger than any save", "preferences.json" },
            { "a flipped bit in a Cyrillic key", "preferences.json" },
            { "another encoding", "preferences.json" },
            { "a folder", "preferences.json" },
            { "a folder", "preferences.json.new" },
            { "a folder", "preferences.last-good.json" },
            { "a pipe", "preferences.json" },
            { "a pipe", "preferences.json.new" },
            { "a pipe", "preferences.last-good.json" },
        };

    [Theory]
    [MemberData(nameof(StrangeSaves))]
    public async Task A_strange_save_is_set_aside_in_one_line_and_the_last_good_one_goes_on(string strangeness, string name)
    {
        // The Cyrillic letters in the key are the bytes that Spoil looks for.
        const string purchase = "IsBoughtРосток100";
        var first = Open();
        first.Set(purchase, 1);
        Save(first, money: 300);
        var strange = Path.Combine(_folder, name);
        Spoil(strangeness, strange);
        // Taken before the store opens, to compare with what was set aside. Describe asks for the
        // kind of thing first, since reading a pipe with no writer would hang.
        var asSpoilt = Describe(strange);

        // A game that hangs on its save fails here rather than hold up every test after it.
        var store = await Task.Run(() => Open()).WaitAsync(TimeSpan.FromMinutes(1));
        // Both values come back whichever file was spoilt, because the save or the last good one
        // is still whole.
        Assert.Equal((300, 1), (store.GetInt("Money"), store.GetInt(purchase)));
        var line = Assert.Single(_reports);
        Assert.StartsWith($"{strange} ", line);
        Assert.Contains("was kept as preferences.damaged-1.json", line);
        Save(store, money: 301);

        Assert.Equal((301, 1), (Open().GetInt("Money"), Open().GetInt(purchase)));
        Assert.Equal(asSpoilt, Describe(Path.Combine(_folder, "preferences.damaged-1.json")));
        // Saving and reopening bring no further report, so the trouble was dealt with once.
        Assert.Single(_reports);
    }

    // The keys of a first start here are "Money" and "PlayerWallet"; the last good save holds 300 chips where it is whole.
    [Theory]
    [InlineData("{}", "whole", 300, "{}")]
    [InlineData("""{"SoundOn": 0}""", "whole", 300, """{"SoundOn": 0}""")]
    [InlineData("{}", "{}", 0, null)]
    [InlineData("{}", null, 0, null)]
    [InlineData("{}", "{\"Money\": 3", 0, "{\"Money\": 3")]
    [InlineData("""{"Money": 5}""", "whole", 5, null)]
    [InlineData("""{"PlayerWallet": 0}""", "whole", 0, null)]
    public void A_save_without_the_keys_of_a_first_start_gives_way_to_a_last_good_one_with_them(
        string save, string? lastGood, int money, string? kept)
    {
        var lastGoodPath = Path.Combine(_folder, "preferences.last-good.json");
        if (lastGood is not null)
        {
            // "whole" stands for a complete last good save, null for none at all; any other text
            // is written as it is.
            File.WriteAllText(lastGoodPath, lastGood == "whole" ? """{"Money": 300, "PlayerWallet": 0, "SoundOn": 1}""" : lastGood);
        }

        File.WriteAllText(SavePath, save);

        var store = Open(firstStartKeys: ["Money", "PlayerWallet"]);
        Assert.Equal(money, store.GetInt("Money"));
        Save(store, money + 1);

        // The file set aside is the save in the first two cases and the cut-off last good one in
        // the fifth. A save with either of the two keys is used as it is, even when its money is
        // 0.
        var damaged = Path.Combine(_folder, "preferences.damaged-1.json");
        Assert.Equal(kept, File.Exists(damaged) ? File.ReadAllText(damaged) : null);
        Assert.Equal(kept is null ? 0 : 1, _reports.Count);
        Assert.Equal((money + 1, money + 1), (Open().GetInt("Money"), new PreferenceStore(new(_folder, _ => { })).GetInt("Money")));
        // Read past the store, to show that the save renewed the last good file as well.
        Assert.Equal(money + 1, JsonNode.Parse(File.ReadAllText(lastGoodPath))!["Money"]!.GetValue<int>());
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.last-good.json")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_is_a_link_is_written_where_the_link_leads(string name)
    {
        Save(Open(), money: 300);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        var (link, target) = (Path.Combine(_folder, name), Path.Combine(elsewhere, name));
        // The file moves into the subfolder and a relative link takes its place, as a player might
        // do to have a save synchronised.
        File.Move(link, target);
        File.CreateSymbolicLink(link, Path.Combine("synced", name));

        var store = Open();
        Assert.Equal(300, store.GetInt("Money"));
        Save(store, money: 301);

        // Renaming a new file over the link would have turned it into a plain file and left the
        // target at 300.
        Assert.Equal(Path.Combine("synced", name), new FileInfo(link).LinkTarget);
        Assert.Equal(301, JsonNode.Parse(File.ReadAllText(target))!["Money"]!.GetValue<int>());
        // The exact lists also show that no ".new" or damaged file is left in either folder.
        Assert.Equal(["preferences.json", "preferences.last-good.json"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        Assert.Equal([target], Directory.GetFiles(elsewhere));
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_last_good_save_that_cannot_be_written_loses_no_progress_and_is_told_of_once()
    {
        var store = Open();
        Save(store, money: 1);
        var lastGood = Path.Combine(_folder, "preferences.last-good.json");
        File.Delete(lastGood);
        // A folder at the path of the last good save makes writing it fail, while the save itself
        // can still be written.
        Directory.CreateDirectory(lastGood);

        Save(store, money: 2);
        store.Set("Money", 3);
        store.CommitNow();

        // The save holds the progress, so neither a fault nor a loss is claimed.
        Assert.Equal((null, null), (store.SavingFails, store.Lost));
        // This has to come before the reopening below, which sets the folder aside and adds a
        // report of its own.
        Assert.Contains($"{lastGood} cannot be written", Assert.Single(_reports));
        Assert.Equal(3, Open().GetInt("Money"));
        Assert.Contains("was kept as preferences.damaged-1.json; going on from the save", _reports[^1]);
    }

    /// <summary>
    /// Changes are applied in order after a failed save of Money=2 over a stored 1; "?" means
    /// SetIfMissing. Lost keys come newest first, three by name and the rest counted. Back at its
    /// stored value a key is not lost, so Money=1 clears it, and a default set for a missing Wallet
    /// is not listed until it is changed.
    /// </summary>
    [Theory]
    [InlineData("Money=1", null)]
    [InlineData("Money=2", "\"Money\"")]
    [InlineData("Money=2 IsBoughtРосток100=1 Money=1", "\"IsBoughtРосток100\"")]
    [InlineData("Wallet?=0 IsBoughtРосток100=1", "\"IsBoughtРосток100\", \"Money\"")]
    [InlineData("Wallet?=0 Wallet=5 A=1 A=2 A=1", "\"A\", \"Wallet\", \"Money\"")]
    [InlineData("Money=2 A=1 B=1 C=1 D=1", "\"D\", \"C\", \"B\" and 2 more")]
    [UnsupportedOSPlatform("windows")]
    public void While_the_disk_is_full_the_store_says_so_and_at_quit_what_was_lost(string changes, string? lost)
    {
        var store = Open();
        Save(store, money: 1);
        var full = SavePath + ".new";

        FillDisk(full);
        Save(store, money: 2);
        Assert.Equal(SavingFault.DiskFull, store.SavingFails);
        // The failed write has removed the link, so the disk must be filled again before the next
        // try.
        Assert.False(Path.Exists(full));
        foreach (var change in changes.Split(' '))
        {
            var (key, value) = (change.Split('=')[0], int.Parse(change.Split('=')[1], CultureInfo.InvariantCulture));
            if (key.EndsWith('?'))
            {
                store.SetIfMissing(key[..^1], value);
            }
            else
            {
                store.Set(key, value);
            }
        }

        FillDisk(full);
        store.CommitNow();
        // The time and the amount of space differ from run to run, so both are replaced by fixed
        // words before the comparison.
        var line = store.Lost is { } said
            ? Regex.Replace(Regex.Replace(said, @"\d\d:\d\d", "HH:MM"), @"\([^()]*space[^()]*\)", "(SPACE)")
            : null;
        Assert.Equal(
            lost is null ? null : $"Progress since HH:MM was not saved ({lost}): the data folder {_folder} cannot be written (SPACE).",
            line);

        // Makes the path free again; File.Delete does nothing if the failed write has already
        // removed the link.
        File.Delete(full);
        store.CommitNow();
        Assert.Equal((null, null), (store.SavingFails, store.Lost));
        // Nothing set during the trouble was dropped: each key in memory reads the same from disk.
        Assert.All(store.Keys, key => Assert.Equal(store.GetInt(key), Open().GetInt(key)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_damaged_save_in_a_folder_that_becomes_writable_is_set_aside_before_the_first_write()
    {
        Save(Open(), money: 300);
        const string damage = "{\"Money\": 5";
        File.WriteAllText(SavePath, damage);
        MakeReadOnly();
        // The damage is found here, but the file cannot be set aside yet, so the store has to
        // remember to do it.
        var store = Open();
        Save(store, money: 301);
        Assert.Equal(SavingFault.ReadOnly, store.SavingFails);

        MakeWritable();
        // The damaged file must be moved away before the new save takes its name, or its content
        // would be lost.
        store.CommitNow();

        Assert.Null(store.SavingFails);
        Assert.Equal(301, Open().GetInt("Money"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(_folder, "preferences.damaged-1.json")));
        // One more report follows the one about setting the file aside, hence the second from the
        // end.
        Assert.Contains("is now kept as preferences.damaged-1.json", _reports[^2]);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        // Each of the first five fails as an int for its own reason; "huge" is a whole number but
        // beyond the range of int.
        File.WriteAllText(
            SavePath, """{"text": "7", "fraction": 1.5, "huge": 99999999999, "list": [1], "nothing": null, "number": 4}""");
        var store = Open();

        Assert.All(["text", "fraction", "huge", "list", "nothing"], key => Assert.Equal(9, store.GetInt(key, 9)));
        Assert.Equal("default", store.GetString("number", "default"));
    }

    /// <summary>
    /// The first four cannot be read as an int: text, a fraction by its notation, int.MaxValue + 1
    /// and a list. The last is a number where text is asked for.
    /// </summary>
    [Theory]
    [InlineData("\"12345\"", false)]
    [InlineData("12345.0", false)]
    [InlineData("2147483648", false)]
    [InlineData("[12345]", false)]
    [InlineData("12345", true)]
    public void A_value_that_cannot_be_read_is_kept_in_a_copy_of_the_file_before_it_is_first_replaced(string stored, bool asText)
    {
        var original = $$"""{ "Key": {{stored}}, "Other": 1 }""";
        File.WriteAllText(SavePath, original);
        var store = Open();

        // Two values are stored, so that a copy made at each replacement would show up as a second
        // file.
        foreach (var value in (int[])[7, 8])
        {
            if (asText)
            {
                store.Set("Key", $"{value}");
            }
            else
            {
                store.Set("Key", value);
            }

            store.Commit();
        }

        // The copy holds the text as it was before the first write, spacing and the other key
        // included.
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*damaged*"))));
        Assert.Contains("\"Key\"", Assert.Single(_reports));
        Assert.Equal(asText ? "8" : "", Open().GetString("Key"));
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_about_once_a_second_and_at_quit()
    {
        // A folder where the write wants its new file makes each try fail until it is deleted.
        var obstacle = SavePath + ".new";
        using (var world = new World(new() { Scenes = [], Preferences = Open() }))
        {
            Directory.CreateDirectory(obstacle);
            Preferences.Set("Money", 1);
            // With a first try at frame 1 and one about every 60 frames, tries fall near 61, 121
            // and 181. The obstacle goes after 150, so there is still no file at 180, but there is
            // one by 240.
            Step(world, frames: 150);
            Directory.Delete(obstacle);
            Step(world, frames: 30);
            Assert.False(File.Exists(SavePath));
            Step(world, frames: 60);
            Assert.Equal(1, Open().GetInt("Money"));

            // The second failure is left to the end of the world: the obstacle goes right after
            // the step, and disposal makes the last try.
            Directory.CreateDirectory(obstacle);
            Preferences.Set("Money", 2);
            world.Step();
            Directory.Delete(obstacle);
        }

        Assert.Equal(2, Open().GetInt("Money"));
        // Each run of failures brings one report and each recovery another; the tries in between
        // stay silent.
        Assert.Equal([false, true, false, true], _reports.Select(report => report.Contains("can be written again")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_keeps_its_values()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        // The folder's parent is a file, so the folder cannot be created on any platform.
        var store = new PreferenceStore(new(Path.Combine(SavePath, "data"), _reports.Add));

        Save(store, money: 1);
        Save(store, money: 2);

        Assert.Single(_reports);
        Assert.Equal(2, store.GetInt("Money"));
    }

    public void Dispose()
    {
        // The folder must be writable again before it can be deleted. A test may have lifted the
        // restriction already, so the ReadOnlyFolder can be disposed of twice.
        if (!OperatingSystem.IsWindows())
        {
            MakeWritable();
        }

        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Replaces whatever is at the path with the named kind of damage. A path with nothing there
    /// will do for a folder or a pipe, but not for the two kinds that alter the key's bytes.
    /// </summary>
    private static void Spoil(string strangeness, string path)
    {
        var content = File.Exists(path) ? File.ReadAllBytes(path) : [];
        // Found only if the store writes Cyrillic as plain UTF-8 and not as escapes; otherwise
        // this is -1.
        var key = content.AsSpan().IndexOf(Encoding.UTF8.GetBytes("Росток"));
        File.Delete(path);
        switch (strangeness)
        {
            case "far larger than any save":
                // Whole and sound, and yet no save of the game could ever have grown to it.
                File.WriteAllText(path, $"{{\"Money\": 5{new string(' ', 2_000_000)}}}");
                break;
            case "a folder":
                // As a player might keep notes beside a save of a game in a folder of that name.
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes.txt"), "the run before the boss");
                break;
            case "a pipe":
                Run("mkfifo", path);
                break;
            case "a flipped bit in a Cyrillic key":
                // The second byte of a two-byte letter starts with the bits 10. Flipping 0x40
                // makes them 11, which is no longer valid UTF-8 there.
                content[key + 1] ^= 0x40;
                File.WriteAllBytes(path, content);
                break;
            case "another encoding":
                byte[] windowsCyrillic = [0xD0, 0xEE, 0xF1, 0xF2, 0xEE, 0xEA];
                // The six letters take 12 bytes in UTF-8 and are replaced by six single bytes; the
                // rest of the file stays as it was.
                File.WriteAllBytes(path, [.. content[..key], .. windowsCyrillic, .. content[(key + 12)..]]);
                break;
        }
    }

    /// <summary>What a player finds at the path: the kind of thing, and what it holds.</summary>
    private static string Describe(string path) =>
        Directory.Exists(path)
            ? $"a folder holding {string.Join(", ", Directory.GetFiles(path).Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}"))}"
            : Run("stat", "--format=%F", path) is "fifo" ? "a pipe" : Convert.ToBase64String(File.ReadAllBytes(path));

    /// <returns>What the command wrote, without the line's end.</returns>
    private static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        // The output is read before the wait, because a process that fills its pipe would not end
        // until someone reads it.
        var output = process.StandardOutput.ReadToEnd().TrimEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{command} failed.");
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
        }
    }

    private static void Save(PreferenceStore store, int money)
    {
        store.Set("Money", money);
        store.Commit();
    }

    /// <summary>
    /// A new store on the same folder knows just what is on disk, so the tests use it to see what
    /// was really saved.
    /// </summary>
    private PreferenceStore Open(IReadOnlyCollection<string>? firstStartKeys = null) =>
        new(new(_folder, _reports.Add, firstStartKeys: firstStartKeys));

    /// <summary>
    /// Makes the next write fail as on a full disk. The write that fails removes the new file, this link with it, as it
    /// would the empty file that a full disk leaves.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static void FillDisk(string fresh)
    {
        // A link left from an earlier call still serves; creating it a second time would throw.
        if (!Path.Exists(fresh))
        {
            File.CreateSymbolicLink(fresh, "/dev/full");
        }
    }

    [UnsupportedOSPlatform("windows")]
    private void MakeReadOnly() => _readOnly = new(_folder);

    /// <summary>
    /// Does nothing in a test that did not make the folder read-only.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private void MakeWritable() => _readOnly?.Dispose();
}
