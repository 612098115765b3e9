/*
 * Builds the event screen as a tree of nodes and hands its changing parts to components that fill
 * in texts and switch states later. AddTo puts two bodies into one dialog, Running and Resting,
 * and stores both in the panel component. Running leads through Rewards to Head for the column
 * heads and to Row and Card for the two reward rows, while Weekend serves both bodies. A
 * difficulty is an index throughout: it picks the caption, the head, the bundle and the card name,
 * so those arrays must keep the same order.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Content;

/// <summary>
/// The villain's weekend: its days and the time left, the three difficulties with a regular and a member reward each, and the way
/// into the chain of stages; between weekends, the time until the next one.
/// </summary>
static class VillainEventScreen
{
    const MenuType Type = MenuType.MorvaneMode;
    /// <summary>
    /// Both index regular, members and cardNames, so the entries of those arrays must stay where
    /// these constants point.
    /// </summary>
    const int Hard = MorvaneModeSelectionPanel.Hard, Repeatable = MorvanePanelRewardItem.RepeatableDifficulty;
    /// <summary>
    /// Three cells of 248 with two gaps of 16 come to 776, which has to stay within the 824 given
    /// to the tile above them.
    /// </summary>
    const float TileHeight = 330, CellWidth = 248, CardHeight = 206, LineIcon = 50;

    /// <summary>
    /// What each difficulty pays, then what a further hard win pays. The member row's hard reward opens the villain for the weekend.
    /// </summary>
    static readonly Bundle[] regular = [new(300, 0, 0, 1), new(600, 5, 0, 2), new(1000, 10, 0, 3), new(500, 5, 0, 1)];

    /// <summary>
    /// The hard entry has no coins and zero runs. Card still gives it a villain line, because it
    /// tests for this case separately.
    /// </summary>
    static readonly Bundle[] members = [new(600, 5, 1, 0), new(1200, 10, 2, 0), new(0, 20, 2, 0), new(1000, 10, 1, 0)];

    static readonly Caption[] difficulties = ["VILLAIN_EASY", "VILLAIN_MEDIUM", "VILLAIN_HARD"];

    static readonly Caption[] weekend = ["DAY_FRI", "DAY_SAT", "DAY_SUN"];

    /// <summary>The names that a click finds a card by.</summary>
    static readonly string[] cardNames = ["Easy", "Medium", "Hard", "Hard again"];

    public static void AddTo(MenuScene scene)
    {
        var screen = new MorvaneModeSelectionPanel { menuController = scene.Controller };
        // Running starts active and Resting inactive. The panel receives both nodes so that it can
        // swap them.
        var dialog = Ui.Dialog("VILLAIN_TITLE", Tones.Violet, scene.Closing(Type),
            Running(screen).As(out screen.activeEventPanel),
            Resting(screen, scene.Closing(Type)).As(out screen.eventOnCooldownPanel).Inactive());
        scene.AddScreen(Ui.Screen(Type, isPopup: false, out screen.menuPanel,
            Ui.Modal("Villain", dialog).AnnouncedBy(Sounds.Open),
            Ui.Balances(scene.GetMore)).With(screen));
    }

    static Node Running(MorvaneModeSelectionPanel screen) => Ui.Column(
        Ui.Tile(Tones.Violet, 824,
            Ui.Rays(1100, Tones.Violet.Light.WithAlpha(0.6f)),
            Ui.Icon(Cast.Of(Characters.Morvane).FullLength, 420).Bobbing(6),
            Ui.Sparkles(4))
            .High(TileHeight).Holding(
                Weekend(isNext: false).CentredOn(Align.Top, 0, -4),
                Ui.Pill(Palette.Navy, 88, Ui.Icon(Icons.Clock, 64), Ui.Label("VILLAIN_ENDS", Lettering.Small).Tinted(Tones.Violet.Light),
                    Ui.Title("", Lettering.Heading).Out(out screen.eventDurationText)).CentredOn(Align.Bottom, 0, 4),
                Completed(out screen.modeCompletedText)),
        Ui.Space(12),
        Ui.Paragraph("VILLAIN_TEXT", Lettering.Smallest).Aligned(Align.Centre).Tinted(Lettering.Muted),
        Rewards(),
        Ui.Button.Main("Play", LK.PLAY, screen.OnClickPlay, Icons.Play).Pulsing(0.02f))
        .Named("Running").Spaced(20);

    static Node Resting(MorvaneModeSelectionPanel screen, Action close) => Ui.Column(
        Ui.Tile(Tones.Slate, 824,
            Ui.Icon(Cast.Of(Characters.Morvane).FullLength, 480).Tinted(Palette.Rgb(0xB8BEE6)).At(-90, -10, 0),
            Ui.Icon(Icons.Hourglass, 200).CentredOn(Align.Right, -150, 40).Swaying(10)).High(TileHeight - 60),
        Ui.Paragraph("VILLAIN_RESTING").Aligned(Align.Centre),
        Ui.Well(
            Ui.Row(Ui.Icon(Icons.Clock, 72), Ui.Label(out screen.eventCooldownText, Lettering.Heading))
                .Spaced(12).Wide().Aligned(Align.Centre),
            Weekend(isNext: true)).Padded(new(24, 28)),
        Ui.Button.Text("Back", Tones.Sky, "VILLAIN_BACK", close, Icons.Map))
        .Named("Resting").Spaced(32);

    // Its own plate over the picture, shown only after a completed chain.
    static Node Completed(out Label text)
    {
        // The plate lies over the villain's picture and starts inactive with an empty title, which
        // the panel reaches through the out label.
        var plate = Ui.Picture(Skins.Rounded(Tones.Gold.Face, 40, Palette.Ink, 8, lip: 12), 760, 196).Named("Completed")
            .CentredOn(Align.Centre, 0, 10).Holding(
                Ui.Confetti(32), Ui.Sparkles(3, 56), Ui.Title("", Lettering.Heading).Stretched(new(28, 28, 28, 16)).Out(out text));
        text.Wraps = true;
        return plate.PoppingIn(0.2f).Inactive();
    }

    static Node Rewards()
    {
        // One component collects the parts of all three heads and is attached to the well that
        // contains them.
        var heads = new DifficultyHeads();
        // Select is lazy, so Head runs only when the row reads the columns. They must be read
        // exactly once: a second pass would build new heads and append their plates and marks to
        // the component again.
        var columns = difficulties.Select((name, difficulty) => Head(name, difficulty, heads));
        return Ui.Well(
            Ui.Row(columns).Spaced(16),
            RowTitle(Icons.Gift, "VILLAIN_REWARDS"),
            Row(regular, isMember: false),
            RowTitle(Icons.Crown, "VILLAIN_MEMBERS"),
            Row(members, isMember: true))
            .Named("Rewards").Spaced(12).Padded(new(24, 20, 24, 28)).With(heads);
    }

    static Node RowTitle(Sprite icon, Caption caption) =>
        Ui.Row(Ui.Icon(icon, 48), Ui.Label(caption, Lettering.Smallest).Tinted(Lettering.Muted)).Spaced(10).Named("Row title");

    static Node Head(Caption name, int difficulty, DifficultyHeads heads)
    {
        // The plate has no picture yet and the lock is provisional, since DifficultyHeads sets
        // both sprites on its first late frame.
        var head = Ui.Picture(null, CellWidth, 76).Named($"Difficulty {difficulty}").Holding(
            Ui.Row(Ui.Icon(Icons.Lock, 44).Out(out Image mark), Ui.Title(name, Lettering.Small)).Spaced(6).Stretched(new(12, 4)));
        // Plates and marks grow together in the order of the difficulties, so position 1 in either
        // array belongs to the medium head. DifficultyHeads uses one index for both.
        heads.plates = [.. heads.plates, head.Require<Image>()];
        heads.marks = [.. heads.marks, mark];
        return head;
    }

    // The repeatable reward takes the hard reward's place, so the two share a cell.
    static Node Row(Bundle[] bundles, bool isMember) => Ui.Row(
        Card(bundles[0], 0, isMember),
        Card(bundles[1], 1, isMember),
        Ui.Box("Hard", CellWidth, CardHeight,
            Card(bundles[Hard], Hard, isMember).Stretched(),
            Card(bundles[Repeatable], Repeatable, isMember).Stretched()))
        .Spaced(16);

    /// <summary>
    /// Turns a bundle into a reward component and the card that shows it. For example, regular[0]
    /// is (300, 0, 0, 1): its reward list holds 300 Corvelles alone, one free run is added for
    /// Morvane, and the card gets a coin line and a villain line.
    /// </summary>
    static Node Card(Bundle bundle, int difficulty, bool isMember)
    {
        // Amounts of zero are filtered out of the reward list, and zero runs give an empty list of
        // free runs. The name combines row and difficulty, such as VillainMemberReward2, which
        // keeps the eight bundles distinct.
        var reward = new MorvanePanelRewardItem
        {
            isVipReward = isMember,
            rewardDifficulty = difficulty,
            rewardBundle = new()
            {
                Name = $"Villain{(isMember ? "Member" : "")}Reward{difficulty}",
                Rewards = [.. new RewardTypeAndAmount[]
                {
                    new(Currency.Corvelles, bundle.Coins), new(Currency.Zeruzavuzur, bundle.Butterflies),
                    new(Currency.MultiplierMagnets, bundle.Magnets),
                }.Where(reward => reward.amount > 0)],
                FreeRunRewards = bundle.Runs > 0 ? [new(Characters.Morvane, bundle.Runs)] : [],
            },
        };
        // A line exists only for what the bundle pays, so the label fields of the other amounts
        // are left unassigned here.
        List<Node> lines = [];
        if (bundle.Coins > 0) lines.Add(Line(Ui.Icon(Icons.Coin, LineIcon), out reward.corvellesRewardText));
        if (bundle.Butterflies > 0) lines.Add(Line(Ui.Icon(Icons.Butterfly, LineIcon), out reward.butterfliesRewardText));
        if (bundle.Magnets > 0) lines.Add(Line(Ui.Icon(Icons.Magnet, LineIcon), out reward.superMagnetsRewardText));
        // The member's hard reward opens the villain rather than granting runs, so its count is 0
        // and the second half of the condition brings in the line.
        if (bundle.Runs > 0 || (isMember && difficulty == Hard))
        {
            var villain = Ui.Portrait(Cast.Of(Characters.Morvane).Portrait, LineIcon, Tones.Violet.Light);
            lines.Add(Line(villain, out reward.freeRunsRewardText, isWords: true));
        }

        var face = Skins.Rounded(isMember ? Tones.Gold.Light : Color.White, 32, Palette.Ink, 6, lip: 8);
        // Shine, lock, tick and burst are separate layers handed to the reward component, so that
        // it can switch each state without rebuilding the card.
        var card = Ui.Box("Card", CellWidth, CardHeight,
            Ui.Cover(face),
            Ui.Layer("Shine", Ui.Rays(520, Tones.Gold.Face.WithAlpha(0.45f)), Ui.Sparkles(3, 44)).Stretched(new(6, 14, 6, 6))
                .With(new Mask { Shape = Skins.Rounded(Color.White, 28) }).As(out reward.shineAnim),
            Ui.Column(lines).Spaced(4).Aligned(Align.Left).Stretched(new(18, 22, 12, 12)),
            Ui.Layer("Locked",
                Ui.Cover(Skins.Rounded(Tones.Slate.Light.WithAlpha(0.45f), 32)),
                Ui.Icon(Icons.Lock, 76).CentredOn(Align.TopRight, -22, -22))
                .As(out reward.disabledOverlay),
            Ui.Icon(Icons.Done, 92).CentredOn(Align.TopRight, -20, -20).PoppingIn().As(out reward.checkMark),
            Ui.Layer("Burst", Ui.Confetti(28), Ui.Sparkles(4, 64)).As(out reward.collectVfx));
        // Gives names such as "Reward Easy" and "Member Hard again". The prefix tells the two rows
        // apart, as both use the same cardNames.
        string name = $"{(isMember ? "Member" : "Reward")} {cardNames[difficulty]}";
        // No click action is passed here. The button goes to the reward component through
        // panelButton instead.
        return Ui.Clickable(name, null, card).Out(out reward.panelButton).With(reward);
    }

    static Node Line(Node icon, out Label amount, bool isWords = false)
    {
        var words = Ui.Label("", isWords ? Lettering.Smallest : Lettering.Body).Out(out amount);
        // Words need a fixed box, unlike plain amounts: 248 - 50 - 46 leaves 152 for the width,
        // and 50 + 8 gives a height of 58.
        if (isWords) words.Sized(CellWidth - LineIcon - 46, LineIcon + 8).Aligned(Align.Left);
        return Ui.Row(icon, words).Spaced(8).Named("Line");
    }

    /// <summary>The three days of a weekend, the running one's or the next, with today's picked out.</summary>
    static Node Weekend(bool isNext)
    {
        var days = new WeekendDays { isNextWeekend = isNext };
        // ToArray matters because the chips are read three times below. A lazy sequence would
        // build new nodes on each pass, and the component would then write to plates and dates
        // that are not the ones on the screen.
        var chips = weekend.Select(day => Ui.Picture(null, 132, 112).Named(day.Key!).Holding(Ui.Column(
            Ui.Label(day, Lettering.Smallest).InCapitals(),
            Ui.Title("", Lettering.Heading)).Spaced(-6).Stretched(new(0, 8, 0, 4)))).ToArray();
        days.plates = [.. chips.Select(chip => chip.Require<Image>())];
        // Each chip holds two labels, the day's name first and the date second, hence index 1.
        // Adding a label before the date would shift it.
        days.dates = [.. chips.Select(chip => chip.FindAllBelow<Label>(includeInactive: true)[1])];
        return Ui.Row(chips).Spaced(12).Named("Weekend").With(days);
    }

    /// <summary>
    /// The order of the fields is the order of the numbers in the tables above. Card maps them to
    /// Corvelles, Zeruzavuzur, MultiplierMagnets and free runs with Morvane.
    /// </summary>
    readonly record struct Bundle(int Coins, int Butterflies, int Magnets, int Runs);
}
