using System.Diagnostics;

namespace CorvelleRun.Lab;

/// <summary>Something measured. <c>lab bench</c> runs every class that implements this.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Measure();
}

/// <summary>A measurement, and the most that it should be.</summary>
public sealed record Figure(string Key, double Value, double Budget)
{
    public bool IsOverBudget => Value > Budget;

    public override string ToString() => $"{Key,-24}{Value,12:0.###}   at most {Budget,-8}{(IsOverBudget ? "OVER" : "")}".TrimEnd();
}

/// <summary>The time and the memory that each of many frames took.</summary>
public sealed class FrameSamples
{
    readonly double[] milliseconds;

    public FrameSamples(int frames, Action runFrame)
    {
        milliseconds = new double[frames];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            runFrame();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)frames;
        Array.Sort(milliseconds);
    }

    public double BytesPerFrame { get; }
    public double Mean => milliseconds.Average();
    public double Median => Percentile(50);

    public double Percentile(int percent) => milliseconds[(milliseconds.Length - 1) * percent / 100];
}
