namespace CorvelleRun.Game;

/// <summary>
/// Makes a row look endless. Its children are cameras that stand a row's length apart and draw into one picture; as the holder
/// moves, the camera left furthest behind leaps to the front.
/// </summary>
public sealed class CameraSystem : Component
{
    const int CamerasBehind = 2;

    List<Node> cameras = [];
    float initialX;
    float? rowLength;

    public void Setup(float spacing, int heroCount, int index)
    {
        cameras = [.. Node.Children];
        initialX = index * spacing;
        Node.LocalPosition = Node.LocalPosition with { X = initialX };
        rowLength = heroCount < 2 ? null : heroCount * spacing;
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].At((rowLength ?? 0) * (i - CamerasBehind), 0, 0).Active = rowLength is not null || i == 0;
    }

    protected override void OnFrame()
    {
        if (rowLength is not { } length) return;
        float moved = Node.LocalPosition.X - initialX;
        // A whole length at a time keeps the cameras centred on the row however far the holder goes.
        if (MathF.Abs(moved) <= length / 2) return;
        initialX += MathF.CopySign(length, moved);
        var (leaper, anchor) = moved > 0 ? (cameras[^1], cameras[0]) : (cameras[0], cameras[^1]);
        leaper.LocalPosition = anchor.LocalPosition - Vector3.UnitX * MathF.CopySign(length, moved);
        cameras.Remove(leaper);
        cameras.Insert(moved > 0 ? 0 : cameras.Count, leaper);
    }
}

/// <summary>Steps the hero selection when the pointer is dragged far enough sideways.</summary>
public sealed class MiniSwipe : Component
{
    [Wired] public MainMenuController controller = null!;

    /// <summary>The screen it swipes on: while another screen covers it, the swipe is off.</summary>
    [Wired] public MenuPanel menuPanel = null!;

    public float percentageOfScreenForSwipe = 0.2f;

    bool isSwiping;

    protected override void OnCreated()
    {
        menuPanel.OnMenuCovered.Add(() => Enabled = false);
        menuPanel.OnMenuUncovered.Add(() => Enabled = true);
    }

    protected override void OnEnabled() => isSwiping = false;

    protected override void OnFrame()
    {
        isSwiping |= Input.PointerPressed;
        float delta = Input.PointerPressedAt.X - Input.Pointer.X;
        if (isSwiping && MathF.Abs(delta) > percentageOfScreenForSwipe * Device.ScreenWidth)
        {
            isSwiping = false;
            controller.OnNextCharacterSwipe(Math.Sign(delta));
        }
        isSwiping &= Input.PointerHeld;
    }
}
