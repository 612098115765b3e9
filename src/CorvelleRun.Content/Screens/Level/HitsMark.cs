namespace CorvelleRun.Content;

/// <summary>A boot beside the last goal of a duel, so that its number reads as kicks that hit, and not as seconds or coins.</summary>
sealed class HitsMark : Component
{
    public const float Size = 44;

    [Wired] public ProgressMenu menu = null!;
    [Wired] public Node mark = null!;

    protected override void OnFrame() => mark.Active = menu.SelectedLevel is { CanDefeatBoss: true };
}
