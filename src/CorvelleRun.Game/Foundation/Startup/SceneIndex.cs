namespace CorvelleRun.Game;

/// <summary>The base scenes, in the order in which the game comes to them.</summary>
public static class SceneIndex
{
    public const int SignIn = 0;
    public const int Init = 1;
    public const int Splash = 2;
    public const int MainMenu = 3;
    public const int Level = 4;
}
