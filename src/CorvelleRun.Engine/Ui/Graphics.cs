namespace CorvelleRun.Engine;

/// <summary>Something drawn in a node's rectangle, behind the node's children.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>From 0, its own colours, to 1, none.</summary>
    public float Grey { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls take the pointer without this.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(UiDrawList list);
}

/// <summary>Shows a whole texture, or a window of it: what a camera sees, a video, a grab of the screen.</summary>
public sealed class TextureImage : Graphic
{
    /// <summary>With none, nothing is drawn.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in 0..1 from the bottom left.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(UiDrawList list)
    {
        if (Texture is not null) list.AddPicture(Texture, Rect.Area, Window, Rect.Size / Window.Size, Color);
    }
}

/// <summary>
/// Confines what lies below its node to the node's rectangle, or to the opaque part of a picture. The pointer goes by the rectangle.
/// </summary>
public sealed class Mask : UiElement
{
    public Sprite? Shape { get; set; }

    /// <summary>Cuts a hole: what lies below shows only outside.</summary>
    public bool Inverted { get; set; }
}
