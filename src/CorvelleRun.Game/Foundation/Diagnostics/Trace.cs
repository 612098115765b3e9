using System.Runtime.CompilerServices;

namespace CorvelleRun.Game;

/// <summary>Breadcrumbs for the crash reporter: when the game passed which line of which file.</summary>
public static class Trace
{
    public static void Log([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ZJPCrashTool.AddBreadCrumb(MakeString(file[(file.LastIndexOfAny(['/', '\\']) + 1)..], line));

    public static string MakeString(string file, int line) => $"[zq-game] [{GetTimeStamp()}] {file} @{line}";

    public static string GetTimeStamp()
    {
        var now = Device.Info.Clock.GetLocalNow();
        return $"{now.Minute}:{now.Second}:{now.Millisecond}";
    }
}
