using System.Collections.Concurrent;
using System.Diagnostics;

namespace CorvelleRun.Services;

/// <summary>Carries out file work in the order in which it was asked for, and brings the results back to the game's thread.</summary>
sealed class Disk(World world, DataFolder folder, Heartbeat heartbeat, bool inBackground)
{
    /// <summary>The handlers of finished work, on their way to the game's thread. A closing game takes them itself.</summary>
    readonly ConcurrentQueue<Action> answers = new();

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
                if (done is not null) Answer(done);
            }
            catch (Exception problem)
            {
                world.Log.Write(new(SafeFile.IsDiskProblem(problem) ? LogLevel.Error : LogLevel.Fault, $"File error: {problem.Message}",
                    problem));
                if (failed is not null) Answer(failed);
            }
        }
    }

    public void ReportFailure() => Failed?.Invoke();

    public void Finish()
    {
        Finishing?.Invoke();
        queue.Wait();
    }

    /// <summary>
    /// For a world that has played its last frame: waits for the work under way and runs the handlers that it answers with here, along
    /// with whatever work they ask for in turn, until nothing is left. Gives false when that took longer than the patience.
    /// </summary>
    public bool Settle(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            while (answers.TryDequeue(out var answer)) Deliver(answer);
            var underWay = queue;
            if (underWay.IsCompleted && answers.IsEmpty) return true;
            var left = patience - waited.Elapsed;
            if (left <= TimeSpan.Zero || !underWay.Wait(left)) return false;
        }
    }

    void Answer(Action handler)
    {
        answers.Enqueue(handler);
        world.Post(DeliverNext);
    }

    void DeliverNext()
    {
        if (answers.TryDequeue(out var answer)) answer();
    }

    static void Deliver(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, answer.Method.Name);
        }
    }
}
