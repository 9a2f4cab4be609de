using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Glimmerfen.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _reports = [];
    private bool _mounted;

    private string SavePath => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void A_frame_stores_its_changes_in_every_culture_alike()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NegativeSign = "~" } };
        using (var world = new World(new() { Scenes = [], Preferences = Open() }))
        {
            Preferences.Set("Money", -1200);
            Preferences.Set("Имя", "Росток");
            Assert.False(File.Exists(SavePath));
            world.Step();
            CultureInfo.CurrentCulture = culture;

            Assert.Equal((-1200, "Росток"), (Open().GetInt("Money"), Open().GetString("Имя")));
        }

        Assert.Empty(_reports);
    }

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
        foreach (var expected in (int[])[300, 301])
        {
            File.WriteAllText(SavePath, damage);
            var store = Open();
            Assert.Equal(expected, store.GetInt("Money"));
            Save(store, expected + 1);
        }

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
        Save(store, money: store.GetInt("Money") + 1);

        Assert.Equal(hasLastGood ? 301 : 1, store.GetInt("Money"));
        var report = Assert.Single(_reports);
        Assert.Contains(hasLastGood ? "going on from the last good save" : "starting a new game", report);
        Assert.Equal(readOnly, report.Contains("progress will not be saved"));
        Assert.Equal(damage, File.ReadAllText(readOnly ? SavePath : Path.Combine(_folder, "preferences.damaged-1.json")));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        File.WriteAllText(
            SavePath, """{"text": "7", "fraction": 1.5, "huge": 99999999999, "list": [1], "nothing": null, "number": 4}""");
        var store = Open();

        Assert.All(["text", "fraction", "huge", "list", "nothing"], key => Assert.Equal(9, store.GetInt(key, 9)));
        Assert.Equal("default", store.GetString("number", "default"));
    }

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

        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*damaged*"))));
        Assert.Contains("\"Key\"", Assert.Single(_reports));
        Assert.Equal(asText ? "8" : "", Open().GetString("Key"));
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_about_once_a_second_and_at_quit()
    {
        var obstacle = SavePath + ".new";
        using (var world = new World(new() { Scenes = [], Preferences = Open() }))
        {
            Directory.CreateDirectory(obstacle);
            Preferences.Set("Money", 1);
            Step(world, frames: 150);
            Directory.Delete(obstacle);
            Step(world, frames: 30);
            Assert.False(File.Exists(SavePath));
            Step(world, frames: 60);
            Assert.Equal(1, Open().GetInt("Money"));

            Directory.CreateDirectory(obstacle);
            Preferences.Set("Money", 2);
            world.Step();
            Directory.Delete(obstacle);
        }

        Assert.Equal(2, Open().GetInt("Money"));
        Assert.Equal([false, true, false, true], _reports.Select(report => report.Contains("can be written again")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_keeps_its_values()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        var store = new PreferenceStore(new(Path.Combine(SavePath, "data"), _reports.Add));

        Save(store, money: 1);
        Save(store, money: 2);

        Assert.Single(_reports);
        Assert.Equal(2, store.GetInt("Money"));
    }

    public void Dispose()
    {
        if (_mounted)
        {
            Run("umount", _folder);
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(_folder, recursive: true);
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

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private PreferenceStore Open() => new(new(_folder, _reports.Add));

    /// <summary>Takes write permission away, and for a process that is above permissions, mounts the folder read-only.</summary>
    [UnsupportedOSPlatform("windows")]
    private void MakeReadOnly()
    {
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "--bind", _folder, _folder);
            _mounted = true;
            Run("mount", "-o", "remount,bind,ro", _folder);
        }
    }
}
