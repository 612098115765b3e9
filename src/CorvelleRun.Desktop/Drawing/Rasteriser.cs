using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace CorvelleRun.Desktop;

/// <summary>Turns drawings and pixel textures into RGBA bytes of any size, top row first. It needs no window.</summary>
public static class Rasteriser
{
    /// <summary>Drawings read ahead of their first showing, each let go once it has been drawn.</summary>
    static readonly ConditionalWeakTable<SvgTexture, Lazy<SKSvg>> readAhead = [];

    /// <summary>
    /// Reads drawings on another thread, one after another, so that the frame that first shows them only has to paint them. The
    /// first drawing read in a process also pays for readying the reader itself.
    /// </summary>
    public static Task ReadAhead(IEnumerable<SvgTexture> drawings)
    {
        Lazy<SKSvg>[] reads = [.. drawings.Distinct().Select(drawing => readAhead.GetValue(drawing, _ => new(() => Read(drawing))))];
        return Task.Run(() =>
        {
            foreach (var read in reads) _ = read.Value;
        });
    }

    public static byte[] Pixels(Texture texture, int width, int height, bool premultiplied)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        if (texture is SvgTexture drawing) Draw(surface.Canvas, drawing, width, height);
        else
        {
            using var image = SKImage.FromPixelCopy(
                new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), texture.ReadPixels());
            surface.Canvas.DrawImage(image, new SKRect(0, 0, width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        byte[] pixels = new byte[format.BytesSize];
        var wanted = format.WithAlphaType(premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var pinned = new PinnedGCHandle<byte[]>(pixels);
        surface.ReadPixels(wanted, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), format.RowBytes, 0, 0);
        return pixels;
    }

    static void Draw(SKCanvas canvas, SvgTexture drawing, int width, int height)
    {
        using var svg = readAhead.TryGetValue(drawing, out var read) && readAhead.Remove(drawing) ? read.Value : Read(drawing);
        var picture = svg.Picture!;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static SKSvg Read(SvgTexture drawing)
    {
        var svg = new SKSvg();
        try
        {
            _ = svg.FromSvg(drawing.Source) ?? throw new InvalidDataException($"The drawing \"{drawing.Name}\" is empty.");
            return svg;
        }
        catch (Exception fault)
        {
            svg.Dispose();
            if (fault is System.Xml.XmlException)
                throw new InvalidDataException($"The drawing \"{drawing.Name}\" is no valid SVG: {fault.Message}", fault);
            throw;
        }
    }
}
