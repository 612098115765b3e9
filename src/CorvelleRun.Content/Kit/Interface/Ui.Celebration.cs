namespace CorvelleRun.Content;

public static partial class Ui
{
    static readonly Color[] confettiColours = [Palette.Gold, Palette.Coral, Tones.Teal.Light, Color.White, Tones.Sky.Light];

    /// <summary>Paper that flutters down over its parent for as long as it is shown.</summary>
    public static Node Confetti(int pieces = 64) => Layer("Confetti", Enumerable.Range(0, pieces).Select(piece =>
        Picture(Skins.Rounded(Color.White, 6), 18 + piece % 3 * 3, 38).Tinted(confettiColours[piece % confettiColours.Length])))
        .With(new Scatter { falls = true });

    /// <summary>Glints that come and go all over its parent.</summary>
    public static Node Sparkles(int count = 6, float size = 84) =>
        Layer("Sparkles", Enumerable.Range(0, count).Select(_ => Icon(Icons.Sparkle, size))).With(new Scatter());
}

/// <summary>Strews its children over its rectangle, again and again: falling and tumbling, or twinkling on the spot.</summary>
public sealed class Scatter : UiElement
{
    const float FallSeconds = 3.6f, TwinkleSeconds = 1.3f, Drift = 40;

    public bool falls;

    float age;

    protected override void OnEnabled()
    {
        age = 0;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        age += Time.RealDelta;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            float pace = 0.7f + 0.6f * Chance(i, 0), lives = age * pace / (falls ? FallSeconds : TwinkleSeconds) - Chance(i, 1) * 0.7f;
            int life = Maths.FloorToInt(lives);
            var piece = Node.Children[i];
            if (life < 0) piece.LocalScale = default;
            else if (falls) Fall(piece, Chance(i, life + 2), lives - life, age * pace * 3 + i);
            else Twinkle(piece, new(Chance(i, 2 * life + 2), Chance(i, 2 * life + 3)), lives - life);
        }
    }

    void Fall(Node piece, float across, float share, float tumble)
    {
        var area = ((Edges)(-Drift)).Inset(Rect.Area);
        piece.LocalPosition = new(area.X + area.Width * across + Drift * Sin(tumble * 0.6f), area.Max.Y - area.Height * share, 0);
        piece.LocalEulerAngles = new(0, 0, tumble * 35);
        piece.LocalScale = new Vector3(1, 0.65f + 0.35f * Cos(tumble * 2), 1) * Min(1, (1 - share) * 8);
    }

    void Twinkle(Node piece, Vector2 place, float share)
    {
        piece.LocalPosition = new(Rect.Area.Min + Rect.Size * place, 0);
        piece.LocalScale = new(Sin(share * PI));
    }

    /// <summary>A fixed number in 0..1 for each piece and purpose.</summary>
    static float Chance(int piece, int purpose) => Maths.Repeat(Sin(piece * 12.9898f + purpose * 78.233f) * 4375.85f, 1);
}
