namespace CorvelleRun.Lab;

/// <summary>A group of pictures. <c>lab shots</c> runs every class that implements this.</summary>
public interface IShotSet
{
    void Take(Studio studio);
}

/// <summary>Plays scenarios at full speed and draws only the frames that are asked for, with the real renderer.</summary>
public sealed class Studio(string folder, Setup machine)
{
    readonly List<string> problems = [];

    /// <summary>Clipped texts that were seen in a picture, and sets that could not be finished.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Boots in the language and at the size that the command line asked for.</summary>
    public Play Boot(Setup? setup = null) =>
        Play.Boot((setup ?? new()) with { Viewer = machine.Viewer, Culture = machine.Culture, ScreenSize = machine.ScreenSize });

    /// <summary>Boots a bare stage that holds only these trees.</summary>
    public Play Stage(Func<IEnumerable<Node>> build)
    {
        var catalogue = new Catalogue();
        catalogue.AddBaseScene("Stage", build);
        return Boot(new() { Catalogue = catalogue }).WaitFrames();
    }

    /// <param name="name">Such as "screen-pause"; ".png" is added.</param>
    public Play Shoot(Play game, string name)
    {
        string path = Path.Combine(folder, name + ".png");
        game.Screenshot(path);
        Console.WriteLine(path);
        problems.AddRange(UiQuery.VisibleLabels().Where(label => label.Overflows)
            .Select(label => $"{name}: \"{label.PlainText}\" does not fit {label.Node.Path}"));
        return game;
    }

    /// <summary>A problem that a set found in what it saw.</summary>
    public void Report(string problem) => problems.Add(problem);

    public void Run(IShotSet set)
    {
        try
        {
            set.Take(this);
        }
        catch (Exception exception) when (exception is ScenarioException or ScriptFaultException)
        {
            problems.Add($"{set.GetType().Name}: {exception}");
        }
    }
}
