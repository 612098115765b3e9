/*
 * Turns the game's textures into Raylib ones on demand. Both the flat and the surface lookups
 * choose a size, then go through one private lookup that returns a cached copy or rasterises and
 * uploads a new one. Render textures skip that cache and get a native target to draw into, tied to
 * the life of their owner. EndFrame moves on the frame count by which the age of copies is
 * measured, and now and then sweeps both collections.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>OpenGL's copies of textures: premultiplied, with the top row first. Those that go unused are freed.</summary>
public sealed unsafe class TextureStore : IDisposable
{
    const int FramesKept = 20 * Time.FramesPerSecond, SweepInterval = Time.FramesPerSecond;
    const int SmallestDrawing = 32, LargestDrawing = 2560, LargestOnSurfaces = 1024, SmallestLimited = 128;

    /// <summary>
    /// A drawing is rasterised at one of this many sizes for each doubling, so that a growing one is not redone every frame.
    /// </summary>
    const float SizesPerDoubling = 3;

    readonly Dictionary<(Texture Texture, int LongSide, bool OnSurface), (Texture2D Copy, int LastUsed)> copies = [];
    /// <summary>
    /// Weak keys let a render texture be collected, while the list of targets keeps the native
    /// handle reachable so that it can still be unloaded afterwards.
    /// </summary>
    readonly ConditionalWeakTable<RenderTexture, Target> targetOf = [];
    readonly List<Target> targets = [];
    int frame;

    sealed record Target(WeakReference<RenderTexture> Owner, RenderTexture2D Native);

    public int Count => copies.Count + targets.Count;

    /// <summary>The texture for showing whole at about this many pixels.</summary>
    public Texture2D Get(Texture texture, float width, float height)
    {
        if (texture is not SvgTexture) return Get(texture, LongSide(texture), onSurface: false);
        float wanted = LongSide(texture) * MathF.Max(width / texture.Width, height / texture.Height);
        // Rounds up to the next third of a doubling: 300 wanted pixels give step 25 and a long
        // side of 322.
        float step = MathF.Ceiling(MathF.Log2(MathF.Max(wanted, SmallestDrawing)) * SizesPerDoubling);
        return Get(texture, (int)MathF.Min(MathF.Pow(2, step / SizesPerDoubling), LargestDrawing), onSurface: false);
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values) Raylib.UnloadTexture(copy);
        foreach (var target in targets) Raylib.UnloadRenderTexture(target.Native);
    }

    /// <summary>The texture for a material: repeating, and with smaller levels for the distance.</summary>
    internal Texture2D ForSurface(Texture texture, int limit)
    {
        int side = LongSide(texture);
        // A drawing gets twice its own size, up to the cap. Other pictures are halved once per
        // limit but stop at 128, or at their own size if smaller: 1024 with limit 2 gives 256,
        // with limit 4 gives 128.
        side = texture is SvgTexture ? Math.Min(side * 2, LargestOnSurfaces) : Math.Max(side >> limit, Math.Min(side, SmallestLimited));
        return Get(texture, side, onSurface: true);
    }

    internal RenderTexture2D TargetOf(RenderTexture texture)
    {
        if (targetOf.TryGetValue(texture, out var known)) return known.Native;
        var target = new Target(new(texture), NewTarget(texture.Width, texture.Height));
        targetOf.Add(texture, target);
        targets.Add(target);
        return target.Native;
    }

    /// <summary>A clear texture to draw into. Whatever surface was bound stays bound.</summary>
    internal static RenderTexture2D NewTarget(int width, int height)
    {
        // Pending drawing is flushed first, so that it lands in the surface it was meant for and
        // not in the new target.
        Rlgl.DrawRenderBatchActive();
        uint bound = Rlgl.GetActiveFramebuffer();
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(target.Id);
        Surface.Clear(Color.Clear);
        Rlgl.EnableFramebuffer(bound);
        return target;
    }

    internal static Raylib_cs.Image AsImage(byte* rgba, int width, int height) =>
        new() { Data = rgba, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    internal void EndFrame()
    {
        if (++frame % SweepInterval != 0) return;
        // Removing entries during the loop is allowed, since Dictionary.Remove leaves its
        // enumerators valid.
        foreach (var (key, (copy, lastUsed)) in copies)
            if (frame - lastUsed > FramesKept && copies.Remove(key)) Raylib.UnloadTexture(copy);
        // Runs backwards, so that RemoveAt shifts only entries already seen.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Owner.TryGetTarget(out _)) continue;
            Raylib.UnloadRenderTexture(targets[i].Native);
            targets.RemoveAt(i);
        }
    }

    static int LongSide(Texture texture) => Math.Max(texture.Width, texture.Height);

    Texture2D Get(Texture texture, int longSide, bool onSurface)
    {
        if (texture is RenderTexture drawn) return TargetOf(drawn).Texture;
        var key = (texture, longSide, onSurface);
        var copy = copies.TryGetValue(key, out var known) ? known.Copy : Upload(texture, longSide, onSurface);
        // Stored on hits too, which renews the frame of last use and keeps the copy from being
        // swept.
        copies[key] = (copy, frame);
        return copy;
    }

    static Texture2D Upload(Texture texture, int longSide, bool onSurface)
    {
        // Integer division can reach zero for a thin picture, as 2 * 256 / 1000 does, hence the
        // minimum of one pixel.
        int width = Math.Max(texture.Width * longSide / LongSide(texture), 1);
        int height = Math.Max(texture.Height * longSide / LongSide(texture), 1);
        Texture2D copy;
        fixed (byte* pixels = Rasteriser.Pixels(texture, width, height, premultiplied: true))
            copy = Raylib.LoadTextureFromImage(AsImage(pixels, width, height));
        // Comes before the filter is set, because Raylib's bilinear filter uses the smaller levels
        // only if the texture already has them.
        if (onSurface) Raylib.GenTextureMipmaps(ref copy);
        Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy, onSurface ? TextureWrap.Repeat : TextureWrap.Clamp);
        return copy;
    }
}
