using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace CorvelleRun.Desktop;

/// <summary>Turns drawings and pixel textures into RGBA bytes of any size, top row first. It needs no window.</summary>
public static class Rasteriser
{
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
        using var svg = new SKSvg();
        var picture = Parse(svg, drawing);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static SKPicture Parse(SKSvg svg, SvgTexture drawing)
    {
        try
        {
            return svg.FromSvg(drawing.Source) ?? throw new InvalidDataException($"The drawing \"{drawing.Name}\" is empty.");
        }
        catch (System.Xml.XmlException fault)
        {
            throw new InvalidDataException($"The drawing \"{drawing.Name}\" is no valid SVG: {fault.Message}", fault);
        }
    }
}
