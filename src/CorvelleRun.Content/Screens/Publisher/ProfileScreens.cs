/*
 * Lays out the achievement list, the leaderboard, the star review and the rating popup. The
 * layouts hold no progress or scores themselves: a builder creates a script, fills its fields with
 * the labels and nodes it will drive, and attaches it. The row scripts read LocalProfile when they
 * are enabled, and ReviewCard writes the rating to it. The first three screens close through their
 * PlatformCard, the rating popup through its own RatePopUp.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Content;

/// <summary>The local profile's screens, and the two that ask for a rating.</summary>
public static class ProfileScreens
{
    const float ListHeight = 1360;
    const int MostStars = 5;

    /// <summary>Bronze, silver and gold.</summary>
    static readonly Tone[] Metals = [new(0xF7C9A0, 0xDE9558, 0xA9683F), new(0xF1F4FF, 0xC9D2F0, 0x8E9AD0), Tones.Gold];

    /// <summary>
    /// Metals are counted from the end so that a family's last member is gold: with three members
    /// rank 0 takes ^3, bronze, and with two it takes ^2, silver. A family may have at most three
    /// members, or the index leaves the array.
    /// </summary>
    public static Node AchievementList() => ServiceScreens.Card(close => Ui.Popup("PROFILE_ACHIEVEMENTS", Tones.Violet, close,
        Ui.Box("List", Ui.PopupWidth - 40, ListHeight, Ui.ScrollList(Achievements.Families.SelectMany(family =>
            family.Members.Select((member, rank) => AchievementLine(family, member, Metals[^(family.Members.Length - rank)]))))))
        .Named("Achievements"));

    public static Node Leaderboard() => ServiceScreens.Card(close => Ui.Popup("PROFILE_LEADERBOARD", Tones.Violet, close,
        Ui.Icon(Icons.Podium, 200),
        Ui.Column(Enumerable.Range(0, LocalProfile.ScoresKept).Select(ScoreLine)).Spaced(12)).Named("Leaderboard"));

    public static Node Review()
    {
        // The array needs its full length before the stars are built, because Star(n) stores its
        // lit icon in slot n - 1. After a press on star 3, Give shows slots 0 to 2. The row of
        // stars belongs to neither beforeAnswer nor afterAnswer, so a later press can still change
        // the rating.
        var card = new ReviewCard { litStars = new Node[MostStars] };
        return ServiceScreens.Card(card, Ui.Popup("REVIEW_TITLE",
            Ui.Paragraph("REVIEW_TEXT"),
            Ui.Row(Enumerable.Range(1, MostStars).Select(Star)).Spaced(8),
            Ui.Button.Decline("Later", "REVIEW_LATER", card.Close).As(out card.beforeAnswer),
            Ui.Column(Ui.Paragraph("REVIEW_THANKS", Lettering.Small).Tinted(Lettering.Muted), Ui.Button.Main("OK", "OK", card.Close))
                .Inactive().As(out card.afterAnswer)).Named("Review"));

        Node Star(int stars) => Ui.Clickable($"Star {stars}", () => card.Give(stars),
            Ui.Icon(Icons.StarEmpty, 152),
            Ui.Icon(Icons.Star, 152).PoppingIn(0.06f * stars).Inactive().As(out card.litStars[stars - 1]));
    }

    public static Node RatingPopup()
    {
        var popup = new RatePopUp();
        return Ui.Popup("REVIEW_TITLE", Tones.Violet, popup.ClosePanel,
            Notices.Emblem(Icons.Heart, Tones.Gold),
            Ui.Paragraph("RATE_TEXT"),
            Ui.Button.Main("Rate", "RATE_BUTTON", popup.Rate, Icons.Star),
            Ui.Row(Ui.Checkbox("Never", out popup.neverShowToggle), Ui.Label("RATE_NEVER"))).Named("Rating").With(popup);
    }

    static Node AchievementLine(AchievementFamily family, AchievementData achievement, Tone metal)
    {
        var row = new AchievementRow { achievement = achievement, goalKey = family.GoalKey };
        return Ui.Card(
            Ui.Tile(metal, 160, Ui.Icon(Icons.Named(family.Icon), 116))
                .Holding(Ui.Icon(Icons.Done, 76).CentredOn(Align.TopLeft, 14, -14).Named("Earned").As(out row.whenEarned)),
            Ui.Column(
                Ui.Label(achievement.Name),
                Ui.Label(out row.goal, Lettering.Smallest).Tinted(Lettering.Muted),
                Ui.Bar(Tones.Gold, out row.bar).Holding(Ui.Label(out row.count, Lettering.Smallest).Outlined()))
                .Spaced(8).Aligned(Align.Left)).Named(achievement.ID).With(row);
    }

    static Node ScoreLine(int place)
    {
        var row = new LeaderboardRow { place = place };
        // Place 0 takes ^1, gold, place 1 silver and place 2 bronze; from place 3 on the metals
        // are used up and the badge is slate.
        var badge = place < Metals.Length ? Metals[^(place + 1)] : Tones.Slate;
        return Ui.Card(
            Ui.Icon(Skins.Disc(badge.Face, 80), 80).Holding(Ui.Title($"{place + 1}", Lettering.Body)),
            Ui.Label(out row.score, Lettering.Heading),
            Ui.Spring(),
            Ui.Label(out row.date, Lettering.Small).Tinted(Lettering.Muted)).Padded(new(20, 18, 32, 10)).With(row);
    }
}
