/*
 * Builds the row of heroes for the selected level, tracks who is in front and works out who would
 * run. MakeHeroModels creates one model per template, and ShowDefaultCharacter filters those
 * models into missionCharacters, whose indices are the places used throughout. Choose carries the
 * selection over to PersistentData and the save record, so code elsewhere sees the same hero.
 * Whether the hero in front may run arrives from outside through UpdateLevelPlayButtons, which
 * then calls UpdateRunner to find a substitute. Labels, spotlight and arrows for new heroes are
 * derived from the record and from who has been in front since the row was built.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Game;

// Which heroes the selected level allows, which of them is chosen, and the hints that point at new ones.
public sealed partial class MainMenuView
{
    public const string SelectPose = "SelectPose", NeutralPose = "Neutral";

    const float ToNeutralSeconds = 0.03f, ToSelectedSeconds = 0.05f;

    [Wired] public CharacterSelector charSelector = null!;
    [Wired] public CharacterManager characterManager = null!;
    [Wired] public CharacterScrollArrow[] characterScrollArrows = [];
    [Wired] public NewCharacterUiTextAnimation newCharacterTextAnimTemplate = null!;
    [Wired] public CharacterSpotLight characterSpotLight = null!;

    /// <summary>
    /// Heroes labelled new who have come to the front since the row was last built. The save record
    /// keeps its own lasting list in newCharactersVisited.
    /// </summary>
    readonly List<Characters> newCharactersVisitedInThisLevelPin = [];
    readonly List<NewCharacterUiTextAnimation> newCharacterUiTextAnimations = [];
    CharacterInformation[] missionCharacters = [];
    /// <summary>
    /// The first stays false until the models exist; a pin selected before that gets its row from
    /// MakeHeroModels.
    /// </summary>
    bool areCharactersLoaded, isHeroAvailable;

    /// <summary>The chosen hero's place in the line-up.</summary>
    public int selectedCharacter { get; private set; }

    /// <summary>
    /// Who runs if the level is started now: the hero in front when they can, otherwise the last hero of the row who could, so
    /// that a locked hero brought to the front, as the news of a new hero does, never leaves the level without a way to play.
    /// </summary>
    public Characters? Runner { get; private set; }

    /// <summary>The hero in front is the one who runs.</summary>
    public bool IsRunnerInFront => isHeroAvailable;

    /// <summary>The row shows how to swipe through it only while the first level is the last one open.</summary>
    public bool ShowsSwipeHint => SaveManager.Data.lastUnlockedLevel == 1;

    public void PlayAsRunner()
    {
        // PlaceOf gives -1 for a runner who is not in the current row, and then nothing starts.
        // The captured place is reused below.
        if (isHeroAvailable || Runner is not { } hero || PlaceOf(hero) is var place && place < 0) return;
        // The switch of hero is handed over as a callback, so the selection and the record stay as
        // they are until the controller runs it.
        controller.Play(beforeStart: () => Choose(place));
    }

    /// <summary>The shorter way round a row of heroes to the nearest of some places: -1, +1, or 0 when there is none.</summary>
    public static int DirectionToClosest(int selected, int count, IEnumerable<int> places) => Math.Sign(places
        .Where(place => place != selected)
        .Select(place => (place - selected + count) % count)
        .Select(toTheRight => toTheRight <= count - toTheRight ? toTheRight : toTheRight - count)
        .OrderBy(Math.Abs)
        .FirstOrDefault());

    public Characters[] GetCharactersFor(MissionHandler level) => [.. ModelsFor(level).Select(hero => hero.character)];

    public void NextCharacter(int step)
    {
        // A row of one has nowhere to go, and an empty row would divide by zero below.
        if (charSelector.resetPostTween || missionCharacters.Length < 2) return;
        AnimatorOf(selectedCharacter)?.CrossFade(NeutralPose, ToNeutralSeconds);
        // The remainder keeps the sign of the step, so the length is added before wrapping. In a
        // row of 5, stepping -1 from place 0 gives (0 - 1 + 5) % 5 = 4.
        Choose((selectedCharacter + step % missionCharacters.Length + missionCharacters.Length) % missionCharacters.Length);
        AnimatorOf(selectedCharacter)?.CrossFade(SelectPose, ToSelectedSeconds);
        if (!IsLabelledNew(PersistentData.selectedCharacter)) characterSpotLight.Deactivate(fade: true);
        charSelector.StepToCharacter(selectedCharacter, step);
        if (IsEndless || Level is BossMission || !Level.IsUnlocked) return;
        progressMenu.RefreshMissionIcon(false);
        UpdateDescription();
    }

    /// <summary>Greets the hero who has just come to the front if they are new, and points the arrows at the next one who is.</summary>
    public void UpdateNewHeroIndications()
    {
        var hero = PersistentData.selectedCharacter;
        if (IsNew(hero))
        {
            // Done before the hero is added to the visited list, since from then on IsNew is false
            // for them.
            newCharacterUiTextAnimations.Find(label => label.indexOfNewCharacter == selectedCharacter)?.SetSecondAnimState();
            SaveManager.Data.newCharactersVisited.Add(hero);
            SaveManager.Instance.SaveLocally(false);
        }
        if (IsLabelledNew(hero))
        {
            // Unlike the greeting above, the spotlight returns whenever a hero labelled new comes
            // to the front, visited before or not.
            characterSpotLight.Activate();
            newCharactersVisitedInThisLevelPin.Add(hero);
        }
        // Comes last, so that the hero just marked as visited no longer attracts the arrows.
        UpdateCharacterScrollArrowAnimation();
    }

    public void ClearCharaterTemplateReferences()
    {
        missionCharacters = [];
        charSelector.ClearAllCharacters();
        characterManager.ClearCharactersList();
    }

    void MakeHeroModels()
    {
        charSelector.allCharacters =
            [.. characterManager.characterTemplates.Select(template => MakeHeroModel(template.Require<CharacterInformation>()))];
        areCharactersLoaded = true;
        // Catches up on a pin selected while the models were missing, when ShowDefaultCharacter
        // returned without doing anything.
        if (currentSelectedLevel is not null) ShowDefaultCharacter();
    }

    CharacterInformation MakeHeroModel(CharacterInformation template)
    {
        // A template may bring its own model for the menu; without one its own node is copied.
        var hero = (template.customCharacterForUI ?? template.Node).Instantiate(charSelector.charHolder).Require<CharacterInformation>();
        hero.SetCharacterForMainMenuLevelSelection();
        // Models start hidden on the holder's layer; ShowDefaultCharacter activates the one it
        // chooses.
        hero.Node.OnLayer(charSelector.charHolder.Layer).Active = false;
        return hero;
    }

    /// <summary>
    /// A level names either a group of heroes or a single one, which the last case matches exactly.
    /// The filter is lazy and runs again on each enumeration, so callers copy the result.
    /// </summary>
    IEnumerable<CharacterInformation> ModelsFor(MissionHandler level) => charSelector.allCharacters.Where(hero => level.character switch
    {
        Characters.All => true,
        Characters.Hero => hero.isHero,
        Characters.Civilian => !hero.isHero,
        var only => hero.character == only,
    });

    void ShowDefaultCharacter()
    {
        if (!areCharactersLoaded) return;
        missionCharacters = [.. ModelsFor(Level)];
        // Fails here with the level's ID, because Choose would otherwise index into an empty row.
        if (missionCharacters.Length == 0) throw new InvalidOperationException($"No hero of the menu may run {Level.UniqueID}.");
        charSelector.InitializeCharacters(missionCharacters);

        var last = SaveManager.Data.lastSelectedCharacterType;
        int place = PlaceOf(last);
        // Tries the last hero, then their alter ego, then place 0, as a failed search gives -1 and
        // Max lifts it to 0. Choose also records the result, so the fallback becomes the last
        // selected hero.
        Choose(place >= 0 ? place : Math.Max(0, PlaceOf(Constants.AlterEgoOfCurrentCharacter(last, false))));
        missionCharacters[selectedCharacter].Node.Active = true;
        AnimatorOf(selectedCharacter)?.Play(SelectPose);
        ActivateNewCharacterAnims();
        charSelector.OpenOnCharacter(selectedCharacter);
        sliderProgress.Active = !IsEndless;
        if (!IsEndless && Level.IsUnlocked) progressMenu.RefreshMissionIcon(true);
    }

    void UpdateRunner(bool canStart)
    {
        // A previous runner is kept while they are in the row and playable, so the offered face
        // does not change needlessly. The cast to a nullable type makes an empty search yield null
        // instead of the enum's default value.
        if (isHeroAvailable) Runner = PersistentData.selectedCharacter;
        else if (Runner is not { } hero || PlaceOf(hero) < 0 || !charSelector.IsPlayable(hero))
            Runner = missionCharacters.Select(model => model.character).Where(charSelector.IsPlayable).Cast<Characters?>().FirstOrDefault();
        // Gives way to the free run button, so the two are not offered together.
        buttonPlayAsRunner.Active = !isHeroAvailable && Runner is not null && canStart && !charSelector.freeRunButton.Active;
        if (buttonPlayAsRunner.Active) runnerPortrait.Sprite = charSelector.PortraitOf(Runner!.Value);
    }

    int PlaceOf(Characters hero) => Array.FindIndex(missionCharacters, candidate => candidate.character == hero);

    Animator? AnimatorOf(int place) => missionCharacters[place].Node.FindBelow<Animator>();

    /// <summary>
    /// Needs a valid place in missionCharacters. It changes the record in memory without writing it
    /// out; MainMenuModel.StoreLastSelectedCharacter is one way to do that.
    /// </summary>
    void Choose(int place)
    {
        selectedCharacter = place;
        var hero = missionCharacters[place].character;
        PersistentData.currentCharacter = PersistentData.selectedCharacter = SaveManager.Data.lastSelectedCharacterType = hero;
    }

    static bool IsLabelledNew(Characters hero) => Constants.GetStatusLabelForHero(hero) == PromoIcons.New;

    static bool IsNew(Characters hero) => IsLabelledNew(hero) && !SaveManager.Data.newCharactersVisited.Contains(hero);

    /// <summary>
    /// Evaluated lazily, so it reflects the visited lists as they stand when it is enumerated.
    /// </summary>
    IEnumerable<int> PlacesOfNewHeroes() => Enumerable.Range(0, missionCharacters.Length).Where(place =>
        IsNew(missionCharacters[place].character) && !newCharactersVisitedInThisLevelPin.Contains(missionCharacters[place].character));

    void ActivateNewCharacterAnims()
    {
        newCharactersVisitedInThisLevelPin.Clear();
        // The labels hang on hero models that are reused from level to level, so old ones would
        // pile up if they were not destroyed.
        foreach (var stale in newCharacterUiTextAnimations) stale.Node.Destroy();
        newCharacterUiTextAnimations.Clear();
        foreach (int place in PlacesOfNewHeroes())
        {
            newCharacterUiTextAnimations.Add(newCharacterTextAnimTemplate.Instantiate(missionCharacters[place].Node));
            newCharacterUiTextAnimations[^1].Initialize(place, missionCharacters[place]);
        }
        UpdateCharacterScrollArrowAnimation();
    }

    void UpdateCharacterScrollArrowAnimation()
    {
        if (Level.levelIndex is not (2 or 3)) return;
        // In a row of 5 with place 0 in front and a new hero at place 4, the way right is 4 steps
        // and the way left is 1, so the result is -1. With no new hero left it is 0, which is
        // passed to the arrows as well.
        int direction = DirectionToClosest(selectedCharacter, missionCharacters.Length, PlacesOfNewHeroes());
        foreach (var arrow in characterScrollArrows) arrow.IndicateNewHeroScroll(direction);
    }
}
