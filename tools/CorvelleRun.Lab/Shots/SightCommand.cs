using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>
/// Lets the autopilot play levels and measures every few frames what the main camera shows: whether the runner is in the picture,
/// from the intro on, and while he runs, how much of the picture and of him is covered (see <see cref="Coverage"/>).
/// </summary>
static class SightCommand
{
    /// <summary>The tutorial and the first levels, an escape from each of two monsters, a duel, and a level with pads.</summary>
    static readonly int[] usualLevels = [0, 1, 2, 3, 5, 10, 46, 55];

    const int FramesApart = 3;

    /// <summary>Under a camera that looks back, the least time for which what comes the runner's way is seen.</summary>
    const float LeastWarning = 1.5f;

    public static Command Create()
    {
        var level = new Option<int[]>("--level")
        {
            Description = "Level indices; without any, a few that show every camera.", AllowMultipleArgumentsPerToken = true
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var intros = new Option<bool>("--intros") { Description = "Only the intros, of every level unless some are named." };
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "Saves there the most covered frame of each level, playing one level at a time."
        };
        var command = new Command("sight", "Plays levels and fails on a frame that hides the runner or is too covered near the camera.")
        {
            level, seed, intros, shots
        };
        command.SetAction(line =>
        {
            int number = line.GetValue(seed);
            bool onlyIntros = line.GetValue(intros);
            var levels = line.GetValue(level) is [_, ..] chosen ? chosen
                : onlyIntros ? [.. Enumerable.Range(0, Playthrough.CampaignLevels)] : usualLevels;
            if (line.GetValue(shots) is not { } folder)
                return Trials.Report(levels, index => $"level {index,2} seed {number}", index => Watch(index, number, onlyIntros));
            using var viewer = new Viewer(isLive: false);
            string path = Directory.CreateDirectory(folder.FullName).FullName;
            return Trials.Report(levels, index => $"level {index,2} seed {number}",
                index => Watch(index, number, onlyIntros, viewer, Path.Combine(path, $"sight-{index}-seed-{number}.png")), inParallel: false);
        });
        return command;
    }

    static (bool, string) Watch(int index, int seed, bool onlyIntro, Viewer? viewer = null, string shot = "")
    {
        using var game = Play.Boot((index == 0 ? new Setup() : Saves.AtLevel(index)) with { Seed = seed, Viewer = viewer });
        if (index > 0) game.OpenLevel(index);
        game.WaitForScene(SceneIndex.Level);
        var (model, runner) = (game.Run.model, game.Run.model.controller);
        int frames = 0, measured = 0, outOfPicture = 0, tooCovered = 0;
        (float Share, float Time, string Most) worst = default, worstOverRunner = default;
        float firstOut = -1, leastWarning = float.MaxValue;
        game.EachFrame = () =>
        {
            if (frames++ % FramesApart != 0 || model.IsRunOver || runner.isDead || runner.isRewinding) return;
            var coverage = Coverage.OfFrame(game.World);
            measured++;
            if (!coverage.RunnerInPicture && outOfPicture++ == 0) firstOut = Time.Now;
            if (model.isIntroPlaying) return;
            if (coverage.Share > Coverage.Allowed || coverage.OverRunner > Coverage.AllowedOverRunner) tooCovered++;
            if (coverage.Share > worst.Share)
            {
                worst = (coverage.Share, Time.Now, coverage.Most);
                if (viewer is not null) game.Screenshot(shot);
            }
            if (coverage.OverRunner > worstOverRunner.Share) worstOverRunner = (coverage.OverRunner, Time.Now, coverage.Most);
            if (Warning(runner) is float warning) leastWarning = MathF.Min(leastWarning, warning);
        };
        if (onlyIntro)
        {
            game.WaitUntil(() => !model.isIntroPlaying, 2 * Play.Patience);
            return (outOfPicture == 0, $"{(outOfPicture == 0 ? "framed" : "EMPTY")}  {measured} frames of the intro"
                + (outOfPicture > 0 ? $", the runner out of the picture in {outOfPicture} from {firstOut:F1} s" : ""));
        }
        var result = game.PlayLevel();
        bool isWarned = leastWarning >= LeastWarning, isClear = outOfPicture == 0 && tooCovered == 0 && isWarned;
        return (isClear, $"{(isClear ? "clear" : "HIDDEN")}  {measured} frames  most covered {worst.Share:P0} at {worst.Time:F1} s by {worst.Most}"
            + $"  runner covered {worstOverRunner.Share:P0} at {worstOverRunner.Time:F1} s by {worstOverRunner.Most}  too covered {tooCovered}"
            + $"  runner out of the picture {outOfPicture}{(outOfPicture > 0 ? $" from {firstOut:F1} s" : "")}"
            + (leastWarning < float.MaxValue ? $"  seen coming at least {leastWarning:F2} s before{(isWarned ? "" : " (TOO LATE)")}" : "")
            + $"  ({result})");
    }

    /// <summary>
    /// Under a camera that looks back at the runner, how long before it reaches him what comes his way enters the picture: where the
    /// lower edge of the picture meets the height of a barrier's middle. Nothing under a camera that looks ahead.
    /// </summary>
    static float? Warning(Controller runner)
    {
        var camera = Camera.Main!;
        if (camera.Node.Forward.Z >= 0 || runner.CurrentLevelSpeed <= 0) return null;
        var lowest = camera.ViewportToWorld(new(0.5f, 0, 1)) - camera.Node.Position;
        float height = runner.Node.Position.Y + ObstacleBodies.HurdleHeight / 2 - camera.Node.Position.Y;
        if (lowest.Y >= 0) return null;
        float entersAt = camera.Node.Position.Z + lowest.Z * height / lowest.Y;
        return (entersAt - runner.Node.Position.Z) / runner.CurrentLevelSpeed;
    }
}
