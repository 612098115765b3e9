using System.Text;

namespace CorvelleRun.Services;

/// <summary>Deep links: the one given at launch, and those that later launches leave in the data folder for the running game.</summary>
public sealed class LinkInbox : IDeepLinks
{
    const string InboxName = "links";
    const string Extension = ".link";
    const int LongestLink = 2048;

    readonly string inbox;

    internal LinkInbox(DataFolder folder, Heartbeat heartbeat, string launchLink)
    {
        inbox = folder.PathOf(InboxName);
        LaunchLink = Screened(launchLink);
        // What was left for a game that has ended is not meant for this one.
        Collect();
        heartbeat.Beat += Deliver;
    }

    public event Action<string>? Activated;

    public string LaunchLink { get; }

    public static bool IsAcceptable(string link) => link.Length <= LongestLink && !link.Any(char.IsControl);

    /// <summary>Leaves a link for the game that is running on a data folder.</summary>
    public static void HandOver(string dataFolder, string link)
    {
        string inbox = Directory.CreateDirectory(Path.Combine(dataFolder, InboxName)).FullName;
        SafeFile.Write(Path.Combine(inbox, $"{Guid.CreateVersion7():N}{Extension}"), Encoding.UTF8.GetBytes(link));
    }

    static string Screened(string link)
    {
        if (IsAcceptable(link)) return link;
        Log.Warning("A deep link was ignored: it is too long or holds control characters.");
        return "";
    }

    void Deliver()
    {
        // A link waits until the game is ready to hear of it.
        if (Activated is null || !Directory.Exists(inbox)) return;
        foreach (string link in Collect()) Activated(link);
    }

    List<string> Collect()
    {
        List<string> links = [];
        try
        {
            if (!Directory.Exists(inbox)) return links;
            foreach (string path in Directory.GetFiles(inbox, "*" + Extension).Order())
            {
                string link = Screened(ReadStart(path));
                File.Delete(path);
                if (link != "") links.Add(link);
            }
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
        {
            Log.Warning($"A deep link could not be collected: {problem.Message}");
        }
        return links;
    }

    /// <summary>Reads no more than it takes to tell that a link is too long.</summary>
    static string ReadStart(string path)
    {
        using var reader = new StreamReader(path);
        var letters = new char[LongestLink + 1];
        return new(letters, 0, reader.ReadBlock(letters));
    }
}
