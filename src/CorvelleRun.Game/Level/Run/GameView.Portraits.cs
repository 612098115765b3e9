namespace CorvelleRun.Game;

// The hero in person on the pause and end screens.
public sealed partial class GameView
{
    const string HappyState = "Happy", SadState = "Neutral";

    [Wired] public CharacterManager characterManager = null!;

    /// <summary>The little stage that all those screens show, and the spot on it where the hero stands.</summary>
    [Wired] public Node parentFor3DCharacters = null!, characters3DHolder = null!;

    readonly List<CharacterInformation> characters3D = [];

    void InstantiateNeededUiCharaters()
    {
        foreach (var template in characterManager.characterTemplates)
        {
            var figure = template.Require<CharacterInformation>().customCharacterForUI ?? template;
            var portrait = figure.Instantiate(characters3DHolder).Require<CharacterInformation>();
            portrait.SetCharacterForPauseScreen();
            characters3D.Add(portrait);
        }
    }

    void ActivateCharacter(string state)
    {
        var shown = characters3D.Find(portrait => portrait.character == PersistentData.currentCharacter) ?? characters3D.FirstOrDefault();
        foreach (var portrait in characters3D) portrait.Node.Active = portrait == shown;
        parentFor3DCharacters.Active = true;
        shown?.Node.FindBelow<Animator>()?.Play(state, startAt: 0);
    }
}
