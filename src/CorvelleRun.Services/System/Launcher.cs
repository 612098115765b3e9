using System.ComponentModel;
using System.Diagnostics;

namespace CorvelleRun.Services;

/// <summary>Hands things to the desktop's own programs. Texts travel as arguments, never through a shell.</summary>
public static class Launcher
{
    public static void Open(Uri address) => Start(new(address.AbsoluteUri) { UseShellExecute = true });

    public static void Notify(Notice notice)
    {
        if (NotifierFor(notice) is { } notifier) Start(notifier);
    }

    /// <summary>Gives null on a system that has no notifier to call.</summary>
    public static ProcessStartInfo? NotifierFor(Notice notice)
    {
        if (OperatingSystem.IsLinux())
            return new("notify-send", ["--app-name=Corvelle Run", $"--icon={notice.IconPath}", "--", notice.Title, notice.Message]);
        if (!OperatingSystem.IsMacOS()) return null;
        const string Script = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        return new("osascript", ["-e", Script, "--", notice.Title, notice.Message]);
    }

    static void Start(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"{program.FileName} could not be started: {problem.Message}");
        }
    }
}
