using System.Globalization;

namespace CorvelleRun.Engine;

/// <summary>What the host knows of the machine.</summary>
public sealed class DeviceInfo
{
    public string DataFolder { get; init; } = "";
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-GB");
    public int MemoryMegabytes { get; init; } = 8192;
    public int ProcessorCount { get; init; } = 4;
    public string ProcessorName { get; init; } = "Unknown processor";
    public string GraphicsName { get; set; } = "No graphics";
    public float DotsPerInch { get; set; } = 96;

    /// <summary>The wall clock, which the player can change, and the monotonic one, which they cannot.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The pixels of the window that show the game. The pointer is measured in these.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);
}

/// <summary>The machine and the application, as scripts see them.</summary>
public static class Device
{
    public static DeviceInfo Info => World.Current.Device;
    public static int ScreenWidth => Info.ScreenSize.Width;
    public static int ScreenHeight => Info.ScreenSize.Height;
    public static bool HasFocus => World.Current.HasFocus;

    /// <summary>The English name of the system's language, such as "French".</summary>
    public static string Language => CultureInfo.GetCultureInfo(Info.Culture.TwoLetterISOLanguageName).EnglishName;

    /// <summary>A platform service that the host provided.</summary>
    public static T Service<T>() where T : class =>
        World.Current.FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;
}
