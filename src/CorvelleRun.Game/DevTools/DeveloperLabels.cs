namespace CorvelleRun.Game;

/// <summary>Names the build in a corner of every scene.</summary>
public sealed class BuildVersion : Component
{
    [Wired] public Label label = null!;
    public string buildName = "";

    protected override void OnCreated() => label.Text = $"{buildName} {Platform.Info.ApplicationVersion}";
}

/// <summary>Shows the frames per second while the cheat menu's switch for it is on.</summary>
public sealed class FramerateCounter : Component
{
    const float SecondsPerReading = 0.5f;

    [Wired] public Label label = null!;

    float seconds;
    int frames;

    protected override void OnFrame()
    {
        label.Node.Active = OperationalManager.Instance.framerateCounterEnabled;
        frames++;
        seconds += Time.RealDelta;
        if (seconds < SecondsPerReading) return;
        label.SetNumber((long)MathF.Round(frames / seconds), "0 fps");
        frames = 0;
        seconds = 0;
    }
}

/// <summary>Put it on a node to find out when that node is switched off.</summary>
public sealed class ShowWhoDisablesThis : Component
{
    protected override void OnDisabled() => Log.Info($"{Node.Name} got disabled");
}
