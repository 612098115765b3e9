/*
 * Stages each monster on its own in its idle motion, with its two shots at x = -6 and x = 6, and
 * takes one picture of each.
 */
namespace CorvelleRun.Lab;

/// <summary>The nine monsters by themselves, each between the two things that it throws.</summary>
sealed class MonsterShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (var body in BossBodies.All)
        {
            using var stage = studio.Stage(() =>
            [
                new Node("Camera").At(0, 14, -84).With(new Camera { FieldOfView = 36, Background = Palette.Haze }),
                body.Build().Turned(0, 180, 0),
                .. body.Shots.Select((shot, index) => new Node("Shot").At(index * 12 - 6, -6, 0).With(new MeshRenderer(shot))),
            ]);
            // The shots are plain meshes, so the first animator found is the monster's.
            Scenes.Find<Animator>()!.Play(BossMotions.Idle);
            studio.Shoot(stage.WaitFrames(), $"monster-{body.Name}");
        }
    }
}
