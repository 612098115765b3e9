namespace CorvelleRun.Game;

/// <summary>Tells the animator while a state plays from which the hero cannot skid to a halt.</summary>
public sealed class CharacterAnimController : StateScript
{
    public override void OnEntered(Animator animator, AnimationState state)
    {
        if (state.Tag == HeroAnimation.NoSkidTag) animator.SetBool(HeroAnimation.NoSkid, true);
    }

    public override void OnExited(Animator animator, AnimationState state)
    {
        if (state.Tag == HeroAnimation.NoSkidTag) animator.SetBool(HeroAnimation.NoSkid, false);
    }
}

/// <summary>On the run state: ends the run of a boss level that has been won.</summary>
public sealed class RunStateScript : StateScript
{
    const float Fade = 0.5f;

    public override void OnFrame(Animator animator, AnimationState state)
    {
        if (animator.GetBool(HeroAnimation.GameFinished) && PersistentData.IsCurrentLevelBossMission)
            animator.CrossFade(animator.GetBool(HeroAnimation.NoSkid) ? HeroAnimation.Cheer : HeroAnimation.CompleteMission, Fade);
    }
}
