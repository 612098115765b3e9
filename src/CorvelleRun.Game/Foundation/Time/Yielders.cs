namespace CorvelleRun.Game;

/// <summary>The waits of the game's routines. None of them follows <see cref="TimeManager.CustomTimeScale"/>.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait PhysicsStep => Wait.PhysicsStep;

    public static Wait GetSeconds(float seconds) => Wait.Seconds(seconds);

    public static Wait GetSecondsRealtime(float seconds) => Wait.RealSeconds(seconds);
}
