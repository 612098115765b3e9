/*
 * Fills characterTemplates as the component is created, then raises the signal for the kind of
 * scene. A level loads the selected hero, in some missions the alter ego too, each with its
 * gameplay animation controller. The menu loads every listed hero without one. Templates are found
 * in Resources by the name of the enum member.
 */
namespace CorvelleRun.Game;

/// <summary>Loads the hero templates that a scene needs: in a level the runner's, in the menu everybody's.</summary>
public sealed class CharacterManager : Component
{
    /// <summary>
    /// Read once, in OnCreated, so it has to be set before then.
    /// </summary>
    public bool isLoadingCharactersForGameplay;
    [Wired] public CharactersLoadingInfo[] charactersLoadingInfo = [];
    public readonly Signal OnNeededCharactersLoaded = new();
    public readonly Signal OnAllCharactesLoaded = new();

    bool isCleared;

    public sealed record CharactersLoadingInfo(MissionHandler.Characters characterType, bool isHero,
        int positionInCharacterSelection) : IShared;

    public List<Node> characterTemplates { get; private set; } = [];

    /// <summary>
    /// Morvane gives "MorvaneAnimationControllers/MorvaneAnimationController", so renaming an enum
    /// member breaks the path.
    /// </summary>
    public static string AnimationControllerPath(MissionHandler.Characters hero) => $"{hero}AnimationControllers/{hero}AnimationController";

    /// <summary>The template of a hero who appears beside the runner, if that hero is listed.</summary>
    public Node? LoadCharacterForCustomBehaviour(MissionHandler.Characters characterType) =>
        Array.Exists(charactersLoadingInfo, entry => entry.characterType == characterType) ? LoadWithAnimations(characterType) : null;

    /// <summary>
    /// Finds only what is in characterTemplates. A hero from LoadCharacterForCustomBehaviour is not
    /// added there, and after ClearCharactersList the result is null.
    /// </summary>
    public Node? GetCharacterMesh(MissionHandler.Characters character) =>
        characterTemplates.Find(template => template.Require<CharacterInformation>().character == character);

    public void ClearCharactersList()
    {
        OperationalManager.Log("CharacterManager:: clear character list", false, null, DebugLogType.Log);
        // A second call logs an error but still clears the list.
        if (isCleared) Log.Error("null character list");
        characterTemplates.Clear();
        isCleared = true;
    }

    protected override void OnCreated()
    {
        if (isLoadingCharactersForGameplay) LoadCharactersForGameplay();
        else LoadAllCharactersForMenu();
    }

    void LoadCharactersForGameplay()
    {
        // Has to come before the query runs, as ShouldLoadAlterEgoModel reads currentCharacter.
        PersistentData.currentCharacter = PersistentData.selectedCharacter;
        var needed = charactersLoadingInfo
            .Where(entry => entry.characterType == PersistentData.selectedCharacter || ShouldLoadAlterEgoModel(entry));
        // The query is lazy: the filter and the loading both run here, once for each entry.
        characterTemplates = [.. needed.Select(entry => LoadWithAnimations(entry.characterType))];
        OnNeededCharactersLoaded.Raise();
    }

    void LoadAllCharactersForMenu()
    {
        // The list follows the order of the selection screen, whatever the order of the entries.
        characterTemplates =
            [.. charactersLoadingInfo.OrderBy(entry => entry.positionInCharacterSelection).Select(entry => Load(entry.characterType))];
        OnAllCharactesLoaded.Raise();
    }

    static bool ShouldLoadAlterEgoModel(CharactersLoadingInfo charInfo) =>
        PersistentData.CurrentLevel is NarrativeTokenMission && charInfo.isHero
        && charInfo.characterType == Constants.AlterEgoOfCurrentCharacter(PersistentData.currentCharacter, true);

    static Node Load(MissionHandler.Characters hero) => Resources.Require<Node>(hero.ToString());

    static Node LoadWithAnimations(MissionHandler.Characters hero)
    {
        var template = Load(hero);
        // Written to the loaded template itself, so loading the same hero again just sets it once
        // more.
        template.Require<CharacterInformation>().animationControllerGameplay =
            Resources.Require<AnimationController>(AnimationControllerPath(hero));
        return template;
    }
}
