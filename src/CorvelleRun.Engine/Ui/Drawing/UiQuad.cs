using System.Runtime.CompilerServices;

namespace CorvelleRun.Engine;

/// <summary>A character's shape, grown by a stroke and smeared downwards by a drop, both in em.</summary>
public readonly record struct Letter(char Character, float Stroke, float Drop);

/// <summary>A corner in the canvas's world space, and its place in the picture: 0..1 from the bottom left.</summary>
public readonly record struct UiCorner(Vector3 Position, Vector2 Uv);

[InlineArray(4)]
public struct UiCorners
{
    UiCorner first;
}

/// <summary>
/// A piece of a picture, plain colour, or a letter. Corners run anticlockwise from the bottom left. A letter's are those of the em
/// square that stands on the start of its baseline; how far its ink reaches is the host's knowledge.
/// </summary>
public struct UiQuad
{
    public UiCorners Corners;
    public Texture? Texture;
    public Letter Letter;

    /// <summary>The pixels that the whole texture, or the em square, would cover at this quad's scale.</summary>
    public Vector2 Pixels;

    public Color Color;
    public float Grey;

    /// <summary>An index into the list's clips.</summary>
    public int Clip;

    public readonly bool IsLetter => Letter.Character != default;
}

/// <summary>What holds for a run of quads: the space they are in, the pixels they may touch, and the innermost shaped mask.</summary>
public readonly record struct UiClip(CanvasMode Mode, Rect Scissor, UiMaskShape? Shape);

/// <summary>A mask on the screen: its bottom left corner and its two sides in pixels, and its size in its own units.</summary>
public readonly record struct UiMaskShape(Sprite? Sprite, Vector2 Origin, Vector2 Right, Vector2 Up, Vector2 Size, bool Inverted);
