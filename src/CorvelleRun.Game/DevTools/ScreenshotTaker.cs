namespace CorvelleRun.Game;

/// <summary>In developer mode the keypad saves the main camera's picture: enter whole, minus layer by layer; plus skips a number.</summary>
public sealed class ScreenshotTaker : Component
{
    public (string Name, int Layer)[] layers = [("Environment", Layers.Environment), ("Player", Layers.Player),
        ("Obstacle", Layers.Obstacle)];

    /// <summary>The start of each file's path, from the working folder.</summary>
    public string nameOfScreenShot = "screen";

    int counter;

    protected override void OnFrame()
    {
        if (!OperationalManager.Instance.isDebug) return;
        if (Input.Pressed(Key.KeypadPlus)) counter++;
        if (Camera.Main is not { } camera) return;
        if (Input.Pressed(Key.KeypadEnter)) StartRoutine(Save(camera, $"{nameOfScreenShot}_{counter++}"));
        if (Input.Pressed(Key.KeypadMinus)) StartRoutine(SaveLayers(camera, $"{nameOfScreenShot}_{counter++}"));
    }

    IEnumerator<Wait> SaveLayers(Camera camera, string name)
    {
        yield return Wait.For(Save(camera, name + "_All"));
        var (mask, clear) = (camera.Mask, camera.Clear);
        camera.Clear = ClearMode.Depth;
        foreach (var (layerName, layer) in layers)
        {
            camera.Mask = LayerMask.Of(layer);
            yield return Wait.For(Save(camera, $"{name}_{layerName}"));
        }
        camera.Mask = mask;
        camera.Clear = clear;
    }

    // The host draws and reads the picture back once the frame is over, and the camera keeps its target until then.
    static IEnumerator<Wait> Save(Camera camera, string name)
    {
        var (usualTarget, picture) = (camera.Target, new RenderTexture((int)camera.PixelSize.X, (int)camera.PixelSize.Y));
        camera.Target = picture;
        yield return camera.RenderAfterFrame().Answered;
        camera.Target = usualTarget;
        var file = picture.ToPngAfterFrame();
        yield return file.Answered;
        try
        {
            File.WriteAllBytes(name + ".png", file.Result);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {problem.Message}");
        }
    }
}
