using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>
/// Where drawing goes: the window, or a texture. A texture is drawn upside down, so that its top row comes first as in all others.
/// </summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public bool IsTexture => Framebuffer != 0;

    public static Surface Of(RenderTexture2D target) => new(target.Id, target.Texture.Width, target.Texture.Height);

    /// <summary>Sends flat drawing here: in pixels from the top left, with premultiplied alpha, and without depth or culling.</summary>
    public void Bind()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Project(Matrix4x4.CreateScale(2f / Width, -2f / Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0));
    }

    /// <summary>Has Raylib's own drawing go through a matrix that ends in clip space with y upwards.</summary>
    public void Project(in Matrix4x4 toClipSpace)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Oriented(toClipSpace)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    public Matrix4x4 Oriented(in Matrix4x4 toClipSpace) => IsTexture ? toClipSpace * Matrix4x4.CreateScale(1, -1, 1) : toClipSpace;

    /// <summary>Wipes the depth, and with a colour the picture too.</summary>
    public static void Clear(Color? color)
    {
        Rlgl.DrawRenderBatchActive();
        if (color is { } wiped) Raylib.ClearBackground(wiped.Premultiplied());
        else
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
    }

    /// <summary>Replaces a rectangle of the bound surface by a texture, stretched over it.</summary>
    public static void Copy(Texture2D texture, Rectangle to)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, new(0, 0, texture.Width, texture.Height), to, default, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}

public static class RaylibColors
{
    public static Raylib_cs.Color Premultiplied(this Color color)
    {
        uint packed = (color * color.A).Pack();
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    internal static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);
}
