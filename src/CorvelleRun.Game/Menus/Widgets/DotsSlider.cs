namespace CorvelleRun.Game;

/// <summary>A row of dots, each with a label below it in the tree, that shows how many steps are done and which is next.</summary>
public sealed class DotsSlider : Component
{
    static readonly Color farText = new(0.5f, 0.5f, 0.5f);

    [Wired] public Image[] dots = [];
    public Color on, off, next;

    public void Set(int aNumber)
    {
        for (int i = 0; i < dots.Length; i++)
        {
            dots[i].Color = i < aNumber ? on : i == aNumber ? next : off;
            dots[i].Node.FindBelow<Label>()?.Color = i <= aNumber ? off : farText;
        }
    }
}
