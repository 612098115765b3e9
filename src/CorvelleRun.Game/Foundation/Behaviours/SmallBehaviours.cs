namespace CorvelleRun.Game;

/// <summary>Hides its node a while after each showing.</summary>
public sealed class AutoDisable : Component
{
    public float autoDisableAfterSeconds = 1.5f;

    protected override void OnEnabled() => StartRoutine(HideLater());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> HideLater()
    {
        yield return Yielders.GetSeconds(autoDisableAfterSeconds);
        Node.Active = false;
    }
}

/// <summary>Lets a button load a base scene by name.</summary>
public sealed class ChangeScene : Component
{
    [Wired] public string sceneToChangeTO = "";

    public void SwitchToScene()
    {
        int index = World.Current.Catalogue.BaseScenes.ToList().FindIndex(scene => scene.Name == sceneToChangeTO);
        Scenes.Load(index >= 0 ? index : throw new InvalidOperationException($"There is no scene named \"{sceneToChangeTO}\"."));
    }
}

/// <summary>Follows a target, upright, at the distance at which it started.</summary>
public sealed class LockTransformToTarget : Component
{
    [Wired] public Node target = null!;

    Vector3 offset;

    protected override void OnStart() => offset = target.Position - Node.Position;

    protected override void OnFrame()
    {
        Node.Position = target.Position - offset;
        Node.Rotation = Quaternion.Identity;
    }
}

/// <summary>Spins its node.</summary>
public sealed class RotateAroundLocalQuaterion : Component
{
    /// <summary>Degrees a frame about the node's own axes.</summary>
    public Vector3 axis;

    protected override void OnFrame() => Node.Rotate(axis);
}

/// <summary>Shows a renderer for a moment whenever its node is shown.</summary>
public sealed class MeshRendererFlasher : Component
{
    [Wired] public Renderer rend = null!;
    public float timeToKeepActive = 1;

    protected override void OnEnabled()
    {
        if (PersistentData.IsTestingGLD) return;
        rend.Enabled = true;
        TimerZQ.CreateAndStartTimer(timeToKeepActive, Hide);
    }

    void Hide() => rend.Enabled = false;
}
