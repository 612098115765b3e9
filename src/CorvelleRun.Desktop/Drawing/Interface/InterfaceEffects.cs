/*
 * Greys and masks interface quads with one fragment shader, whose uniform locations are looked up
 * once at construction. Begin switches the shader on and passes the grey and the mask's placement;
 * if the mask has a sprite, SetPicture adds its borders and binds its texture. The caller draws
 * afterwards and must flush its batch before the next Begin, since new uniforms would also reach
 * quads still pending.
 */
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>The shader for greyed and masked parts of the interface.</summary>
sealed unsafe class InterfaceEffects : IDisposable
{
    /// <summary>A texture unit that Raylib's batches leave alone.</summary>
    const int ShapeUnit = 6;

    readonly TextureStore textures;
    readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderProgram.Read("interface.frag"));
    readonly int options, toMaskX, toMaskY, borders, cuts, window;

    public InterfaceEffects(TextureStore textures)
    {
        this.textures = textures;
        options = Find("options");
        toMaskX = Find("toMaskX");
        toMaskY = Find("toMaskY");
        borders = Find("borders");
        cuts = Find("cuts");
        window = Find("window");
        Raylib.SetShaderValue(shader, Find("shape"), ShapeUnit, ShaderUniformDataType.Int);
    }

    /// <summary>Applies to what follows; <paramref name="toFragment"/> leads from the screen to OpenGL's pixels.</summary>
    public void Begin(float grey, UiMaskShape? mask, Matrix3x2 toFragment)
    {
        Raylib.BeginShaderMode(shader);
        Set(options, new(grey, mask is null ? 0 : 1, mask?.Inverted == true ? 1 : 0, mask?.Sprite is null ? 0 : 1));
        if (mask is not { } shape) return;
        var placed = new Matrix3x2(shape.Right.X, shape.Right.Y, shape.Up.X, shape.Up.Y, shape.Origin.X, shape.Origin.Y) * toFragment;
        // The inverse leads from a pixel to the mask's own square of 0 to 1. A mask without area
        // has no inverse, so each pixel is put at (-1, -1), outside that square.
        if (!Matrix3x2.Invert(placed, out var toMask)) toMask = new(0, 0, 0, 0, -1, -1);
        Set(toMaskX, new(toMask.M11, toMask.M21, toMask.M31, 0));
        Set(toMaskY, new(toMask.M12, toMask.M22, toMask.M32, 0));
        if (shape.Sprite is { } sprite) SetPicture(sprite, shape.Size, new(placed.X.Length(), placed.Y.Length()));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void SetPicture(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        var edges = new Vector4(sprite.Borders.Left, sprite.Borders.Bottom, sprite.Borders.Right, sprite.Borders.Top);
        var whole = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Shares of the mask's size, capped so that opposite borders can't overlap: 30 in a width
        // of 40 gives 0.5, not 0.75.
        Set(borders, Vector4.Min(edges / Twice(size), new(0.5f)));
        Set(cuts, edges / Twice(sprite.Size));
        Set(window, new Vector4(sprite.Region.Min, sprite.Size.X, sprite.Size.Y) / Twice(whole));
        // The size for the whole texture: a sprite 64 wide, in a texture 256 wide, stretched over
        // 128 pixels asks for 512.
        var wanted = whole * pixels / (edges == default ? sprite.Size : size);
        uint id = textures.Get(sprite.Texture, wanted.X, wanted.Y).Id;
        // The texture is fetched before the unit is chosen, as an upload binds too. Unit 0 is made
        // active again for the batches.
        Rlgl.ActiveTextureSlot(ShapeUnit);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    static Vector4 Twice(Vector2 value) => new(value, value.X, value.Y);

    int Find(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    void Set(int uniform, Vector4 value) => Raylib.SetShaderValue(shader, uniform, &value, ShaderUniformDataType.Vec4);
}
