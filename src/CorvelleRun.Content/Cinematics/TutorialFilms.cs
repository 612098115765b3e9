using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The short films that show a newcomer what a special mission is about. Each is one clip that directs a whole stage.</summary>
public static partial class TutorialFilms
{
    internal const string Star = "Star";

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var member in Cast.All)
            catalogue.AddResource($"{GameModel.TutorialVideosPath}{member.Name}_Tut",
                () => Film(TokenSeconds, script => Tokens(script, member)));
        catalogue.AddResource($"{GameModel.TutorialVideosPath}{Characters.Morvane}_Tut_Hexbind", () => Film(HexbindSeconds, Hexbind));
    }

    internal static VideoClip Film(float seconds, Func<AnimationClip, Node> direct) => new(seconds, () =>
    {
        var script = new AnimationClip(seconds);
        return direct(script).With(new Animator { Controller = AnimationController.Playing(script) });
    });

    /// <summary>A figure who is running when the film starts, over a shadow that stays on the ground.</summary>
    internal static Node Runner(AnimationClip script, string name, CastMember member)
    {
        var figure = member.Figure.Build(HeroMotions.Controller).Named(name);
        script.Cue(0, name, HeroAnimation.Run);
        return new Node($"{name}'s place").With(new BlobShadow(4, 4)).Holding(figure);
    }

    internal static AnimationClip Cue(this AnimationClip script, float time, string figure, string state) =>
        script.Event(time, stage => stage.Descendant(figure)!.Require<Animator>().CrossFade(state, time > 0 ? 0.06f : 0));

    /// <summary>An effect that goes off at a time.</summary>
    internal static Node GoingOff(this Node effect, AnimationClip script, string name, float time)
    {
        script.Show(name, time);
        return effect.Named(name).Inactive();
    }

    internal static Node Shown(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh));
}
