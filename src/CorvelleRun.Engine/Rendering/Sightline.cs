namespace CorvelleRun.Engine;

/// <summary>
/// What a camera keeps in sight: a focus that moves along <see cref="Ahead"/>. Whatever the focus has left behind, and that is nearer
/// to the camera than the focus, fades away; whatever stands between the camera and the focus is thinned, so that it never hides it.
/// A renderer that <see cref="Renderer.MayFade"/> not, layers outside <see cref="Fading"/>, and jointed figures, who run with the
/// focus, stay as they are.
/// </summary>
public sealed class Sightline
{
    public Node? Focus { get; set; }

    /// <summary>From the focus's node to the point that must be seen.</summary>
    public Vector3 FocusOffset { get; set; }

    /// <summary>The way the focus goes, with length 1.</summary>
    public Vector3 Ahead { get; set; } = Vector3.UnitZ;

    /// <summary>How far behind the focus something begins to fade.</summary>
    public float Behind { get; set; } = 1;

    /// <summary>Over how much further behind it fades away.</summary>
    public float FadingReach { get; set; } = 6;

    /// <summary>How near the line from the camera to the focus something may come before it is thinned.</summary>
    public float Clearance { get; set; } = 2.5f;

    /// <summary>Over how much nearer it thins to <see cref="Thinnest"/>.</summary>
    public float ThinningReach { get; set; } = 2.5f;

    /// <summary>What is left of something that stands right in the line.</summary>
    public float Thinnest { get; set; } = 0.3f;

    /// <summary>What comes this near the focus, or lies under it, is what it runs on or against, and is not thinned.</summary>
    public float Touching { get; set; } = 1.5f;

    /// <summary>
    /// Things on these layers that reach no further than <see cref="NearReach"/> from their middle also fade as it comes nearer to the
    /// camera than <see cref="Nearest"/>, wherever the focus is. What is larger, such as a ceiling, would leave a hole.
    /// </summary>
    public LayerMask FadingNear { get; set; }

    public float Nearest { get; set; }

    public float NearReach { get; set; } = 24;

    /// <summary>
    /// What spans over the camera above the focus, such as a ceiling, fades as the camera rises to within this of its underside, and is
    /// gone <see cref="FadingReach"/> nearer; zero leaves it. A pad that throws the runner up indoors takes the camera up with him.
    /// </summary>
    public float Headroom { get; set; }

    /// <summary>
    /// What is left of something off the <see cref="FadingNear"/> layers, no larger than <see cref="NearReach"/>, that reaches back
    /// from beside the focus to nearer the camera than <see cref="Nearest"/>, such as a long vehicle in the next lane; 1 leaves it.
    /// Its far end is still beside the focus, so it has not begun to fade as what is left behind.
    /// </summary>
    public float Alongside { get; set; } = 1;

    public LayerMask Fading { get; set; } = LayerMask.All;

    /// <summary>A box that holds the camera and reaches further than this is what the camera stands in, and stays.</summary>
    public float Surrounding { get; set; } = 200;

    /// <summary>The share of something that is drawn, from 0, gone, to 1, whole; measured for a camera at an eye that looks along a gaze.</summary>
    public float ShareShown(in Bounds box, int layer, Vector3 eye, Vector3 gaze)
    {
        if (Focus is not { ActiveInHierarchy: true }) return 1;
        var focus = Focus.Position + FocusOffset;
        Vector3 centre = box.Center, half = box.Extents;

        // What stands all around the camera, such as the sea with a landmark far off, cannot be judged by its box.
        if (box.Contains(eye) && half.Length() > Surrounding) return 1;
        float middle = Vector3.Dot(centre - eye, gaze), nearest = middle - Vector3.Dot(half, Vector3.Abs(gaze));
        if (nearest >= Vector3.Dot(focus - eye, gaze)) return 1;

        // Its nearest side, not its middle: a chandelier that is wide and deep has half of it near the camera by its middle's time.
        float near = FadingNear.Contains(layer) && half.Length() <= NearReach
            ? Maths.Clamp01((nearest - Nearest + FadingReach) / FadingReach) : 1;
        float over = Headroom > 0 && box.Min.Y > focus.Y + Touching && eye.X >= box.Min.X && eye.X <= box.Max.X
            && box.Max.Z >= MathF.Min(eye.Z, focus.Z) - Headroom && box.Min.Z <= MathF.Max(eye.Z, focus.Z)
                ? Maths.Clamp01((box.Min.Y - eye.Y - Headroom + FadingReach) / FadingReach) : 1;

        // What is left behind comes towards the camera only when it looks the way the focus goes.
        float front = Vector3.Dot(centre - focus, Ahead) + Vector3.Dot(half, Vector3.Abs(Ahead));
        float left = Vector3.Dot(gaze, Ahead) <= 0 ? 1 : Maths.Clamp01((front + Behind + FadingReach) / FadingReach);

        // The point of the line that is nearest the box's centre stands in for the whole line.
        var line = focus - eye;
        float along = Maths.Clamp01(Vector3.Dot(centre - eye, line) / MathF.Max(line.LengthSquared(), 1e-6f));
        var apart = Vector3.Max(Vector3.Abs(eye + line * along - centre) - half, Vector3.Zero).Length();
        var beside = Vector3.Max(Vector3.Abs(focus - centre) - half, Vector3.Zero);
        bool isUnder = beside.X <= 0 && beside.Z <= 0 && focus.Y >= box.Max.Y;
        bool isTouching = isUnder || beside.Length() < Touching;
        // Something larger that stands wholly to one side of the line, such as a row of houses along the way, is not thinned: by its
        // box's edge beside the line it would fade whole, though what it holds stands well aside. Washing strung across stays thinned.
        var across = Vector3.Cross(Vector3.UnitY, Ahead);
        float acrossEye = Vector3.Dot(eye, across), acrossFocus = Vector3.Dot(focus, across);
        float acrossBox = Vector3.Dot(centre, across), acrossHalf = Vector3.Dot(half, Vector3.Abs(across));
        bool isAside = half.Length() > NearReach && (acrossBox - acrossHalf > MathF.Max(acrossEye, acrossFocus)
            || acrossBox + acrossHalf < MathF.Min(acrossEye, acrossFocus));
        float thinned = isTouching || isAside ? 1 : float.Lerp(Thinnest, 1, Maths.Clamp01((apart - Clearance) / ThinningReach));
        bool isAlongside = Vector3.Dot(gaze, Ahead) > 0 && front >= 0 && front - 2 * Vector3.Dot(half, Vector3.Abs(Ahead)) < 0;
        if (Alongside < 1 && isAlongside && !isTouching && !FadingNear.Contains(layer) && half.Length() <= NearReach)
            thinned = MathF.Min(thinned, float.Lerp(Alongside, 1, Maths.Clamp01((nearest - Nearest + FadingReach) / FadingReach)));
        return MathF.Min(MathF.Min(left, near), MathF.Min(over, thinned));
    }
}
