/*
 * Places a mission's heroes side by side along x, slides a camera between them and brings the
 * chosen one forward in colour. InitializeCharacters has to come before OpenOnCharacter or
 * StepToCharacter, since their index counts places in the row it stores. Both go through Choose,
 * which stops the camera and raises HeroChosen, before the camera is sent to its new place; the
 * end of that tween reveals the interaction or finishes the pan. The menu panel's signals decide
 * separately when the row and its arrows are visible.
 */
namespace CorvelleRun.Game;

/// <summary>The level details' row of 3D heroes and the camera that pans along it.</summary>
public sealed partial class CharacterSelector : Component
{
    const float ShowDelay = 0.05f;

    [Wired] public MenuPanel menuPanel = null!;
    [Wired] public MainMenuView view = null!;
    [Wired] public MainMenuController controller = null!;

    /// <summary>Its node moves along x to look at a hero.</summary>
    [Wired] public CameraSystem camSystem = null!;

    [Wired] public Node charHolder = null!, characterUI = null!;

    /// <summary>Pops in once the row has come to rest.</summary>
    [Wired] public Node interactionHolder = null!;

    /// <summary>The arrows.</summary>
    [Wired] public Node selectButtonsUI = null!;

    public Vector3 defaultCharacterPosition;
    public float centeredCharacterZ = 4, distanceBetweenCharacters = 2.7f, greyBlend = 0.75f;
    public float popinTime = 0.3f, panToCharDuration = 0.3f, moveCharToFrontDuration = 0.3f, autoScrollTime = 1;
    public Ease popinEase = Ease.OutBack, panToCharEase = Ease.OutQuad, moveCharToFrontEase = Ease.OutQuad, autoScrollEase = Ease.OutQuad;
    public int autoScrollNrOfChars = 4;

    CharacterInformation[] charactersForThisMission = [];
    int selectedCharactedIndex;
    /// <summary>
    /// Where the camera is heading, not where it is, so quick steps add up even when each cuts the
    /// last pan short. It is not wrapped: with three heroes 2.7 apart, stepping right from the last
    /// one gives 8.1, not 0.
    /// </summary>
    float newX;
    bool isOpeningScroll;

    /// <summary>Every hero's menu model.</summary>
    public CharacterInformation[] allCharacters { get; set; } = [];

    /// <summary>The running pan ends beyond the row's length, and the camera has yet to jump back.</summary>
    public bool resetPostTween { get; private set; }

    /// <summary>Raised with the hero who has been chosen.</summary>
    public Signal<MissionHandler.Characters> HeroChosen { get; } = new();

    Node CameraHolder => camSystem.Node;
    int Count => charactersForThisMission.Length;

    /// <summary>
    /// With the row empty, Count is 0, and a tween that still ends afterwards returns early instead
    /// of reading a hero.
    /// </summary>
    public void ClearAllCharacters() => allCharacters = charactersForThisMission = [];

    public void InitializeCharacters(CharacterInformation[] row)
    {
        foreach (var hero in allCharacters) hero.Node.Active = false;
        charactersForThisMission = row;
        foreach (var (place, hero) in row.Index())
        {
            // A move to the front left over from an earlier showing would otherwise keep changing
            // z after the position is set.
            hero.Node.CancelTweens();
            hero.Node.LocalPosition = defaultCharacterPosition + new Vector3(distanceBetweenCharacters * place, 0, 0);
            SetGrey(hero, greyBlend);
        }
    }

    /// <summary>Shows the row anew, scrolling up to a hero.</summary>
    public void OpenOnCharacter(int index)
    {
        Choose(index);
        // A pan that Choose has just cancelled may have left this set, and it no longer applies
        // once the camera is set up afresh.
        resetPostTween = false;
        isOpeningScroll = true;
        interactionHolder.CancelTweens();
        interactionHolder.LocalScale = Vector3.Zero;
        newX = distanceBetweenCharacters * index;
        camSystem.Setup(distanceBetweenCharacters, Count, index);
        if (Count > 1)
        {
            // The shift is relative to the position that Setup leaves, so Setup has to come first.
            // With the default values the camera starts 4 × 2.7 = 10.8 to the left and slides up
            // to newX.
            CameraHolder.LocalPosition -= Vector3.UnitX * distanceBetweenCharacters * autoScrollNrOfChars;
            CameraHolder.TweenLocalX(newX, autoScrollTime).Eased(autoScrollEase).Then(ShowInteractible);
        }
        else
        {
            ShowInteractible();
        }
        UpdateCharacterAvailabilityButtons();
    }

    /// <summary>Pans to a neighbour; <paramref name="step"/> is the way, since the row wraps.</summary>
    public void StepToCharacter(int index, int step)
    {
        Choose(index);
        // Choose has cancelled the opening scroll, and with it the call that would have revealed
        // the interaction and the arrows.
        if (isOpeningScroll) ShowInteractible();
        BringChosenToFront();
        // Three heroes 2.7 apart give a limit of 9.45. From the first hero, three steps right
        // reach 8.1 and pan normally; the fourth reaches 10.8 and asks for the jump back.
        newX += distanceBetweenCharacters * step;
        // Half a place of slack: a sum of steps is never exactly the row's length.
        resetPostTween = MathF.Abs(newX) > distanceBetweenCharacters * (Count + 0.5f);
        CameraHolder.TweenLocalX(newX, panToCharDuration).Eased(panToCharEase).Then(OnPanEnded);
        UpdateCharacterAvailabilityButtons();
    }

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        menuPanel.OnMenuClose.Add(OnMenuClosed);
        menuPanel.OnMenuCovered.Add(() => characterUI.Active = selectButtonsUI.Active = false);
        menuPanel.OnMenuUncovered.Add(ShowRow);
    }

    void OnMenuOpened()
    {
        StartRoutine(ShowRowSoon());
        MoveTutorial(from: MapTutorialProgress.PinStepDue, to: MapTutorialProgress.PlayStepDue);
    }

    void OnMenuClosed()
    {
        selectButtonsUI.Active = false;
        MainMenuModel.StoreLastSelectedCharacter();
        MoveTutorial(from: MapTutorialProgress.PlayStepDue, to: MapTutorialProgress.PinStepDue);
    }

    /// <summary>
    /// Goes on only from the expected step, so opening and closing the panel swap the pin and play
    /// steps but leave a tutorial that stands elsewhere alone.
    /// </summary>
    void MoveTutorial(int from, int to)
    {
        if (!view.model.IsNewTutorialFlow || !MapTutorialProgress.IsDue || SaveManager.Data.lastTutorialInstruction != from) return;
        SaveManager.Data.lastTutorialInstruction = to;
        view.mainMenuTut.BeginMainMenuTutorial();
    }

    IEnumerator<Wait> ShowRowSoon()
    {
        yield return Wait.Seconds(ShowDelay);
        ShowRow();
    }

    void ShowRow()
    {
        characterUI.Active = true;
        foreach (var hero in charactersForThisMission) hero.Node.Active = true;
        ShowArrows();
        UpdateCharacterAvailabilityButtons();
    }

    void ShowArrows() => selectButtonsUI.Active = Count > 1 && !isOpeningScroll;

    void Choose(int index)
    {
        selectedCharactedIndex = index;
        CameraHolder.CancelTweens();
        HeroChosen.Raise(charactersForThisMission[index].character);
    }

    void ShowInteractible()
    {
        // Cleared before ShowArrows, which would otherwise keep the arrows hidden.
        isOpeningScroll = false;
        if (Count == 0) return;
        interactionHolder.TweenScale(1, popinTime).Eased(popinEase);
        ShowArrows();
        view.UpdateNewHeroIndications();
        BringChosenToFront();
    }

    void OnPanEnded()
    {
        if (Count == 0) return;
        if (resetPostTween)
        {
            // Sets the camera up for the wrapped index; newX is then read back from it, so that
            // the next step counts from the new position.
            camSystem.Setup(distanceBetweenCharacters, Count, selectedCharactedIndex);
            newX = CameraHolder.LocalPosition.X;
            resetPostTween = false;
        }
        view.UpdateNewHeroIndications();
    }

    void BringChosenToFront()
    {
        foreach (var (place, hero) in charactersForThisMission.Index())
        {
            bool isChosen = place == selectedCharactedIndex;
            SetGrey(hero, isChosen ? 0 : greyBlend);
            hero.Node.CancelTweens();
            float z = isChosen ? centeredCharacterZ : 0;
            if (hero.Node.LocalPosition.Z != z) hero.Node.TweenLocalZ(z, moveCharToFrontDuration).Eased(moveCharToFrontEase);
        }
    }

    static void SetGrey(CharacterInformation hero, float blend)
    {
        // Inactive renderers are included because InitializeCharacters greys heroes that it has
        // just hidden.
        foreach (var renderer in hero.Node.FindAllBelow<Renderer>(includeInactive: true))
            foreach (var material in renderer.Materials) material.SetFloat(MaterialKeys.GreyBlend, blend);
    }
}
