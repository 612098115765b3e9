using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace CorvelleRun.Desktop;

/// <summary>Turns drawings and pixel textures into RGBA bytes of any size, top row first. It needs no window.</summary>
public static class Rasteriser
{
    /// <summary>
    /// Each drawing read, as the painting that its reading recorded: reading is the costly part, and a drawing is often painted
    /// again at another size, as it grows into view.
    /// </summary>
    static readonly ConditionalWeakTable<SvgTexture, Lazy<SKPicture>> read = [];

    /// <summary>
    /// Reads drawings on another thread, one after another, so that the frame that first shows them only has to paint them. The
    /// first drawing read in a process also pays for readying the reader itself.
    /// </summary>
    public static Task ReadAhead(IEnumerable<SvgTexture> drawings)
    {
        Lazy<SKPicture>[] reads = [.. drawings.Distinct().Select(Reading)];
        return Task.Run(() =>
        {
            foreach (var reading in reads) _ = reading.Value;
        });
    }

    public static byte[] Pixels(Texture texture, int width, int height, bool premultiplied)
    {
        byte[] pixels = new byte[width * height * 4];
        Paint(texture, width, height, premultiplied, pixels);
        return pixels;
    }

    /// <summary>Like <see cref="Pixels"/>, into the start of a buffer of at least 4 bytes a pixel.</summary>
    public static unsafe void Paint(Texture texture, int width, int height, bool premultiplied, Span<byte> pixels)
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

        var wanted = format.WithAlphaType(premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        fixed (byte* first = pixels[..format.BytesSize]) surface.ReadPixels(wanted, (nint)first, format.RowBytes, 0, 0);
    }

    static void Draw(SKCanvas canvas, SvgTexture drawing, int width, int height)
    {
        var picture = Reading(drawing).Value;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static Lazy<SKPicture> Reading(SvgTexture drawing) => read.GetValue(drawing, static drawing => new(() => Record(drawing)));

    /// <summary>The reader's own painting goes with the reader, so it is copied out, and the reader's model of the file let go.</summary>
    static SKPicture Record(SvgTexture drawing)
    {
        using var svg = Read(drawing);
        var picture = svg.Picture!;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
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
