namespace CorvelleRun.Services;

/// <summary>One of the services' screens. It lies over the game, and the topmost takes the back key from everything below.</summary>
public class PlatformCard : BackKeyCatcher
{
    /// <summary>Above every canvas of the game, the loading screen included.</summary>
    public const int LowestDepth = 10_000;

    public event Action<bool>? Closed;

    /// <summary>Whether the player saw all that there was to see.</summary>
    protected virtual bool IsComplete => true;

    public void Close()
    {
        if (!Node.Active) return;
        Node.Active = false;
        Node.Destroy();
        Closed?.Invoke(IsComplete);
    }

    protected override void OnCreated()
    {
        Node.Require<Canvas>().SortOrder = Depth;
        Caught.Add(Close);
    }
}

/// <summary>A card that comes unasked. The game holds a run beneath it, as the loss of the window's focus would.</summary>
public sealed class InterruptingCard : PlatformCard;

/// <summary>A card that earns its reward once it has been looked at for long enough. Closing it earlier earns nothing.</summary>
public sealed class RewardedCard : PlatformCard
{
    public const float Seconds = 5;

    [Wired] public Image ring = null!;
    [Wired] public Label secondsLeft = null!;
    [Wired] public Node whileWaiting = null!;
    [Wired] public Node whenEarned = null!;

    float watched;

    protected override bool IsComplete => watched >= Seconds;

    protected override void OnLateFrame()
    {
        watched += Time.RealDelta;
        ring.FillAmount = 1 - watched / Seconds;
        secondsLeft.SetNumber((long)MathF.Ceiling(Math.Max(0, Seconds - watched)));
        whileWaiting.Active = !IsComplete;
        whenEarned.Active = IsComplete;
    }
}
