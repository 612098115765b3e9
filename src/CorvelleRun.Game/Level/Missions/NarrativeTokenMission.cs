namespace CorvelleRun.Game;

/// <summary>A story level: collect tokens. The first goal transforms the runner, on most levels into their other identity.</summary>
public class NarrativeTokenMission : MissionHandler
{
    const float FlashDuration = 0.07f, NewHeroNoticeSeconds = 3;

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
            var before = PersistentData.currentCharacter;
            model.controller.SetCharacter(Constants.AlterEgoOfCurrentCharacter(before, true));
            SaveManager.Data.lastSelectedCharacterType = PersistentData.currentCharacter;
            if (PersistentData.currentCharacter != before) view.StartRoutine(AnnounceNewHero(before, PersistentData.currentCharacter));
        }
        if (!model.isDead && !model.controller.isSliding) model.controller.DoPlayerRun();
        model.onTransformMovieFinished.Raise();
    }

    // A flash alone left players wondering who had taken over their run, so the swap is told in words too: once the banner of
    // the level this opens has gone, in the same place.
    IEnumerator<Wait> AnnounceNewHero(Characters before, Characters after)
    {
        var banner = view.parentPanelLvlUnlocked.Get<PanelNewLevelUnlocked>();
        yield return Wait.Frame;
        yield return Wait.While(() => banner is { IsShowing: true });
        if (model.IsRunOver || view.popUpMessager.isShowingPopup) yield break;
        view.popUpMessager.ShowMessage(Loc.Get("NEW_HERO_IN_RUN", Constants.GetLocalizedCharName(before.ToString()),
            Constants.GetLocalizedCharName(after.ToString())), NewHeroNoticeSeconds, aUseRealTime: false);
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
