namespace CorvelleRun.Engine;

/// <summary>One world's canvases: their order, their layout, and what lies under a point of the screen.</summary>
sealed class UiSystem
{
    readonly List<Canvas> canvases = [], layers = [];
    readonly PointerDispatcher pointer;

    public UiSystem() => pointer = new(this);

    public static UiSystem Current => World.Current.Ui;

    /// <summary>The node last pressed, which receives what is typed.</summary>
    public Node? Focused { get; set; }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void DispatchPointer()
    {
        // A node pressed in a scene that has since gone would otherwise keep that whole scene alive.
        if (Focused is { Scene: null }) Focused = null;
        pointer.Run();
    }

    public void LayOut()
    {
        foreach (var canvas in canvases)
            if (canvas.Node.Parent?.FindAbove<Canvas>() is null) Layout.Refresh(canvas.Node);
    }

    /// <summary>The canvases that are drawn in a turn of their own, from back to front. The list is reused.</summary>
    public List<Canvas> SortedLayers()
    {
        // Sorted in place, so that the usual frame finds them in order already.
        for (int i = 1; i < canvases.Count; i++)
            for (int j = i; j > 0 && Compare(canvases[j - 1], canvases[j]) > 0; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        layers.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsLayer && (canvas.Top.Mode == CanvasMode.Overlay || canvas.Top.Viewer is { IsRunning: true })) layers.Add(canvas);
        return layers;
    }

    public Node? HitAt(Vector2 screen)
    {
        var sorted = SortedLayers();
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            var layer = sorted[i];
            if (LetsPointerIn(layer.Node.Parent) && HitBelow(layer.Node, layer, layer.Top, layer.Top.RayAt(screen)) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The opacity that the groups and canvases at and above a node leave to it.</summary>
    public static float InheritedAlpha(Node? node) => node is null ? 1 : OwnAlpha(node) * InheritedAlpha(node.Parent);

    static float OwnAlpha(Node node) =>
        node.Get<Canvas>() is { Enabled: false } ? 0 : node.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;

    static bool LetsPointerIn(Node? node) => node is null || (!IsClosedToPointer(node) && LetsPointerIn(node.Parent));

    static bool IsClosedToPointer(Node node) =>
        node.Get<Canvas>() is { Enabled: false } || node.Get<UiGroup>() is { Enabled: true, BlocksPointer: false };

    static Node? HitBelow(Node node, Canvas layer, Canvas top, in Ray ray)
    {
        if (!node.Active || IsClosedToPointer(node) || (node != layer.Node && node.Get<Canvas>() is { IsLayer: true })) return null;
        bool isInside = node.Rect is { } rect && top.Meet(ray, node) is { } local && rect.Area.Contains(local);
        if (node.Get<Mask>() is { Enabled: true } mask && isInside == mask.Inverted) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (HitBelow(node.Children[i], layer, top, ray) is { } hit) return hit;
        return isInside && TakesPointer(node) ? node : null;
    }

    static bool TakesPointer(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true } and (Graphic { BlocksPointer: true } or Control or ScrollView or PointerArea))
                return true;
        return false;
    }

    static int Compare(Canvas a, Canvas b)
    {
        int order = DepthOf(a).CompareTo(DepthOf(b));
        if (order == 0) order = a.SortOrder.CompareTo(b.SortOrder);
        // The world's canvases are sorted by the depth buffer.
        if (order == 0) order = (a.Mode != CanvasMode.World).CompareTo(b.Mode != CanvasMode.World);
        return order != 0 || a.Mode == CanvasMode.World ? order : CompareInTree(a.Node, b.Node);
    }

    static float DepthOf(Canvas canvas) => canvas.Top.Viewer?.Depth ?? float.MaxValue;

    static int CompareInTree(Node a, Node b)
    {
        if (a.IsWithin(b)) return 1;
        if (b.IsWithin(a)) return -1;
        while (a.Parent is not null && !b.IsWithin(a.Parent)) a = a.Parent;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.Scene == b.Scene ? a.SiblingIndex.CompareTo(b.SiblingIndex) : 0;
    }
}
