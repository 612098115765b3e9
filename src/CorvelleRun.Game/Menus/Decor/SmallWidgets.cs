namespace CorvelleRun.Game;

/// <summary>Makes a scrolled rectangle as high as its children reach.</summary>
public sealed class ScrollExpander : UiElement
{
    public float subtractOffset = 100;

    protected override void OnStart()
    {
        float top = 0, bottom = 0;
        foreach (var child in Node.Children)
            if (child.Rect is { } rect) (top, bottom) = (MathF.Max(top, rect.OffsetMax.Y), MathF.Min(bottom, rect.OffsetMin.Y));
        Rect.Height = top - bottom - subtractOffset;
    }
}

/// <summary>Has the picture on its node show only outside the mask above it: a hole cut through a panel.</summary>
public sealed class CutoutImage : Component
{
    protected override void OnCreated() =>
        (Node.FindAbove<Mask>() ?? throw new InvalidOperationException($"{Node.Path} needs a mask above it.")).Inverted = true;
}

/// <summary>Keeps a line about as long as a label's text.</summary>
public sealed class FakeUnderlineText : Component
{
    [Wired] public UiRect underline = null!;
    [Wired] public Label label = null!;
    public float lengthPerCharacter = 1;

    protected override void OnFrame() => underline.Width = lengthPerCharacter * label.Text.Length;
}

/// <summary>Swaps two looks while the control on its node is held down.</summary>
public sealed class CustomButtonPressBehaviour : Component, IPointerDownListener, IPointerUpListener
{
    [Wired] public Node defaultButton = null!, pressedButton = null!;

    public void OnPointerDown(PointerEvent pointer) => Show(isPressed: Node.Require<Control>().IsUsable);

    public void OnPointerUp(PointerEvent pointer) => Show(isPressed: false);

    protected override void OnDisabled() => Show(isPressed: false);

    void Show(bool isPressed) => (defaultButton.Active, pressedButton.Active) = (!isPressed, isPressed);
}

/// <summary>A row of the age wheel. The first row stands for no answer.</summary>
public sealed class CoppaZoomStringItem : PickerRow
{
    public override void Fill(int index)
    {
        foreach (var label in Node.FindAllBelow<Label>()) label.Text = index == 0 ? "-" : $"{index}";
    }
}
