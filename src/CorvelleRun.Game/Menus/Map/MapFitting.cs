namespace CorvelleRun.Game;

/// <summary>Where the rectangle of the map's buttons lies. A size of zero leaves the size as it is.</summary>
public readonly record struct ButtonLayoutInfo(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 AnchoredPosition, Vector2 RectSize = default);

/// <summary>Places the map's buttons as the configuration chooses.</summary>
public sealed class UiMapButtonPositioner : UiElement
{
    public ButtonLayoutInfo defaultLayot, layout1, layout2, layout3;
    public Node[] defaultLayotObjects = [], newLayoutsObjects = [];

    protected override void OnCreated()
    {
        ButtonLayoutInfo[] layouts = [defaultLayot, layout1, layout2, layout3];
        int layoutNum = Constants.Config.mapUiLayoutNum;
        if (layoutNum < 0 || layoutNum >= layouts.Length)
        {
            Log.Error($"The configuration's mapUiLayoutNum is {layoutNum}; it must lie in 0 to {layouts.Length - 1}.");
            layoutNum = 0;
        }
        var layout = layouts[layoutNum];
        Rect.AnchorMin = layout.AnchorMin;
        Rect.AnchorMax = layout.AnchorMax;
        Rect.AnchoredPosition = layout.AnchoredPosition;
        if (layout.RectSize != default) Rect.ExtraSize = layout.RectSize;
        foreach (var node in defaultLayotObjects) node.Active = layoutNum == 0;
        foreach (var node in newLayoutsObjects) node.Active = layoutNum != 0;
    }
}

/// <summary>Tunes the map's scrolling for a mouse, and halts a map that has been flung far past its start.</summary>
public sealed class MainMenuScrollView : Component
{
    const float WheelSensitivity = 12, LongestOvershoot = 150, HaltSeconds = 1, JustAboveBottom = 0.001f;

    ScrollView scrollView = null!;

    protected override void OnStart()
    {
        if (!Platform.Info.IsDesktopEdition) return;
        scrollView = Node.Require<ScrollView>();
        scrollView.WheelSensitivity = WheelSensitivity;
        scrollView.Scrolled.Add(OnScrolled);
    }

    void OnScrolled(Vector2 position)
    {
        if (scrollView.Enabled && scrollView.content.AnchoredPosition.Y - scrollView.content.Height > LongestOvershoot)
            StartRoutine(PreventScrolling());
    }

    IEnumerator<Wait> PreventScrolling()
    {
        scrollView.Enabled = false;
        scrollView.VerticalPosition = JustAboveBottom;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(HaltSeconds);
        scrollView.Enabled = true;
    }
}

/// <summary>Fits the map's camera, and the blockers that keep clicks on the bars from reaching pins, to the screen's shape.</summary>
public sealed class MainMenuCameraScaling : Component
{
    [Wired] public Camera cam = null!;
    [Wired] public Node top3dBlocker = null!, bottom3dBlocker = null!;

    /// <summary>Each holds its value on the narrowest screen and on the widest.</summary>
    public (float Narrow, float Wide) topBlockerY = (200, 155), bottomBlockerY = (-173, -135), fieldOfView = (95, 80),
        aspect = (0.45f, 0.75f);

    protected override void OnStart()
    {
        float wideness = Maths.InverseLerp(aspect.Narrow, aspect.Wide, (float)Device.ScreenWidth / Device.ScreenHeight);
        cam.FieldOfView = Blend(fieldOfView);
        top3dBlocker.LocalPosition = top3dBlocker.LocalPosition with { Y = Blend(topBlockerY) };
        bottom3dBlocker.LocalPosition = bottom3dBlocker.LocalPosition with { Y = Blend(bottomBlockerY) };

        float Blend((float Narrow, float Wide) values) => Maths.Lerp(values.Narrow, values.Wide, wideness);
    }
}
