namespace CorvelleRun.Lab;

// The hands. All of it goes through the input queue, as a window's events do. Points are pixels from the bottom left.
public sealed partial class Play
{
    const int PressFrames = 2, SwipeFrames = 4;
    const float SwipeShare = 0.25f;

    public Vector2 ScreenCentre => new Vector2(World.Device.ScreenSize.Width, World.Device.ScreenSize.Height) / 2;

    /// <summary>Clicks the control of this name or path ending, such as "Pause/Resume", once it stands still where a click reaches it.</summary>
    public Play Click(string control) => ClickAt(WaitForControl(control));

    public Play Click(Node control) => ClickAt(WaitForRest(() => CanReach(control) ? control : null, control.Path));

    public Play ClickAt(Vector2 point) => PressAt(point).Release();

    public Play Hold(string control, float seconds) => PressAt(WaitForControl(control)).Wait(seconds).Release();

    public Play PressAt(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.PressPointer();
        return WaitFrames(PressFrames);
    }

    public Play Release()
    {
        World.Input.ReleasePointer();
        return WaitFrames();
    }

    public Play Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
            WaitFrames();
        }
        return Release();
    }

    /// <summary>A quick drag from the middle of the screen, in the direction of an arrow key.</summary>
    public Play Swipe(Key arrow)
    {
        var direction = arrow switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => Vector2.UnitY,
            Key.Down => -Vector2.UnitY,
            _ => throw new ArgumentOutOfRangeException(nameof(arrow)),
        };
        return Drag(ScreenCentre, ScreenCentre + direction * ScreenCentre.X * 2 * SwipeShare, SwipeFrames);
    }

    public Play TurnWheel(float notches, Vector2? at = null)
    {
        World.Input.MovePointer(at ?? ScreenCentre);
        World.Input.TurnWheel(notches);
        return WaitFrames();
    }

    /// <summary>Turns the wheel over the list that holds a control until a click would reach it.</summary>
    public Play ScrollTo(string control)
    {
        const int MostNotches = 200, FramesPerNotch = 4;
        Node? Listed() => Named(control).FirstOrDefault(node => node.FindAbove<ScrollView>() is { } list && UiQuery.IsVisible(list.Node));
        WaitUntil(() => Listed() is not null, what: $"a list that holds \"{control}\"");
        for (int notch = 0; notch < MostNotches && Listed() is { } node && !CanReach(node); notch++)
        {
            var middle = UiQuery.CentreOf(node.FindAbove<ScrollView>()!.Node);
            var offset = UiQuery.CentreOf(node) - middle;
            TurnWheel(MathF.Sign(MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? offset.Y : -offset.X), middle).WaitFrames(FramesPerNotch);
        }
        return this;
    }

    public Play Press(Key key)
    {
        World.Input.PressKey(key);
        World.Input.ReleaseKey(key);
        return WaitFrames();
    }

    public Play Type(string text)
    {
        World.Input.Type(text);
        return WaitFrames();
    }

    /// <summary>Where a click on the control of this name or path ending would land, once it stands still where a click reaches it.</summary>
    public Vector2 WaitForControl(string control) => WaitForRest(() => Named(control).FirstOrDefault(CanReach), control);

    Vector2 WaitForRest(Func<Node?> find, string name)
    {
        // Loose enough for a button that bobs to attract the eye.
        const float RestingPixelsPerFrame = 2;
        Vector2? point = null;
        bool IsAtRest()
        {
            var before = point;
            point = find() is { } node ? UiQuery.CentreOf(node) : null;
            return (point - before)?.Length() < RestingPixelsPerFrame;
        }
        return TryWaitUntil(IsAtRest) ? point!.Value : throw Stuck($"\"{name}\" cannot be clicked: {Obstruction(name)}.");
    }

    string Obstruction(string control)
    {
        if (Named(control).FirstOrDefault(UiQuery.IsVisible) is not { } node) return "it is not on screen";
        var hit = UiQuery.HitAt(UiQuery.CentreOf(node));
        return hit is null ? "it takes no clicks" : hit.IsWithin(node) ? "it is disabled, dead or moving" : $"{hit.Path} covers it";
    }
}
