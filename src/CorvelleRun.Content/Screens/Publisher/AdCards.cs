/*
 * Builds the full-screen cards, the hero shelf and the banner from two fixed lists of subjects.
 * Stage is the common frame of the rewarded and the interstitial card, which differ in their
 * footer and in who supplies the close action. Stage and Banner give an AdDeck its subjects and
 * the controls to show them in, while Shelf lists the heroes directly and needs no deck.
 */
using CorvelleRun.Services;
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Content;

/// <summary>The game's ads, which only ever show its own tips and heroes.</summary>
public static class AdCards
{
    const int BannerOrder = 850;
    const float BannerHeight = 50, PictureSize = 640;

    /// <summary>
    /// The first argument is the stem of the text keys and the second names the icon.
    /// </summary>
    static readonly AdSubject[] Tips =
    [
        Tip("MAGNET", "magnet", Tones.Sky),
        Tip("SHIELD", "shield", Tones.Coral),
        Tip("MULTIPLIER", "multiplier", Tones.Teal),
        Tip("STICKER", "sticker", Tones.Gold),
        Tip("CHEST", "chest", Tones.Crystal),
        Tip("STAR", "star", Tones.Violet),
    ];

    static readonly AdSubject[] Heroes =
    [
        Hero(Characters.Vixarra, Tones.Gold),
        Hero(Characters.Hivelle, Tones.Teal),
        Hero(Characters.Shellmar, Tones.Sky),
        Hero(Characters.Harequin, Tones.Crystal),
        Hero(Characters.Serpilo, Tones.Coral),
        Hero(Characters.Gorrak, Tones.Violet),
    ];

    public static Node Rewarded()
    {
        // Created first because its Close method and its fields are needed while the stage is
        // built. The footer holds both the countdown and the collect button; the button starts
        // inactive, and the card gets both to switch between them.
        var card = new RewardedCard();
        return ServiceScreens.Card(card, Stage("RewardedAd", card.Close,
            Ui.Row(Ui.CountdownRing(out card.ring, out card.secondsLeft, 176), Ui.Label("AD_WAIT").Outlined()).As(out card.whileWaiting),
            Ui.Button.Main("Collect", "AD_COLLECT", card.Close, Icons.Gift).PoppingIn().Inactive().As(out card.whenEarned)));
    }

    public static Node Interstitial() =>
        ServiceScreens.Card(close => Stage("Interstitial", close, Ui.Button.Main("Continue", "CONTINUE", close, Icons.Play)));

    /// <summary>
    /// Hero!.Value holds because every entry of Heroes is made by Hero, which passes the character
    /// along. Tips leave it out, so they cannot be listed here.
    /// </summary>
    public static Node Shelf() => ServiceScreens.Card(close => Ui.Popup("AD_SHELF_TITLE", Tones.Violet, close,
        Ui.Column(Heroes.Select(hero => Ui.Card(
            Ui.Portrait(Cast.Of(hero.Hero!.Value).Portrait, 140, hero.Backdrop),
            Ui.Column(Ui.Label(hero.TitleKey), Ui.Paragraph(hero.TextKey, Lettering.Smallest).Tinted(Lettering.Muted).Aligned(Align.Left))
                .Spaced(2).Aligned(Align.Left)))).Spaced(16)).Named("Shelf"));

    /// <summary>A strip along the top edge, in the margin that screens leave for it.</summary>
    public static Node Banner()
    {
        // The banner runs through the six tips alone. Its icon is 50 - 4 = 46 high, which keeps it
        // inside the strip.
        var deck = new AdDeck { subjects = Tips };
        return Ui.Canvas("", BannerOrder, Ui.Row(
                Ui.Cover(Palette.Ink).Out(out deck.backdrop),
                Ui.Icon(null, BannerHeight - 4).Out(out deck.picture),
                Ui.Label(out deck.title, Lettering.Smallest).Outlined(),
                Ui.Label(out deck.text, Lettering.Smallest))
            .Named("Banner").Spaced(14).Padded(new(16, 0)).High(BannerHeight).Across(Align.Top).With(deck));
    }

    static Node Stage(string name, Action close, params IEnumerable<Node> footer)
    {
        // A new deck for each stage, with twelve subjects: the six tips first, then the six
        // heroes.
        var deck = new AdDeck { subjects = [.. Tips, .. Heroes] };
        var picture = Ui.Tile(Tones.Sky, PictureSize, Ui.Icon(null, PictureSize * 0.88f).Out(out deck.picture).Bobbing(8), Ui.Sparkles())
            .Out(out deck.backdrop);
        deck.backdrop.Sprite = Skins.Rounded(Color.White, 30);
        return Ui.Layer(name,
            Ui.Sunburst(Tones.Violet, 200),
            Ui.Column([
                Ui.Dialog("AD_DID_YOU_KNOW", Tones.Coral, null, picture, Ui.Label(out deck.title, Lettering.Title), Ui.Paragraph("")
                    .Out(out deck.text)),
                .. footer]).Spaced(64).Pin(Align.Centre, 0, -30).PoppingIn(from: 0.7f),
            Ui.Button.Close(close).Pin(Align.TopRight, -Ui.ScreenEdge, -Ui.ScreenEdge)).With(deck);
    }

    /// <summary>
    /// The key MAGNET gives AD_MAGNET_TITLE and AD_MAGNET. The sprite is passed as a function, so
    /// it is looked up when asked for and not while the static lists are being initialised.
    /// </summary>
    static AdSubject Tip(string key, string icon, Tone tone) => new($"AD_{key}_TITLE", $"AD_{key}", () => Icons.Named(icon), tone.Light);

    /// <summary>
    /// The title reuses the hero's own name key, so Vixarra needs CHAR_VIXARRA and AD_VIXARRA, but
    /// no separate title for the ad.
    /// </summary>
    static AdSubject Hero(Characters hero, Tone tone)
    {
        string key = hero.ToString().ToUpperInvariant();
        return new($"CHAR_{key}", $"AD_{key}", () => Cast.Of(hero).FullLength, tone.Light, hero);
    }
}
