namespace CorvelleRun.Engine;

/// <summary>Questions about the interface as the player sees it now. Points are screen pixels from the bottom left.</summary>
public static class UiQuery
{
    const float FaintestSeen = 0.02f;

    /// <summary>The front-most node that takes the pointer at a point.</summary>
    public static Node? HitAt(Vector2 screen) => UiSystem.Current.HitAt(screen);

    /// <summary>The node whose listeners a press at a point would reach: the button, where <see cref="HitAt"/> may give its icon.</summary>
    public static Node? PressTargetAt(Vector2 screen) => PointerDispatcher.PressTarget(HitAt(screen));

    public static Vector2 CentreOf(Node node) => BoundsOf(node).Center;

    /// <summary>The smallest upright rectangle of the screen around a node's.</summary>
    public static Rect BoundsOf(Node node)
    {
        var rect = node.Rect ?? throw new InvalidOperationException($"{node.Path} is no part of an interface.");
        var area = rect.Area;
        Vector2 a = rect.LocalToScreen(area.Min), b = rect.LocalToScreen(new(area.Max.X, area.Y));
        Vector2 c = rect.LocalToScreen(area.Max), d = rect.LocalToScreen(new(area.X, area.Max.Y));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Active, on a running canvas, not faded or shrunk away, and partly on screen within its masks. It may be covered.</summary>
    public static bool IsVisible(Node node)
    {
        if (!node.ActiveInHierarchy || node.Rect is null || Canvas.Of(node) is not { } top) return false;
        if (top.Mode != CanvasMode.Overlay && !IsBefore(top.Viewer, node)) return false;
        if (UiSystem.InheritedAlpha(node) < FaintestSeen || node.WorldScale.X * node.WorldScale.Y == 0) return false;
        var seen = BoundsOf(node).Overlap(new(0, 0, Device.ScreenWidth, Device.ScreenHeight));
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<Mask>() is { Enabled: true, Inverted: false }) seen = seen.Overlap(BoundsOf(above));
        return seen.Width > 0 && seen.Height > 0;
    }

    /// <summary>The labels that show some text. See <see cref="Label.PlainText"/> and <see cref="Label.Overflows"/>.</summary>
    public static List<Label> VisibleLabels() =>
        Visible<Label>().FindAll(label => label.Color.A >= FaintestSeen && !string.IsNullOrWhiteSpace(label.PlainText));

    /// <summary>The enabled components of a kind on visible nodes, such as every <see cref="Button"/> on screen.</summary>
    public static List<T> Visible<T>() where T : Component =>
        Scenes.FindAll<T>().FindAll(component => component.Enabled && IsVisible(component.Node));

    static bool IsBefore(Camera? camera, Node node) =>
        camera is { IsRunning: true } && Vector3.Dot(node.Position - camera.Node.Position, camera.Node.Forward) > 0;
}
