/*
 * Appends messages to a label on the screen and passes each one on to the engine's log. OnCreation
 * either wires the clear button or destroys the panel, depending on enableLogs, so that flag has
 * to be settled before the console is created.
 */
namespace CorvelleRun.Game;

/// <summary>A developer's log on the screen. Its panel is the node's first child.</summary>
public sealed class GameConsole : TemplateSingleton<GameConsole>
{
    [Wired] public Button buttonClear = null!;
    public bool enableLogs = true;
    [Wired] public Label labelLogs = null!;

    public static void Log(string aMessage)
    {
        if (Instance.enableLogs)
        {
            Instance.labelLogs.Text += "\n" + aMessage;
            Instance.buttonClear.Node.Active = true;
        }
        Engine.Log.Info(aMessage);
    }

    /// <summary>
    /// The text goes through string.Format, so literal braces must be doubled here but not in Log.
    /// </summary>
    public static void LogFormat(string format, params object?[] arguments) => Log(string.Format(format, arguments));

    public void Clear()
    {
        labelLogs.Text = "";
        // The button stays hidden while there is nothing to clear; the next logged message shows
        // it again.
        buttonClear.Node.Active = false;
    }

    protected override void OnCreation()
    {
        if (enableLogs) buttonClear.Clicked.Add(Clear);
        else Node.Children[0].Destroy();
    }
}
