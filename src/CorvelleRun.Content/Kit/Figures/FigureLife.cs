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
        for (int i = 0; i < swings.Length; i++) swings[i].Step(seconds, perSecond, moved.Z, acting.X, clock + i * 0.37f);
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

/// <summary>The motion of one dangle. Its first link is a spring that its anchor's movement pushes, and each later link follows the last.</summary>
public sealed class Swing(Dangle dangle, Node[] links)
{
    const float DegreesPerSpeed = 1.5f, MostPush = 34, Stiffness = 260, Damping = 13, MostBend = 24;
    const float FlutterDegrees = 11, BreezeShare = 0.16f, FlutterRate = 17, BreezeRate = 2.3f, LagPerLink = 1.25f;

    readonly Vector2[] angles = new Vector2[links.Length], speeds = new Vector2[links.Length];
    Vector3? lastAnchor;

    public void Settle(float wind) => links[0].LocalRotation = Hang(wind);

    /// <param name="perSecond">Turns a distance moved in the world into a speed in the figure's own units.</param>
    /// <param name="ahead">How far the figure ran this frame, which is left out since the wind stands for it.</param>
    public void Step(float seconds, float perSecond, float ahead, float wind, float clock)
    {
        var (anchor, hang) = (links[0].Position, Hang(wind));
        var moved = lastAnchor is { } last ? anchor - last - Vector3.UnitZ * ahead : default;
        lastAnchor = anchor;
        var drag = Vector3.Transform(-moved * perSecond, Quaternion.Conjugate(links[0].Parent!.Rotation * hang));
        var goal = Limit(new Vector2(-drag.Z, drag.X) * DegreesPerSpeed, MostPush) * Min(dangle.Give, 1);

        Vector2 before = default;
        for (int i = 0; i < links.Length; i++)
        {
            speeds[i] += ((goal - angles[i]) * Stiffness - speeds[i] * Damping) * seconds;
            goal = angles[i] += speeds[i] * seconds;
            var bend = (i == 0 ? goal : Limit(goal - before, MostBend)) + Flutter(clock, i, wind);
            var turn = Rotations.Euler(bend.X, 0, bend.Y);
            links[i].LocalRotation = i == 0 ? hang * turn : turn;
            before = goal;
        }
    }

    static Vector2 Limit(Vector2 angle, float most) => Vector2.Clamp(angle, new(-most), new(most));

    Quaternion Hang(float wind) => Rotations.Euler(Vector3.Lerp(dangle.Rest, dangle.Blown, wind));

    Vector2 Flutter(float clock, int link, float wind)
    {
        static Vector2 Wave(float phase) => new(Sin(phase), 0.8f * Sin(phase * 0.77f + 1));
        float lag = link * LagPerLink, reach = FlutterDegrees * dangle.Give * (link == 0 ? 0.45f : 1);
        return reach * (Wave(clock * FlutterRate - lag) * wind + Wave(clock * BreezeRate - lag) * BreezeShare);
    }
}
