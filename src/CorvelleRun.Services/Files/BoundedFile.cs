using System.Text;

namespace CorvelleRun.Services;

/// <summary>A file of lines that cannot grow without end: when it is full it becomes the one older file. Any thread may append.</summary>
sealed class BoundedFile(string path)
{
    const int FullBytes = 1 << 20;
    const int LongestLine = 8000;
    const int FullBuffer = 32_000;

    readonly StringBuilder waiting = new();
    readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            waiting.Append(line.AsSpan(0, Math.Min(line.Length, LongestLine))).Append('\n');
            if (waiting.Length > FullBuffer) Flush();
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (waiting.Length == 0) return;
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > FullBytes })
                    File.Move(path, SafeFile.PreviousOf(path), overwrite: true);
                File.AppendAllBytes(path, Encoding.UTF8.GetBytes(waiting.ToString()));
            }
            catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
            {
                // These lines only record what happened. The store is what tells the player of a folder that has gone bad.
            }
            waiting.Clear();
        }
    }

    public void Delete()
    {
        lock (gate)
        {
            waiting.Clear();
            File.Delete(path);
            File.Delete(SafeFile.PreviousOf(path));
        }
    }
}
