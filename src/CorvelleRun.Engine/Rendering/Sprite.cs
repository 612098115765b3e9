namespace CorvelleRun.Engine;

/// <summary>The edges of a picture that keep their size when it is stretched, in the texture's pixels.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public Borders(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A texture, or a region of one measured in pixels from its bottom left, as the interface shows it.</summary>
public sealed class Sprite : Asset
{
    readonly Rect? region;

    public Sprite(Texture texture, Rect? region = null, Borders borders = default) =>
        (Texture, this.region, Borders, Name) = (texture, region, borders, texture.Name);

    public Texture Texture { get; }
    public Borders Borders { get; }
    public Rect Region => region ?? new(0, 0, Texture.Width, Texture.Height);
    public Vector2 Size => Region.Size;
}
