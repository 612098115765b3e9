namespace CorvelleRun.Services;

/// <summary>Carries out file work in the order in which it was asked for, and brings the results back to the game's thread.</summary>
sealed class Disk(World world, DataFolder folder, Heartbeat heartbeat, bool inBackground)
{
    Task queue = Task.CompletedTask;

    /// <summary>The player's progress could not be written.</summary>
    public event Action? Failed;

    /// <summary>The last chance to ask for a write.</summary>
    public event Action? Finishing;

    public DataFolder Folder => folder;
    public Heartbeat Heartbeat => heartbeat;

    public void NextFrame(Action action) => world.Post(action);

    /// <summary>Exactly one of the two handlers runs, on a later frame.</summary>
    public void Run(Action work, Action? done = null, Action? failed = null)
    {
        if (inBackground) queue = queue.ContinueWith(_ => Attempt(), TaskScheduler.Default);
        else Attempt();

        void Attempt()
        {
            try
            {
                work();
                if (done is not null) world.Post(done);
            }
            catch (Exception problem)
            {
                world.Log.Write(new(SafeFile.IsDiskProblem(problem) ? LogLevel.Error : LogLevel.Fault, $"File error: {problem.Message}",
                    problem));
                if (failed is not null) world.Post(failed);
            }
        }
    }

    public void ReportFailure() => Failed?.Invoke();

    public void Finish()
    {
        Finishing?.Invoke();
        queue.Wait();
    }
}
