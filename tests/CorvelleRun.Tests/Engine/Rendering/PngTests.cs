/*
 * Checks the engine's PNG reading and writing against SkiaSharp, on drawings kept as SVG, and on
 * broken files.
 */
using SkiaSharp;

namespace CorvelleRun.Tests;

public sealed class PngTests
{
    static readonly PixelTexture sample = PixelTexture.Painted(31, 17, at => new(at.X, at.Y, at.X * at.Y));

    [Theory]
    [InlineData(SKPngEncoderFilterFlags.None)]
    [InlineData(SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKPngEncoderFilterFlags.Up)]
    [InlineData(SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKPngEncoderFilterFlags.Paeth)]
    public void APictureSurvivesATripThroughAnotherProgram(SKPngEncoderFilterFlags filter)
    {
        // The picture goes out through our writer, in through Skia, out again with the given row
        // filter and back through our reader, so both directions are tested.
        using var theirs = SKBitmap.Decode(sample.ToPng());
        using var pixels = theirs.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(filter, zLibLevel: 6))!;
        Assert.Equal(sample.ReadPixels(), Texture.FromPng(file.ToArray()).ReadPixels());
    }

    [Fact]
    public void ADrawingIsStillADrawingWhenReadBack()
    {
        using var host = new HeadlessHost();
        var drawing = new SvgTexture("""<svg viewBox="0 0 512 256"/>""");
        // The file has to carry the SVG source along with its pixels, or it would come back as a
        // plain picture.
        var read = Assert.IsType<SvgTexture>(Texture.FromPng(drawing.ToPng()));
        Assert.Equal((512, 256, drawing.Source), (read.Width, read.Height, read.Source));
    }

    [Fact]
    public void AFileThatIsCutOrDamagedAnywhereIsRefused()
    {
        byte[] file = sample.ToPng();
        for (int i = 0; i < file.Length; i++)
        {
            Assert.Throws<InvalidDataException>(() => Texture.FromPng(file[..i]));
            // Inverting all eight bits guarantees a changed byte, whatever its value was.
            Assert.Throws<InvalidDataException>(() => Texture.FromPng([.. file[..i], (byte)~file[i], .. file[(i + 1)..]]));
        }
    }
}
