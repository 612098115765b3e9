using System.Globalization;

namespace CorvelleRun.Services;

/// <summary>Writes the world's log to a file. After a fault it adds the breadcrumbs that led there.</summary>
sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    const int CrumbsKept = 20;

    readonly World world;
    readonly BoundedFile file;
    readonly Queue<string> crumbs = [];

    public GameLog(World world, DataFolder folder, Heartbeat heartbeat)
    {
        this.world = world;
        file = new(folder.PathOf(FileName));
        world.Log.Written += Write;
        heartbeat.Beat += file.Flush;
    }

    public void AddBreadCrumb(string crumb)
    {
        lock (crumbs)
        {
            if (crumbs.Count == CrumbsKept) crumbs.Dequeue();
            crumbs.Enqueue(crumb);
        }
    }

    public void Dispose()
    {
        world.Log.Written -= Write;
        file.Flush();
    }

    void Write(LogEntry entry)
    {
        file.Append(string.Create(CultureInfo.InvariantCulture,
            $"{world.Device.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry.Level} {entry.Message}"));
        if (entry.Level != LogLevel.Fault) return;
        lock (crumbs)
        {
            // A stack trace's lines end as the system's do; the log's end in a line feed everywhere.
            file.Append($"{entry.Exception}".ReplaceLineEndings("\n"));
            foreach (string crumb in crumbs) file.Append("  after " + crumb);
            crumbs.Clear();
        }
        file.Flush();
    }
}
