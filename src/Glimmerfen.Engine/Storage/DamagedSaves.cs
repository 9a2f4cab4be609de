namespace Glimmerfen.Engine;

/// <summary>
/// Keeps what cannot be used as the save under a name of its own, preferences.damaged-N.json, where nothing writes over it.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="report">Told, in one line, of each file that is set aside.</param>
internal sealed class DamagedSaves(string folder, Action<string> report)
{
    /// <summary>Unusable files that could not be set aside yet. Nothing is written while one is there.</summary>
    private readonly List<string> _inTheWay = [];

    /// <param name="path">The unusable file or folder.</param>
    /// <param name="problem">What is wrong with it, after its path.</param>
    /// <param name="goingOn">What the game does without it.</param>
    /// <returns>Why it cannot be set aside yet, or null once it is.</returns>
    public (SavingFault Fault, string Detail)? SetAside(string path, string problem, string goingOn)
    {
        try
        {
            var kept = UnusedName();
            Move(path, kept);
            report($"{path} {problem} and was kept as {Path.GetFileName(kept)}; {goingOn}.");
            return null;
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            // What could be neither used nor set aside must not be overwritten, so it waits for a folder that can be written.
            _inTheWay.Add(path);
            var detail = $"{path} {problem} and cannot be set aside ({fault.Message})";
            report($"{detail}, so progress will not be saved until it can; {goingOn}.");
            return (DiskFault.InTheWay(fault), detail);
        }
    }

    /// <returns>Why one of them still cannot be set aside, or null once none is left.</returns>
    public (SavingFault Fault, string Detail)? SetAsideWhatIsInTheWay()
    {
        while (_inTheWay is [var path, ..])
        {
            var kept = UnusedName();
            try
            {
                Move(path, kept);
            }
            catch (Exception fault) when (DiskFault.Is(fault))
            {
                return (DiskFault.InTheWay(fault), $"{path} cannot be used and cannot be set aside ({fault.Message})");
            }

            _inTheWay.RemoveAt(0);
            report($"{path}, which could not be used, is now kept as {Path.GetFileName(kept)}.");
        }

        return null;
    }

    /// <summary>Keeps a copy of a file as it was read.</summary>
    /// <returns>The copy's name.</returns>
    public string Keep(byte[] content)
    {
        var kept = UnusedName();
        AtomicFile.Replace(kept, stream => stream.Write(content));
        return Path.GetFileName(kept);
    }

    private static void Move(string path, string destination)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, destination);
        }
        else
        {
            File.Move(path, destination);
        }
    }

    private string UnusedName() =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
}
