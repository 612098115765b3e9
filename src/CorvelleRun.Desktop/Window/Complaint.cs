using System.Runtime.InteropServices;

namespace CorvelleRun.Desktop;

/// <summary>Tells the player why the game cannot start.</summary>
static unsafe class Complaint
{
    /// <summary>
    /// In the terminal, and on Windows in a message box as well: started from an icon there, the game has no terminal to say it in.
    /// </summary>
    public static void Tell(string message)
    {
        const uint ErrorIcon = 0x10;
        Console.Error.WriteLine(message);
        if (!OperatingSystem.IsWindows() || !NativeLibrary.TryLoad("user32.dll", out nint user)
            || !NativeLibrary.TryGetExport(user, "MessageBoxW", out nint show)) return;
        fixed (char* text = message, title = "Corvelle Run")
            ((delegate* unmanaged<nint, char*, char*, uint, int>)show)(0, text, title, ErrorIcon);
    }
}
