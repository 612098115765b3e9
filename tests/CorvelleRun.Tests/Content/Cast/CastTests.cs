/*
 * Checks the cast from the data up to the screen: the animation states, the meshes and their
 * joints, the portraits, and the moves in a running level. The first tests need only a headless
 * host or the figures themselves, while the last two boot the game and play it through keys and
 * clicks.
 */
using System.Reflection;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Tests;

public sealed class CastTests
{
    [Fact]
    public void EveryFigureOfTheRosterHasEveryStateThatTheScriptsAskFor()
    {
        using var host = new HeadlessHost(GameContent.Catalogue);
        // These constants of HeroAnimation name parameters and a tag, not states, so they are
        // taken out of the list that reflection gathers below.
        string[] parameters =
        [
            HeroAnimation.RunMultiplier, HeroAnimation.PlaybackDirection, HeroAnimation.GameFinished, HeroAnimation.NoSkid,
            HeroAnimation.ThrowTrigger, HeroAnimation.PowerupFinished, HeroAnimation.NoSkidTag,
        ];
        // Reflection picks up a newly added state constant by itself; a new constant that is not a
        // state must be added to the parameters above, or this test fails. The intro stages asked
        // for are 0, 1 and 2.
        var fixedStates = typeof(HeroAnimation).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetValue(null)!).Except(parameters)
            .Concat(HeroAnimation.Acrobatics).Concat(Enumerable.Range(0, 3).Select(HeroAnimation.IntroStage));

        // Apart from the three values left out, a character added to the enumeration is tested
        // without a change here.
        foreach (var character in Enum.GetValues<Characters>().Except([Characters.All, Characters.Civilian, Characters.Hero]))
        {
            var hero = Resources.Require<CharacterInformation>(character.ToString());
            var controller = Resources.Require<AnimationController>(CharacterManager.AnimationControllerPath(character));
            var listed = hero.JumpAnimations.Concat(hero.WallrunJumpAnimations).Concat(hero.SlideAnimations)
                .SelectMany(set => new[] { set.startAnimation, set.endAnimation }).Concat(hero.DeathAnimations)
                .Concat(hero.SpeedVaultAnimations);
            Assert.Equal(character, hero.character);
            // Except leaves just the names that the controller lacks, so a failure lists the
            // missing states.
            Assert.Empty(fixedStates.Concat(listed).Except(controller.States.Select(state => state.Name)));
        }
    }

    [Fact]
    public void EveryFigureIsModelledOnItsOwnJoints()
    {
        foreach (var figure in Cast.All.Select(member => member.Figure).Concat(Cast.Townsfolk))
        {
            int joints = figure.Build(null).Require<JointedRenderer>().Joints.Length;
            // A vertex may only name a joint that the figure has, and must lie within 6 units of
            // the origin. A position that is not a number fails too, as its comparison is false.
            Assert.True(Assert.Single(figure.Mesh.Parts).Vertices.All(vertex =>
                vertex.Joint < joints && vertex.Position.Length() < 6 && float.IsFinite(vertex.Normal.Length())), figure.Name);
        }
    }

    [Theory]
    [InlineData("slideLoop")]
    [InlineData("slideLoop2")]
    public void ASlidingHeadPassesUnderABarrier(string state)
    {
        // The measured point, one unit up from the head joint, must stay between 1.06 and 3.1 -
        // 1.06 = 2.04, so that a head of this radius clears both the ground and the barrier.
        const float gap = 3.1f, headRadius = 1.06f;
        using var host = new HeadlessHost();
        var figure = Scenes.Add(Cast.Of(Characters.Corvelle).Figure.Build(HeroMotions.Controller));
        figure.Require<Animator>().Play(state);
        host.RunFrames(2);
        Assert.InRange(figure.Descendant(nameof(Bone.Head))!.ToWorldPoint(Vector3.UnitY).Y, headRadius, gap - headRadius);
    }

    [Fact]
    public void ACopyOfAFigureMovesWithoutItsTemplateAndWithoutAllocating()
    {
        using var host = new HeadlessHost();
        var template = Cast.Of(Characters.Corvelle).Figure.Build(HeroMotions.Controller);
        Quaternion[] PoseOf(Node figure) => [.. figure.Require<JointedRenderer>().Joints.Select(joint => joint.LocalRotation)];
        var rest = PoseOf(template);
        var copy = template.Instantiate();
        copy.Require<Animator>().Play(HeroAnimation.Run);
        copy.TweenLocalX(13, 0.3f).PingPong();
        // The first second lets everything that is allocated once, such as at the first use of a
        // method, happen before the count begins.
        host.RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The same run and the same swinging tween go on during the measured second, and not one
        // byte may be allocated on this thread.
        host.RunSeconds(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The template must still be at rest while the copy's last joint has turned, which shows
        // that they share no joints.
        Assert.Equal(rest, PoseOf(template));
        Assert.NotEqual(rest[^1], PoseOf(copy)[^1]);
    }

    [Fact]
    public void APortraitShowsTheFaceOnAClearGround()
    {
        var portrait = Cast.Of(Characters.Umbrix).Portrait.Texture;
        byte[] pixels = portrait.ReadPixels();
        // The byte offset of a pixel 65% down the rows and 55% along, at four bytes a pixel. In a
        // picture of 100 by 100 that is (65 * 100 + 55) * 4 = 26220. The row is worked out before
        // it is multiplied by the width, so it stays a whole row.
        int cheek = (portrait.Height * 65 / 100 * portrait.Width + portrait.Width * 55 / 100) * 4;
        // The fourth byte is the alpha: the first pixel must be fully clear and the cheek fully
        // opaque.
        Assert.Equal((0, 255), (pixels[3], pixels[cheek + 3]));
        Assert.True(pixels[cheek] > pixels[cheek + 2], "Skin is warm, where the back of his hood would be blue.");
    }

    [Fact]
    public void TheRunnerComesBackToRunningAfterAJumpAndASlide()
    {
        using var game = Play.Boot(Saves.AtLevel(8)).OpenLevel(8, Characters.Umbrix).WaitForRunStart();
        var animator = Controller.Instance.playerAnimator!;
        foreach (var (key, move) in new[] { (Key.Up, "jump"), (Key.Down, "slideLoop") })
        {
            // Waiting for the run first also proves that the jump has ended before the slide
            // begins; the wait after the loop does the same for the slide.
            game.WaitUntil(() => animator.IsIn(HeroAnimation.Run), 2).Press(key).Wait(0.3f);
            // Just the start of the name is compared, so a variant such as slideLoop2 passes as
            // well.
            Assert.StartsWith(move, animator.Current().Name);
        }
        game.WaitUntil(() => animator.IsIn(HeroAnimation.Run), 2);
    }

    [Fact]
    public void TheFirstTokenLevelShowsItsFilmInALoopUntilThePlayerClicks()
    {
        // The film must still be playing eight seconds after it appears, with no input in between.
        using var game = Play.Boot(Saves.AtLevel(9)).OpenLevel(9).WaitForRunStart().WaitFor("Film").Wait(8);
        Assert.True(Scenes.Find<VideoPlayer>()!.IsPlaying);
        game.ClickAt(new(270, 300)).Wait(1);
        Assert.Null(Scenes.FindNamed("Video stage"));
    }
}
