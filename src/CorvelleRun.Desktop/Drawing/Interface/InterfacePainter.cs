/*
 * Paints a list of interface quads through Raylib's batch, in list order, and reports the
 * triangles and draw calls. Paint fills the list, works out the scale from screen to surface, and
 * calls Begin and End around the quads. Whenever the clip or the grey changes, Switch flushes the
 * batch and sets scissor, shader and bend. Draw picks the atlas or a texture of its own for each
 * quad, and Emit sends the four corners. The fields hold the state of the current Paint, so the
 * helpers only work inside one.
 */
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Draws the interface onto a bound surface, whose size need not be the world's screen size.</summary>
sealed class InterfacePainter(TextureStore textures) : IDisposable
{
    static readonly Rect wholeTexture = new(0, 0, 1, 1);

    readonly UiDrawList list = new();
    readonly Atlas atlas = new();
    readonly InterfaceEffects effects = new(textures);
    Surface surface;
    CameraPass? pass;
    Vector2 screen, bend;
    float magnification;
    /// <summary>
    /// The texture of the last quad sent since the last Switch, or 0 if there is none yet; a change
    /// counts as a draw call.
    /// </summary>
    uint lastTexture;
    int calls;

    /// <summary>Draws a camera's canvases after its pass, or without a pass the overlay, which comes last.</summary>
    public FrameCost Paint(CameraPass? cameraPass, Surface target)
    {
        list.Fill(cameraPass);
        if (list.Quads.IsEmpty) return default;
        pass = cameraPass;
        surface = target;
        calls = 0;
        // At least 1 each way, because the scales here, in Begin and in Switch divide by it.
        screen = Vector2.Max(pass?.Camera.PixelSize ?? new(Device.ScreenWidth, Device.ScreenHeight), Vector2.One);
        // Surface pixels for each screen pixel: a surface 1440 high for a screen 720 high gives 2,
        // so letters and pictures are fetched at twice the size.
        magnification = surface.Height / screen.Y;
        Begin();
        (int Clip, float Grey) state = (-1, 0);
        foreach (ref readonly var quad in list.Quads)
        {
            // The first quad switches whatever its grey, since no index into the clips is -1.
            if (state != (quad.Clip, quad.Grey)) Switch(list.Clips[quad.Clip], quad.Grey);
            state = (quad.Clip, quad.Grey);
            Draw(quad);
        }
        End();
        return new(list.Quads.Length * 2, calls);
    }

    public void Dispose()
    {
        atlas.Dispose();
        effects.Dispose();
    }

    void Begin()
    {
        surface.Bind();
        // The overlay maps the screen to -1 to 1 and flattens depth: on a width of 1280, x = 0
        // goes to -1 and x = 1280 to 1.
        surface.Project(pass is null
            ? Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
            : pass.View * ScenePainter.Projection(pass.Camera));
        // Canvases of a pass can be hidden by the scene in front of them, but write no depth
        // themselves.
        if (pass is not null) Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.EnableScissorTest();
    }

    void End()
    {
        // The last quads are still pending and need the shader and scissor that the next lines
        // take away.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        surface.Bind();
    }

    void Switch(in UiClip clip, float grey)
    {
        // Scissor and uniforms act when the batch is drawn, not when a quad is added, so earlier
        // quads must go out first.
        Rlgl.DrawRenderBatchActive();
        var toFragment = Matrix3x2.CreateScale(new Vector2(surface.Width, surface.Height) / screen);
        // A texture's rows run the other way, so y becomes height - y: 100 of 720 turns into 620.
        if (surface.IsTexture) toFragment *= new Matrix3x2(1, 0, 0, -1, 0, surface.Height);
        Vector2 a = Vector2.Round(Vector2.Transform(clip.Scissor.Min, toFragment));
        Vector2 b = Vector2.Round(Vector2.Transform(clip.Scissor.Max, toFragment));
        // The flip can swap the upper and lower corner, hence the minimum and the absolute size.
        Vector2 corner = Vector2.Min(a, b), size = Vector2.Abs(a - b);
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        if (grey > 0 || clip.Shape is not null) effects.Begin(grey, clip.Shape, toFragment);
        else Raylib.EndShaderMode();
        // Only world canvases bend with the scene, and these need a pass.
        bend = clip.Mode == CanvasMode.World ? pass!.Bend : default;
        lastTexture = 0;
    }

    void Draw(in UiQuad quad)
    {
        var pixels = quad.Pixels * magnification;
        if (quad.IsLetter)
        {
            var (window, box) = atlas.Find(quad.Letter, MathF.Max(pixels.X, pixels.Y));
            Emit(atlas.Id, window, InkCorners(quad.Corners, box), quad.Color);
        }
        else if (quad.Texture is null)
        {
            // A plain quad takes a white spot of the atlas, so it can share a draw call with
            // letters and small drawings.
            Emit(atlas.Id, atlas.White, quad.Corners, quad.Color);
        }
        else if (quad.Texture is SvgTexture drawing && MathF.Max(pixels.X, pixels.Y) <= Atlas.LargestDrawing)
        {
            Emit(atlas.Id, atlas.WindowOf(drawing, pixels), quad.Corners, quad.Color);
        }
        else
        {
            Emit(textures.Get(quad.Texture, pixels.X, pixels.Y).Id, wholeTexture, quad.Corners, quad.Color);
        }
    }

    /// <summary>Turns the corners of a letter's em square into those of its ink.</summary>
    static UiCorners InkCorners(UiCorners corners, Rect box)
    {
        Vector3 origin = corners[0].Position, right = corners[1].Position - origin, up = corners[3].Position - origin;
        foreach (ref var corner in corners)
        {
            // The box is in em, with the letter's square as unit: a box from 0.1 with width 0.5
            // puts the right corners at 0.6 of the way along.
            var at = box.Min + box.Size * corner.Uv;
            corner = corner with { Position = origin + right * at.X + up * at.Y };
        }
        return corners;
    }

    void Emit(uint texture, Rect window, in UiCorners corners, Color color)
    {
        if (texture != lastTexture)
        {
            lastTexture = texture;
            calls = calls + 1;
        }
        var tint = color.Premultiplied();
        // Makes room for the whole quad before it is begun, so that a full batch is not flushed
        // halfway through it.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        foreach (var (position, uv) in corners)
        {
            // The shift grows with the square of the distance past the eye: a bend of -0.001
            // lowers a corner 10 ahead by 0.1. Without a bend the pass is not touched, as the
            // overlay has none.
            float ahead = bend == default ? 0 : MathF.Max(position.Z - pass!.Eye.Z, 0);
            // The corners' v runs upwards but the pictures' rows start at the top, so v = 1 reads
            // the window's first row.
            Rlgl.TexCoord2f(window.X + window.Width * uv.X, window.Y + window.Height * (1 - uv.Y));
            Rlgl.Vertex3f(position.X + bend.X * ahead * ahead, position.Y + bend.Y * ahead * ahead, position.Z);
        }
        Rlgl.End();
    }
}
