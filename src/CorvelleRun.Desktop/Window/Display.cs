using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>There is no display, or it cannot do what the game needs.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Corvelle Run needs a display with OpenGL 3.3. {reason}");

/// <summary>Opens the native window, and knows what draws into it.</summary>
static unsafe class Display
{
    const uint RendererName = 0x1F01;

    static readonly string[] libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render", "Unknown"];

    /// <summary>The numbers stand for no OpenGL at all, too old a version, no usable pixel format and no display.</summary>
    static readonly string[] fatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Error: 65550"];

    public static void Open(int width, int height, string title, ConfigFlags flags)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new NoDisplayException("DISPLAY is not set.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("No window could be opened.");
        // Raylib adds the flags of every window a process opens to those of the next: one opened hidden for pictures would hide
        // all that follow.
        if ((flags & ConfigFlags.HiddenWindow) == 0 && Raylib.IsWindowState(ConfigFlags.HiddenWindow))
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Raylib still believes in the blend mode of an earlier window, and would skip setting it.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static string ReadGraphicsName()
    {
        foreach (string name in libraries)
            if (NativeLibrary.TryLoad(name, out nint library) && NativeLibrary.TryGetExport(library, "glGetString", out nint getString))
                return Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "Unknown graphics";
        return "Unknown graphics";
    }

    public static bool IsSoftware(string graphicsName) => softwareRenderers.Any(graphicsName.Contains);

    // Raylib carries on after failing to make a window, and crashes. No exception can pass through it, so the process ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error", StringComparison.Ordinal))
            Console.Error.WriteLine(text);
        if (Raylib.IsWindowReady() || !fatalWarnings.Any(text.StartsWith)) return;
        Complaint.Tell(new NoDisplayException(text).Message);
        Environment.Exit(1);
    }
}
