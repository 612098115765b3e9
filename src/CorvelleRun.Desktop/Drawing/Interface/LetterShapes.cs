using System.Reflection;
using SkiaSharp;

namespace CorvelleRun.Desktop;

/// <summary>Draws the letters of Inter Bold in white, at any size and with any stroke.</summary>
sealed class LetterShapes : IDisposable
{
    const string FontFile = "/Assets/Inter-Bold.ttf";

    readonly SKTypeface typeface = LoadTypeface();

    /// <summary>
    /// Premultiplied pixels, top row first, at the start of a buffer that is grown if it is too small; and the ink's box in em from
    /// the start of the baseline.
    /// </summary>
    public (int Width, int Height, Rect Box) Draw(Letter letter, float em, ref byte[] pixels)
    {
        using var font = new SKFont(typeface, em) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(letter.Character)) ?? new SKPath();
        float stroke = letter.Stroke * em, drop = letter.Drop * em;
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        ink.Bottom += Maths.CeilToInt(drop);

        using var bitmap = new SKBitmap(ink.Width, ink.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var line = fill.Clone();
        line.Style = SKPaintStyle.Stroke;
        line.StrokeWidth = stroke;
        line.StrokeJoin = SKStrokeJoin.Round;
        canvas.Clear();
        canvas.Translate(-ink.Left, -ink.Top);
        for (int copy = drop > 0 ? 2 : 1; copy > 0; copy--)
        {
            canvas.DrawPath(path, fill);
            if (stroke > 0) canvas.DrawPath(path, line);
            canvas.Translate(0, drop);
        }
        var drawn = bitmap.GetPixelSpan();
        drawn.CopyTo(Atlas.Room(ref pixels, drawn.Length));
        return (ink.Width, ink.Height, new(ink.Left / em, -ink.Bottom / em, ink.Width / em, ink.Height / em));
    }

    public void Dispose() => typeface.Dispose();

    // The typeface's package is an assembly with one resource: an index of names, offsets and sizes, and then the files.
    static SKTypeface LoadTypeface()
    {
        using var package = new BinaryReader(typeof(LetterShapes).Assembly.GetManifestResourceStream("Inter.dll")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.BaseStream.Position += sizeof(int);
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != FontFile) continue;
            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The typeface's package holds no {FontFile}.");
    }
}
