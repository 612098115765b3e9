namespace CorvelleRun.Game;

/// <summary>Shrinks its node away beyond a distance from the main camera.</summary>
public sealed class PinSize : Component
{
    public float OffsetFromCamera = 250, Ymodifier = 1;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        float beyond = Vector3.Distance(Node.Position, camera.Node.Position) - OffsetFromCamera;
        Node.LocalScale = new(Maths.Clamp01(1 - beyond * Ymodifier));
    }
}

/// <summary>Makes a marker breathe for as long as it shows.</summary>
public sealed class PinSelectionAnimation : Component
{
    public float scaleDuration, scaleTarget;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.One;
        Node.TweenScale(scaleTarget, scaleDuration).PingPong();
    }

    protected override void OnDisabled() => Node.CancelTweens();
}
