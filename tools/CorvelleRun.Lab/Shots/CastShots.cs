/*
 * Pictures figures on bare stages, without a run being played. The first set builds each figure
 * twice, once with the motions of the menus and once with those of the run, and takes one picture
 * of the pair. The second set takes the first hero through the clips of both controllers and lays
 * them out as sheets, a row for each clip and a column for each moment, with every figure frozen
 * at its share of the clip.
 */
namespace CorvelleRun.Lab;

/// <summary>Every figure as the menus show it, with its token, and below that as the player sees it on the run.</summary>
sealed class CastShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (var member in Cast.All) Shoot(studio, $"hero-{member.Name}", member.Figure, member.Stance, member.Token);
        foreach (var figure in Cast.Townsfolk) Shoot(studio, $"townsfolk-{figure.Name}", figure, Stance.Wave, token: null);
    }

    /// <summary>
    /// A figure without a token gets a Hexling in the token's place, so the layout stays the same.
    /// Both motions are started only once the stage stands, and 0.6 seconds later the picture
    /// catches them under way.
    /// </summary>
    static void Shoot(Studio studio, string name, FigureModel figure, Stance stance, Mesh? token)
    {
        Node front = figure.Build(MenuMotions.For(stance)), rear = figure.Build(HeroMotions.Controller, isSparing: true);
        using var stage = studio.Stage(() =>
        [
            new Node("Camera").At(0, 0.3f, -28).With(new Camera { FieldOfView = 40, Background = Palette.Haze }),
            front.At(0, 0.2f, 0).Turned(6, 186, 0),
            rear.At(0, -8.8f, 0).Turned(-12, 0, 0), (token is null ? Hexling.Build().Turned(0, 200, 0) : new Node("Token")
                .With(new MeshRenderer(token))).At(-4, -0.8f, 0).Scaled(0.6f),
        ]);
        front.Require<Animator>().Play(MenuMotions.Posing);
        rear.Require<Animator>().Play(HeroAnimation.Run);
        studio.Shoot(stage.Wait(0.6f), name);
    }
}

/// <summary>Every motion of a figure as a row of successive moments, seen from behind and a little from the side.</summary>
sealed class MotionShots : IShotSet
{
    const int Moments = 6, RowsOnSheet = 9;
    const float Across = 7.5f, Down = 8.8f;

    public void Take(Studio studio)
    {
        var hero = Cast.All[0];
        var rows = new[] { HeroMotions.Controller, MenuMotions.For(hero.Stance) }
            .SelectMany(controller => controller.States).Where(state => state.Clip is not null);
        foreach (var (index, sheet) in rows.Chunk(RowsOnSheet).Index())
        {
            // The camera is centred on a full sheet: x is 7.5 * 5 / 2 = 18.75, y is 3.6 - 8.8 * 4
            // = -31.6. A last sheet with fewer rows keeps this scale and leaves its lower part
            // empty. A looping clip is cut into sixths, 0 to 5/6, since its end would repeat its
            // start; any other is cut into fifths, so that its last column shows the end.
            using var stage = studio.Stage(() =>
            [
                new Node("Camera").At(Across * (Moments - 1) / 2, 3.6f - Down * (RowsOnSheet - 1) / 2, -40)
                    .With(new Camera { IsOrthographic = true, OrthographicSize = Down * RowsOnSheet / 2 + 1, Background = Palette.Haze }),
                .. sheet.SelectMany((state, row) => Enumerable.Range(0, Moments).Select(moment =>
                    Frozen(hero.Figure, state.Clip!, (float)moment / (state.Clip!.Loops ? Moments : Moments - 1))
                        .At(moment * Across, -row * Down, 0))),
            ]);
            studio.Shoot(stage, $"motions-{index + 1}-{sheet[0].Name.Replace(' ', '-')}");
        }
    }

    /// <summary>
    /// Advancing by zero puts the figure into the pose at the given share, and the zero speed then
    /// holds it there. The tilt sits on a parent node, so it leans the figure after its own turn of
    /// 42 degrees, the same way for the whole sheet.
    /// </summary>
    static Node Frozen(FigureModel figure, AnimationClip clip, float share)
    {
        var node = figure.Build(AnimationController.Playing(clip));
        var animator = node.Require<Animator>();
        animator.Play(clip.Name, startAt: share);
        animator.Advance(0);
        animator.Speed = 0;
        return new Node("Tilt").Turned(-14, 0, 0).Holding(node.Turned(0, 42, 0));
    }
}
