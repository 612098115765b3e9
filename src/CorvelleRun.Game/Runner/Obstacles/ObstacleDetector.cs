namespace CorvelleRun.Game;

/// <summary>A trigger volume that knows which obstacle is inside it.</summary>
public sealed class ObstacleDetector : Component
{
    public bool detectTriggers = true;

    /// <summary>When empty, every tag counts.</summary>
    public List<string> tagsToCollideWith = [];

    /// <summary>The collider that the owner counted last. Other parts of the same obstacle do not count again.</summary>
    public Collider? previouslyHitObstacle;

    public Action<Collider>? onEnter, onExit;

    /// <summary>A collider that is switched off inside the volume raises no exit, so it is forgotten here.</summary>
    public Collider? hitObstacle { get => field = field is { IsRunning: true } ? field : null; private set; }

    public void Reset() => hitObstacle = null;

    public bool CanCollideWith(Collider other, bool isEntering)
    {
        if (other.IsTrigger && !detectTriggers) return false;
        if (tagsToCollideWith.Count == 0) return true;
        if (!tagsToCollideWith.Contains(other.Tag)) return false;
        if (!isEntering || !previouslyHitObstacle.Exists()) return true;
        var counted = previouslyHitObstacle.Node.FindAbove<RecycledObject>();
        return counted is null || counted != other.Node.FindAbove<RecycledObject>();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!CanCollideWith(other, isEntering: true)) return;
        hitObstacle = other;
        onEnter?.Invoke(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!CanCollideWith(other, isEntering: false)) return;
        hitObstacle = null;
        onExit?.Invoke(other);
    }
}
