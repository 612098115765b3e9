namespace CorvelleRun.Content;

/// <summary>What a figure does on top of its clips: it blinks, leans into sideways moves, and lets its hair and clothes swing.</summary>
public sealed class FigureLife(Node lean, Node[] joints, Swing[] swings) : Component
{
    const float BlinkSeconds = 0.11f, LeastBlinkGap = 1.6f, MostBlinkGap = 4.5f;
    const float LeanPerSpeed = 0.4f, MostLean = 26, LeanSeconds = 0.05f;

    /// <summary>The springs stay stable only in steps this short.</summary>
    const float LongestStep = 1 / 30f;

    Animator? animator;
    Vector4 acting;
    Vector3 lastPosition;
    float clock, nextBlink, leanAngle, leanSpeed;

    /// <summary>What clips set: the wind from 0 to 1, then the shares of shut eyes, dizzy eyes and a gasp.</summary>
    public static AnimatedProperty Acting { get; } = AnimatedProperty.Of<FigureLife>(life => life.acting, (life, value) => life.Act(value));

    protected override void OnEnabled()
    {
        animator = Node.Get<Animator>();
        lastPosition = Node.Position;
        nextBlink = clock + Rng.Cosmetic.Range(0.5f, MostBlinkGap);
    }

    protected override void OnLateFrame()
    {
        float seconds = Min(animator?.FrameSeconds ?? Time.Delta, LongestStep);
        var moved = Node.Position - lastPosition;
        lastPosition += moved;
        if (seconds < 1e-4f) return;

        clock += seconds;
        if (clock > nextBlink + BlinkSeconds) nextBlink = clock + Rng.Cosmetic.Range(LeastBlinkGap, MostBlinkGap);
        ShowFace(isBlinking: clock > nextBlink);

        bool wasPutElsewhere = moved.Length() > Node.TeleportDistance;
        float perSecond = wasPutElsewhere ? 0 : 1 / (seconds * Max(Abs(Node.WorldScale.Y), 0.01f));
        float target = Math.Clamp(-moved.X * perSecond * LeanPerSpeed * acting.X, -MostLean, MostLean);
        leanAngle = Maths.SmoothDamp(leanAngle, target, ref leanSpeed, LeanSeconds, seconds);
        lean.LocalRotation = Rotations.Euler(0, 0, leanAngle);
        for (int i = 0; i < swings.Length; i++)
        {
            swings[i].Step(seconds, perSecond, moved.Z, acting.X, clock + i * 0.37f);
            swings[i].KeepAbove(lastPosition.Y, Node.WorldScale.Y);
        }
    }

    void Act(Vector4 value)
    {
        acting = value;
        if (IsRunning) return;
        // A figure that is only posed, as for its portrait, gets no frames.
        ShowFace(isBlinking: false);
        foreach (var swing in swings) swing.Settle(acting.X);
    }

    void ShowFace(bool isBlinking)
    {
        var eyes = acting.Z >= 0.5f ? Bone.DizzyEyes : acting.Y >= 0.5f || isBlinking ? Bone.ShutEyes : Bone.OpenEyes;
        var mouth = acting.W >= 0.5f ? Bone.Gasp : Bone.Smile;
        for (var bone = Bone.OpenEyes; bone <= Bone.Gasp; bone++) joints[(int)bone].Active = bone == eyes || bone == mouth;
    }
}
