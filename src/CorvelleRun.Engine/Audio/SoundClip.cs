namespace CorvelleRun.Engine;

/// <summary>A sound of known length whose samples are made on a background thread when a mixer first wants them.</summary>
public sealed class SoundClip(float length, Func<short[]> render) : Asset
{
    public const int SampleRate = 32000;

    // Longer clips are music: megabytes each, and let go once nothing plays them.
    const float LongestKept = 10;

    readonly WeakReference<Task<short[]>?> rendering = new(null);
    Task<short[]>? kept;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right samples in turn.</summary>
    public Task<short[]> Render()
    {
        lock (rendering)
        {
            if (kept is not null) return kept;
            if (!rendering.TryGetTarget(out var task)) rendering.SetTarget(task = Task.Run(render));
            if (length <= LongestKept) kept = task;
            return task;
        }
    }
}
