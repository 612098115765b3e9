namespace CorvelleRun.Game;

/// <summary>A story level: collect tokens. The first goal transforms the runner, on most levels into their other identity.</summary>
public class NarrativeTokenMission : MissionHandler
{
    const float FlashDuration = 0.07f;

    public virtual bool ChangeCharacter => true;

    public override string Description => Loc.Get(LK.MISSION_DESCR_COLLECTTOKEN, goals[LastGoal], TokenName);
    public override string DescriptionEncore => ProgressText(Loc.Get(LK.MISSION_DESCR_COLLECTTOKEN_ENCORE, GetProgressLeft(), TokenName));

    string TokenName
    {
        get
        {
            var hero = PersistentData.selectedCharacter;
            int icon = GetMissionIconIndexForCharacter(hero, 1);
            return Loc.Get($"TOKEN_{hero.ToString().ToUpperInvariant()}{(icon > 0 ? icon : "")}");
        }
    }

    public override void OnFinishedCurrentGoal()
    {
        base.OnFinishedCurrentGoal();
        if (character == Characters.Hero || currentProgress != goals[0]) return;

        // The routine belongs to the view, so that it ends with the run's scene.
        view.StartRoutine(Transformation());
        MainObjRecycler.Instance.RefreshSpawnList(true);
    }

    protected override Signal GetRelevantEvent() => model.onCollectedNarrativeToken;

    IEnumerator<Wait> Transformation()
    {
        var player = model.player;
        AudioManager.Instance.PlaySound2D(player.charInfo?.sounds.playerTransformation, 1);
        player.characterTransformationParticles.Active = true;
        yield return Wait.Seconds(player.characterTransformationDelay);
        yield return Wait.While(() => view.fader.isBusy);
        if (!model.IsRunOver) view.FadeIn(FlashDuration, aLockInput: false, aUnlockInputOnFinish: false, CompleteTransformation);
    }

    void CompleteTransformation()
    {
        view.fader.Hide();
        if (ChangeCharacter)
        {
            model.controller.SetCharacter(Constants.AlterEgoOfCurrentCharacter(PersistentData.currentCharacter, true));
            SaveManager.Data.lastSelectedCharacterType = PersistentData.currentCharacter;
        }
        if (!model.isDead && !model.controller.isSliding) model.controller.DoPlayerRun();
        model.onTransformMovieFinished.Raise();
    }
}

public sealed class CollectCookies : NarrativeTokenMission;

public sealed class CollectPretzels : NarrativeTokenMission;

public sealed class CollectRuinsparks : NarrativeTokenMission
{
    public override bool ChangeCharacter => false;
}

public sealed class CollectFortulets : NarrativeTokenMission
{
    public override bool ChangeCharacter => false;
}
