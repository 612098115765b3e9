namespace CorvelleRun.Game;

/// <summary>A developer's preview of a notched screen's safe area: the settings that its parts follow, kept across scenes.</summary>
public sealed class SafeAreaOverlay : Component
{
    public bool landscapeOverlay, portraitOvelay, showFrame, showSafeArea, showDangerArea;
    public Color frameColor, safeColor, dangerColor;

    protected override void OnCreated() => Node.KeepAcrossScenes();
}

/// <summary>A canvas or an image of the preview, on the same node, that follows one of its settings.</summary>
public abstract class SafeAreaOverlayPart : Component
{
    [Wired] public SafeAreaOverlay overlayManager = null!;

    protected void ShowCanvas(bool isShown) => Node.Require<Canvas>().Enabled = isShown;

    protected void ShowImage(bool isShown, Color color)
    {
        var image = Node.Require<Image>();
        image.Enabled = isShown;
        image.Color = color;
    }
}

public sealed class SafeAreaOverlayLandscapeComponent : SafeAreaOverlayPart
{
    protected override void OnFrame() => ShowCanvas(overlayManager.landscapeOverlay);
}

public sealed class SafeAreaOverlayPortraitComponent : SafeAreaOverlayPart
{
    protected override void OnFrame() => ShowCanvas(overlayManager.portraitOvelay);
}

public sealed class SafeAreaOverlayDangerComponent : SafeAreaOverlayPart
{
    protected override void OnFrame() => ShowImage(overlayManager.showDangerArea, overlayManager.dangerColor);
}

public sealed class SafeAreaOverlayFrameComponent : SafeAreaOverlayPart
{
    protected override void OnFrame() => ShowImage(overlayManager.showFrame, overlayManager.frameColor);
}

public sealed class SafeAreaOverlaySafeComponent : SafeAreaOverlayPart
{
    protected override void OnFrame() => ShowImage(overlayManager.showSafeArea, overlayManager.safeColor);
}
