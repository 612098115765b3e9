using System.Runtime.InteropServices;
using Raylib_cs;
using Texture = CorvelleRun.Engine.Texture;

namespace CorvelleRun.Desktop;

/// <summary>
/// One texture that holds the letters and small drawings on screen, so that a whole interface is drawn in a few calls. They are
/// rasterised somewhat larger than they are shown, which keeps them sharp between pixels. When it is full it starts afresh.
/// </summary>
sealed unsafe class Atlas : IDisposable
{
    /// <summary>A drawing that is shown larger than this has a texture of its own.</summary>
    public const int LargestDrawing = 420;

    const int Side = 3072, ShelfStep = 16, SmallestSide = 16, LargestEm = 512;
    const float SizesPerDoubling = 2, Oversampling = 1.5f, LargestOversampled = 200;

    readonly Texture2D page = NewPage();
    readonly LetterShapes shapes = new();
    readonly Dictionary<(Texture Drawing, int Step), Rect> drawings = [];
    readonly Dictionary<(Letter Letter, int Step), (Rect Window, Rect Box)> letters = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    Rect? white;

    // Kept from one picture to the next, so that filling the page makes no garbage in the frame that first shows a picture.
    byte[] drawn = [];
    uint[] framed = [];

    public uint Id => page.Id;

    /// <summary>Like all windows here, this is in 0..1 from the top left.</summary>
    public Rect White => white ??= Store([255, 255, 255, 255], 1, 1);

    public Rect WindowOf(SvgTexture drawing, Vector2 shownPixels)
    {
        float longSide = Math.Max(drawing.Width, drawing.Height);
        int step = StepFor(longSide * MathF.Max(shownPixels.X / drawing.Width, shownPixels.Y / drawing.Height));
        if (drawings.TryGetValue((drawing, step), out var window) || drawings.TryGetValue((drawing, step + 1), out window)) return window;
        float scale = MathF.Min(SizeAt(step), 2 * LargestDrawing) / longSide;
        int width = Maths.CeilToInt(drawing.Width * scale), height = Maths.CeilToInt(drawing.Height * scale);
        Rasteriser.Paint(drawing, width, height, premultiplied: true, Room(ref drawn, width * height * 4));
        return drawings[(drawing, step)] = Store(drawn, width, height);
    }

    /// <summary>A letter's window, and its ink's box in em.</summary>
    public (Rect Window, Rect Box) Find(Letter letter, float shownEm)
    {
        int step = StepFor(MathF.Min(shownEm, LargestEm));
        if (letters.TryGetValue((letter, step), out var found)) return found;
        var (width, height, box) = shapes.Draw(letter, SizeAt(step), ref drawn);
        return letters[(letter, step)] = (Store(drawn, width, height), box);
    }

    public void Dispose()
    {
        shapes.Dispose();
        Raylib.UnloadTexture(page);
    }

    static int StepFor(float shown) =>
        Maths.CeilToInt(MathF.Log2(MathF.Max(shown < LargestOversampled ? shown * Oversampling : shown, SmallestSide)) * SizesPerDoubling);

    static float SizeAt(int step) => MathF.Pow(2, step / SizesPerDoubling);

    static Texture2D NewPage()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        var page = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }

    /// <summary>The outermost pixels are repeated once all round, so that filtering never reaches a neighbour.</summary>
    Rect Store(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        Room(ref framed, (width + 2) * (height + 2));
        for (int y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = framed.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }
        var (left, top) = Reserve(width + 2, height + 2);
        fixed (uint* first = framed) Raylib.UpdateTextureRec(page, new(left, top, width + 2, height + 2), first);
        return new((left + 1f) / Side, (top + 1f) / Side, (float)width / Side, (float)height / Side);
    }

    /// <summary>A buffer of at least this length, grown as need be.</summary>
    internal static Span<T> Room<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[Math.Max(length, buffer.Length * 2)];
        return buffer.AsSpan(0, length);
    }

    (int Left, int Top) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + width > Side) continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Top);
        }
        if (Bottom + height > Side) StartAfresh();
        shelves.Add((Bottom, height, width));
        return (0, shelves[^1].Top);
    }

    int Bottom => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

    void StartAfresh()
    {
        // What is waiting to be drawn still points at the old contents.
        Rlgl.DrawRenderBatchActive();
        drawings.Clear();
        letters.Clear();
        shelves.Clear();
        white = null;
    }
}
