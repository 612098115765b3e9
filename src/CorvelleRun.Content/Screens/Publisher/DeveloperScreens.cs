/*
 * Builds the developer tools, the component that refers to them by resource path, the hidden
 * buttons and the tuning panel. Tools creates one CheatController and passes it through the
 * section builders, which bind its methods to buttons and store their controls in its fields. The
 * small helpers at the end give all sections the same rows. Components are created before the
 * nodes they drive and attached once those are built.
 */
namespace CorvelleRun.Content;

/// <summary>What developer mode adds to the menu and the level, and the two hidden buttons that switch it.</summary>
public static class DeveloperScreens
{
    /// <summary>
    /// AddTo registers the tools under this path and Switch asks for them by it, so both must use
    /// the same constant.
    /// </summary>
    const string ToolsPath = "DeveloperTools";
    /// <summary>
    /// Popups opened from the cheat menu get depth 11, one above the menu's 10. The tuning canvas
    /// likewise sorts at 601, one above the tools.
    /// </summary>
    const int SortOrder = 600, MenuDepth = 10, PopupDepth = 11;
    const float ListHeight = 1400, ActionHeight = 120;

    /// <summary>
    /// Passes the method itself, not its result, so registering the tools does not build them.
    /// </summary>
    public static void AddTo(Catalogue catalogue) => catalogue.AddResource(ToolsPath, Tools);

    public static Node Switch() => new Node("Developer mode").With(new DeveloperOnly { resourcePath = ToolsPath });

    /// <summary>Two unseen buttons in the bottom corners of their parent.</summary>
    public static Node HiddenButtons()
    {
        // Both buttons report to this one activator, which tells them apart by the number 1 or 2.
        var activator = new CheatsActivator();
        return Ui.Layer("Hidden buttons", Hidden(1, Align.BottomLeft), Hidden(2, Align.BottomRight)).With(activator);

        Node Hidden(int number, Vector2 corner)
        {
            // The button is bare, without a look or a picture. The box gives it its size, and
            // Blocking is applied to it before the button is attached.
            var button = new Button();
            button.Clicked.Bind(() => activator.OnCheatActivateButton(number));
            return Ui.Box($"Hidden {number}", Ui.Button.Height, Ui.Button.Height).Pin(corner).Blocking().With(button);
        }
    }

    /// <summary>The tuning values of the run, hidden until the pause screen's developer button shows it.</summary>
    public static Node ConfigPanel(out Node screen)
    {
        // The pane's Hide is the popup's close action, and the same pane then wraps the popup. The
        // out parameter returns the wrapped node, which the caller needs in order to show the
        // panel.
        var (panel, pane) = (new ConfigDebugPanel(), new Pane());
        var text = Ui.Paragraph("", Lettering.Smallest).Aligned(Align.TopLeft).Out(out panel.scrollText);
        var popup = Ui.Popup("DEV_CONFIG", Tones.Slate, pane.Hide, List(text));
        return Ui.Canvas("Tuning", SortOrder + 1, screen = pane.On(popup.Named("ConfigPanel").With(panel), PopupDepth));
    }

    static Node Tools()
    {
        // These come first because the builders below write into their fields. They are attached
        // to the canvas at the end, outside the menu node, so they do not depend on the menu being
        // active.
        var (cheats, version, framerate) = (new CheatController(), new BuildVersion { buildName = "Corvelle Run" }, new FramerateCounter());
        var (rating, age) = (new Pane(), new Pane());
        // The collection expression runs the sections in order and reads each lazy sequence once,
        // which fixes the order of the list and fills the fields of cheats.
        var menu = Ui.Popup("DEV_TITLE", Tones.Slate, cheats.OnButtonCloseCheatMenu,
            List([.. Progress(cheats), .. Screens(cheats, rating, age), .. Switches(cheats), .. Tuning(cheats), .. ExperimentOverrides()]));
        // The close button and the back key share one handler, so both ways out behave alike. The
        // menu starts inactive, while the column with the Cheats button stays visible.
        cheats.panelCheatMenu = menu.Named("CheatMenu").CatchingBack(MenuDepth, cheats.OnButtonCloseCheatMenu).Inactive();
        return Ui.Canvas("", SortOrder,
            Ui.Column(
                Ui.Button.Icon("Cheats", Tones.Slate, Icons.Bolt, cheats.OnDoubleTappedCheatMenu, 112),
                Ui.Label(out version.label, 24).Outlined(),
                Ui.Label(out framerate.label).Outlined(Palette.Gold)).Spaced(8).Aligned(Align.Left).Wide(300).Pin(Align.Left, 12, 200),
            menu,
            rating.On(ProfileScreens.RatingPopup(), PopupDepth),
            age.On(PrivacyScreens.AgePicker(age.Hide), PopupDepth))
            .With(cheats, version, framerate, new TimeSlowDown(), new ScreenshotTaker());
    }

    static IEnumerable<Node> Progress(CheatController cheats)
    {
        // Belongs to the first line alone, which shows the loaded configuration. The other rows
        // act on cheats.
        var panel = new CheatPanel();
        return
        [
            Line("DEV_CONFIG", Ui.Label(out panel.loadedConfig, Lettering.Small).Tinted(Lettering.Muted)).With(panel),
            Heading("DEV_PROGRESS"),
            Pair(Ui.Input("LevelCount", out cheats.levelIdxField, "10"), Action("UnlockSome", "DEV_UNLOCK_SOME", cheats.OnUnlockLevelX)),
            Pair(Action("UnlockAll", "DEV_UNLOCK_ALL", cheats.OnButtonUnlockAllLevels),
                Action("Butterflies", "DEV_BUTTERFLIES", cheats.OnAddABillionButterflies)),
            Pair(Action("ClearSave", "DEV_CLEAR_SAVE", cheats.OnButtonClearAllSaveData, Tones.Coral),
                Action("ClearCloud", "DEV_CLEAR_CLOUD", cheats.OnCloudClearData, Tones.Coral)),
            Action("ResetAchievements", "DEV_RESET_ACHIEVEMENTS", cheats.OnResetAchievements, Tones.Coral),
        ];
    }

    static IEnumerable<Node> Screens(CheatController cheats, Pane rating, Pane age)
    {
        return
        [
            Heading("DEV_SCREENS"),
            Pair(Opener("ShowRating", "DEV_RATING", rating.Show), Opener("ShowReview", "DEV_REVIEW", TestRateMe.TestRate)),
            Pair(Opener("ShowAge", "DEV_AGE", age.Show), Opener("ShowCloud", "CLOUD_TITLE", Stacking(MenuType.CloudSyncOptions))),
            Pair(Opener("ShowOffline", "AD_OFFLINE_TITLE", Stacking(MenuType.NoInternet)),
                Opener("ShowNoVideo", "AD_UNAVAILABLE_TITLE", Stacking(MenuType.VideoUnavailable))),
        ];

        // The button gets two handlers: closing the cheat menu, bound by Action, and then opening
        // the requested screen. Without the first, the menu would stay open along with that
        // screen.
        Node Opener(string name, string key, Action open)
        {
            var button = Action(name, key, cheats.OnButtonCloseCheatMenu, Tones.Violet);
            button.Require<Button>().Clicked.Bind(open);
            return button;
        }

        // Looks up the manager when clicked, not when the tools are built, so building them does
        // not need one.
        static Action Stacking(MenuType screen) => () => MenuPanelsManager.Instance.OpenMenu(screen);
    }

    static IEnumerable<Node> Switches(CheatController cheats) =>
    [
        Heading("DEV_SWITCHES"),
        Check("Framerate", "DEV_FRAMERATE", cheats.OnButtonToggleFramerate, out cheats.framerateToggledCheckmark),
        Check("HideHud", "DEV_HIDE_HUD", cheats.OnButtonHideGameHud, out cheats.gameHudToggledCheckmark),
        Check("Interstitials", "DEV_INTERSTITIALS", cheats.ToggleAds, out cheats.adsToggledCheckmark),
        Check("Videos", "DEV_VIDEOS", cheats.ToggleRvs, out cheats.rvsToggledCheckmark),
        Check("QuickNotifications", "DEV_NOTIFICATIONS", cheats.OnToggleDebugNotifications, out cheats.debugNotifsToggledCheckmark),
    ];

    static IEnumerable<Node> Tuning(CheatController cheats)
    {
        // Kept apart from cheats: this component and its controls live together on the one line
        // for the test speed.
        var speed = new SpeedTester();
        return
        [
            Heading("DEV_TUNING"),
            Field("Sensitivity", "DEV_SENSITIVITY", cheats.OnSwipeSensitivityEdit, out cheats.swipeSensitivityInputField),
            Field("Slope", "DEV_SLOPE", cheats.OnSlopeValEdit, out cheats.slopeValInputField),
            Field("LaneTime", "DEV_LANE_TIME", cheats.OnLaneChangeDurationEdit, out cheats.laneChangeDurationInputField),
            Field("LaneStep", "DEV_LANE_STEP", cheats.OnLaneChangeStartingStepEdit, out cheats.laneChangeStartingStepInputField),
            Field("Days", "DEV_DAYS", cheats.OnDaysAddedToGameTimeEdit, out cheats._inputFieldAddDaysToGameTime),
            Line("DEV_TEST_SPEED",
                Ui.Button.Icon("Slower", Tones.Sky, Icons.Minus, speed.SubstractAmount, 104),
                Ui.Label(out speed.text).Wide(100),
                Ui.Button.Icon("Faster", Tones.Sky, Icons.PlusPlain, speed.AddAmount, 104),
                Ui.Checkbox("UseTestSpeed", out speed.useTestSpeedToggle)).With(speed),
        ];
    }

    /// <summary>
    /// Gives every experiment its own well, with a switch for the override and a grid for its
    /// groups. The heading is put in front of the sequence, so it appears even when there are no
    /// experiments.
    /// </summary>
    static IEnumerable<Node> ExperimentOverrides() => Experiments.All.Select(experiment =>
    {
        // Each panel has a toggle group of its own, so the choice made in one experiment is
        // separate from that in the next.
        var (panel, row) = (new ABDebugPanel { abConfig = experiment, toggleGroup = new() }, new ABDebugGroup());
        panel.abDebugGroupTemplate = row;
        // The row's node is deliberately not put into the well. It is a template, which the panel
        // reaches through the component attached to it.
        Ui.Row(Ui.Checkbox("Group", out row.groupToggle), Ui.Label(out row.groupName, Lettering.Smallest)).Spaced(0).Aligned(Align.Left)
            .With(row);
        var well = Ui.Well(
            Ui.Row(Ui.Label(out panel.testName, Lettering.Small), Ui.Spring(), Ui.Switch("Override", out panel.debugTestToggle)).Wide(),
            Ui.Grid(2, 330, 110).Spaced(4).As(out panel.groupsHolder));
        panel.debugTestToggle.Changed.Bind(panel.GroupDebugToggled);
        return well.Named(experiment.RequestKey).Spaced(0).With(panel, panel.toggleGroup);
    }).Prepend(Heading("DEV_EXPERIMENTS"));

    static Node List(params IEnumerable<Node> rows) => Ui.Box("List", Ui.PopupWidth - 40, ListHeight, Ui.ScrollList(rows));

    static Node Heading(string key) => Ui.Title(key, Lettering.Heading);

    /// <summary>
    /// Two halves of 380 and a gap of 32 make a row 792 wide.
    /// </summary>
    static Node Pair(Node left, Node right) => Ui.Row(left.Wide(380), right.Wide(380)).Spaced(32);

    /// <summary>
    /// The spring takes up the free space, which pushes the controls to the far end of the row.
    /// </summary>
    static Node Line(string key, params IEnumerable<Node> controls) =>
        Ui.Row([Ui.Label(key, Lettering.Small), Ui.Spring(), .. controls]).Wide();

    /// <summary>
    /// Starts from the Decline button and replaces its tone. A null tone means Sky; the callers
    /// that clear or reset data pass Coral.
    /// </summary>
    static Node Action(string name, string key, Action onClick, Tone? tone = null)
    {
        var button = Ui.Button.Decline(name, key, onClick).Wide().High(ActionHeight);
        button.Require<ButtonLook>().tone = tone ?? Tones.Sky;
        return button;
    }

    /// <summary>
    /// The switched-on face is a second node along with the switched-off one. It is handed back as
    /// the mark, so that showing or hiding it changes how the switch looks.
    /// </summary>
    static Node Check(string name, string key, Action flip, out Node mark) =>
        Line(key, Ui.Clickable(name, flip, Ui.SwitchFace(false), mark = Ui.SwitchFace(true)));

    static Node Field(string name, string key, Action onEdit, out TextInput input)
    {
        var line = Line(key, Ui.Input(name, out input).Wide(260));
        // The typed text is dropped here because the handlers take no argument. They can read it
        // from the input, which the caller stores in a field of cheats.
        input.Ended.Bind(_ => onEdit());
        return line;
    }
}
