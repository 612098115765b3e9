using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>Renders every clip of the game to a sound file, and measures how loud each is and how near it comes to clipping.</summary>
static class SoundsCommand
{
    /// <summary>A sample this near full scale is taken for clipped.</summary>
    const double HighestPeak = 0.95;

    /// <summary>
    /// In decibels from the standard loudness: no clip is louder, and none but the footsteps, which are meant to be barely heard, is
    /// softer.
    /// </summary>
    const double MostAbove = 0.5, MostBelow = -6;

    /// <summary>Windows as long as the mastering's; those this far below the loudest are pauses, left out of the average.</summary>
    const double WindowSeconds = 0.1, GateDecibels = -20;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the sound files go." };
        var command =
            new Command("sounds", "Saves every clip as a sound file, and fails on one that clips or is out of loudness.") { folder };
        command.SetAction(line =>
        {
            string path = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
            var figures = Banks().SelectMany(bank => bank.Clips.Select(clip => (bank.Name, Clip: clip)))
                .AsParallel().AsOrdered().Select(entry => Measure(entry.Name, entry.Clip, path)).ToList();
            Console.WriteLine($"{"clip",-24}{"bank",-8}{"seconds",8}{"peak dBFS",11}{"loudest dB",12}{"average dB",12}");
            foreach (var figure in figures) Console.WriteLine(figure);
            foreach (var bank in figures.GroupBy(figure => figure.Bank))
                Console.WriteLine($"{bank.Key}: {bank.Count()} clips, peaks up to {bank.Max(figure => figure.Peak):0.0} dBFS, loudest "
                    + $"{Spread(bank.Select(figure => figure.Loudest))} dB, average {Spread(bank.Select(figure => figure.Average))} dB");
            var faults = figures.Where(figure => figure.IsFaulty).ToList();
            foreach (var fault in faults) Console.Error.WriteLine($"{fault.Name} clips or is out of loudness.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static IEnumerable<(string Name, IEnumerable<SoundClip> Clips)> Banks() =>
    [
        ("effects", Sounds.All),
        ("tunes", Sounds.ClipsOf(typeof(Music))),
        ("voices", Cast.All.SelectMany(member => member.Voice.Calls)),
    ];

    static Measured Measure(string bank, SoundClip clip, string folder)
    {
        short[] pcm = clip.Render().Result;
        Vector2[] samples = [.. pcm.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) / short.MaxValue)];
        WriteWave(Path.Combine(folder, clip.Name + ".wav"), pcm);
        double peak = samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        double[] windows = [.. samples.Chunk((int)(WindowSeconds * SoundClip.SampleRate)).Select(window => Decibels(Rms(window)))];
        double loudest = windows.Max();
        double average =
            10 * Math.Log10(windows.Where(level => level > loudest + GateDecibels).Average(level => Math.Pow(10, level / 10)));
        return new(clip.Name, bank, clip.Length, Decibels(peak), loudest, average);
    }

    static double Rms(Vector2[] window) =>
        Math.Sqrt(window.Sum(sample => sample.LengthSquared()) / (2.0 * window.Length)) / Tape.StandardLoudness;

    static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    static string Spread(IEnumerable<double> levels) => $"{levels.Min():0.0} to {levels.Max():0.0}";

    static void WriteWave(string path, short[] pcm)
    {
        const short Channels = 2, BytesPerSample = 2, PlainSamples = 1;
        int bytes = pcm.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (short sample in pcm) writer.Write(sample);
    }

    /// <summary>
    /// Levels in decibels: the peak from full scale; the loudest window, and the average of the sounding ones, from the standard loudness.
    /// </summary>
    sealed record Measured(string Name, string Bank, float Seconds, double Peak, double Loudest, double Average)
    {
        public bool IsFaulty =>
            Peak >= Decibels(HighestPeak) || Loudest > MostAbove || Loudest < MostBelow && Name != nameof(Sounds.Footstep);

        public override string ToString() =>
            $"{Name,-24}{Bank,-8}{Seconds,8:0.00}{Peak,11:0.0}{Loudest,12:0.00}{Average,12:0.00}{(IsFaulty ? "  FAULT" : "")}";
    }
}
