namespace CorvelleRun.Engine;

/// <summary>The way in which an image is revealed as its fill amount grows. The round ones start at the top.</summary>
public enum FillMode { Whole, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite stretched over a rectangle, its borders keeping their size. Without a sprite it is plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits, undistorted and centred.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>From 0 to 1. A sprite with borders is shortened, so that a bar keeps its round end; any other is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    internal override void Draw(UiDrawList list)
    {
        var area = Rect.Area;
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = Engine.Rect.Between(area.Center - size / 2, area.Center + size / 2);
        }
        if (Fill == FillMode.Whole || FillAmount == 1) list.AddSprite(Sprite, area, Color);
        else if (Fill >= FillMode.Clockwise) list.AddSector(Sprite, area, Fill == FillMode.Clockwise ? FillAmount : -FillAmount, Color);
        else if (Sprite is not null && Sprite.Borders != default) list.AddSprite(Sprite, area.Part(FilledShare), Color);
        else list.AddPart(Sprite, area, FilledShare, Color);
    }

    Rect FilledShare => Fill switch
    {
        FillMode.FromLeft => new(0, 0, FillAmount, 1),
        FillMode.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
        FillMode.FromBottom => new(0, 0, 1, FillAmount),
        _ => new(0, 1 - FillAmount, 1, FillAmount),
    };
}
