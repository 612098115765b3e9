using System.Globalization;
using System.Text.RegularExpressions;

namespace CorvelleRun.Engine;

/// <summary>A picture. The host keeps its own copy for as long as it is being drawn, so a texture needs no releasing.</summary>
public abstract class Texture : Asset
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but a whole PNG file of 8-bit RGB or RGBA.</summary>
    public static Texture FromPng(byte[] file)
    {
        var (width, height, pixels, drawing) = Png.Decode(file);
        return drawing is null ? new PixelTexture(width, height, pixels) : new SvgTexture(drawing);
    }

    /// <summary>The picture as a PNG file. A drawing travels along inside it, so that it is still sharp when read back.</summary>
    public byte[] ToPng() => Png.Encode(Width, Height, ReadPixels(), (this as SvgTexture)?.Source);

    /// <summary>
    /// RGBA bytes, top row first. What only a host can draw comes out clear when there is none, and is read back only between
    /// frames: a script asks with <see cref="ReadPixelsAfterFrame"/>.
    /// </summary>
    public virtual byte[] ReadPixels() => Drawing.Graphics?.ReadPixels(this) ?? new byte[Width * Height * 4];

    /// <summary>The pixels as they are once the frame is over.</summary>
    public DrawRequest<byte[]> ReadPixelsAfterFrame() => World.Current.Ask(new DrawRequest<byte[]>(_ => ReadPixels()));

    /// <summary>The PNG file of the picture as it is once the frame is over.</summary>
    public DrawRequest<byte[]> ToPngAfterFrame() => World.Current.Ask(new DrawRequest<byte[]>(_ => ToPng()));
}

/// <summary>A drawing, which the host rasterises at the size at which it is shown. Its own size is that of its view box.</summary>
public sealed partial class SvgTexture(Func<string> read) : Texture
{
    readonly Lazy<string> source = new(read);
    int width, height;

    public SvgTexture(string source) : this(() => source)
    {
    }

    public string Source => source.Value;
    public override int Width => width > 0 ? width : width = Measure("width");
    public override int Height => height > 0 ? height : height = Measure("height");

    [GeneratedRegex("""viewBox\s*=\s*["'][-\d.]+[ ,]+[-\d.]+[ ,]+(?<width>[\d.]+)[ ,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBox { get; }

    int Measure(string side) => ViewBox.Match(Source) is { Success: true } box
        ? Math.Max(1, Maths.RoundToInt(float.Parse(box.Groups[side].Value, CultureInfo.InvariantCulture)))
        : throw new InvalidDataException($"The drawing \"{Name}\" has no viewBox.");
}

/// <summary>A picture of fixed pixels: RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> make) : Texture
{
    readonly Lazy<byte[]> pixels = new(make);

    public PixelTexture(int width, int height, byte[] pixels) : this(width, height, () => pixels)
    {
    }

    public override int Width => width;
    public override int Height => height;

    public static PixelTexture Solid(int width, int height, Color color) => Painted(width, height, _ => color);

    /// <summary>
    /// Asks, when first needed, for the colour of each pixel's centre; (0, 0) is the bottom left and (1, 1) the top right.
    /// </summary>
    public static PixelTexture Painted(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        byte[] bytes = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 4),
                colorAt(new((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height)).Pack());
        return bytes;
    });

    public override byte[] ReadPixels() => pixels.Value;
}

/// <summary>A picture that cameras draw into. It keeps what was drawn for as long as anything refers to it.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public override int Width { get; } = Math.Max(width, 1);
    public override int Height { get; } = Math.Max(height, 1);
}
