namespace CorvelleRun.Game;

/// <summary>What an ad shows: a tip, or a hero. The picture is made when it is first shown.</summary>
public sealed record AdSubject(string TitleKey, string TextKey, Func<Sprite> Picture, Color Backdrop,
    MissionHandler.Characters? Hero = null)
    : IShared;

/// <summary>
/// Fills an ad with a subject. Only with the player's consent does it look at the save, to pass over heroes that they own.
/// </summary>
public sealed class AdDeck : Component
{
    [Wired] public AdSubject[] subjects = [];
    [Wired] public Image picture = null!;
    [Wired] public Image backdrop = null!;
    [Wired] public Label title = null!;
    [Wired] public Label text = null!;

    protected override void OnEnabled()
    {
        bool isPersonal = ZJPPrivacySettings.CustomConsentGetConsent() == ZJPPrivacySettings.ConsentType.PA;
        var subject = Rng.Cosmetic.Pick(isPersonal ? Array.FindAll(subjects, IsNewToPlayer) : subjects);
        picture.Sprite = subject.Picture();
        backdrop.Color = subject.Backdrop;
        title.Text = Loc.Get(subject.TitleKey);
        text.Text = Loc.Get(subject.TextKey);
    }

    static bool IsNewToPlayer(AdSubject subject) =>
        subject.Hero is not { } hero || !SaveManager.Data.unlockedCharacters.Contains($"{hero}");
}
