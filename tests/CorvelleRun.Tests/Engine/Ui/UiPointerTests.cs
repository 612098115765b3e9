/*
 * Drives buttons, lists, toggles, sliders, inputs and wheels with simulated pointer and keyboard
 * input. Tests show a control around the screen's centre, queue input through the fixture's Hand,
 * Click or Drag, run frames and read the outcome. Buttons from CountingButton share the clicks
 * field, which starts at zero for each test because xUnit makes a new instance. Pointer offsets
 * are pixels and count double in canvas units.
 */
namespace CorvelleRun.Tests;

public sealed class UiPointerTests : UiFixture
{
    static readonly Vector2 centre = new(270, 480);

    int clicks;

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("turned over", 1)]
    [InlineData("under a blocker", 0)]
    [InlineData("under a later canvas", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("in a dead group", 0)]
    [InlineData("in a group that lets the pointer through", 0)]
    [InlineData("on a disabled canvas", 0)]
    [InlineData("in a hole", 0)]
    public void AClickWithinOneFrameReachesOnlyAButtonThatCanTakeIt(string state, int expected)
    {
        var button = CountingButton();
        Show(Box(300, 300).As(out var holder).Holding(button.Node));
        // The obstacle is added after the button is shown. Pictures let the pointer through unless
        // they block it, and a button seen from behind still takes clicks. A group with
        // BlocksPointer off makes the button itself unreachable.
        switch (state)
        {
            case "under a picture": Show(Box(50, 50, new Image())); break;
            case "turned over": button.Node.Turned(0, 140, 30); break;
            case "under a blocker": Show(Box(50, 50, new Image { BlocksPointer = true })); break;
            case "under a later canvas": Node.Spawn("Front").With(new Canvas(), new PointerArea()); break;
            case "not interactable": button.Interactable = false; break;
            case "in a dead group": holder.Add(new UiGroup { Interactable = false }); break;
            case "in a group that lets the pointer through": holder.Add(new UiGroup { BlocksPointer = false }); break;
            case "on a disabled canvas": holder.Add(new Canvas { Enabled = false }); break;
            case "in a hole": holder.Add(new Mask { Inverted = true }); break;
        }
        // Press and release are queued before the same frame, so a quick tap must not be lost.
        Click(centre);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void LeavingAButtonSwipingAcrossItOrLosingTheFocusIsNoClick()
    {
        var button = CountingButton();
        Show(button.Node);
        // The button reaches 50 pixels from its centre. The first drag ends outside it; the second
        // stays inside, yet its 80 pixels make it a swipe.
        Drag(centre, centre + new Vector2(200, 0));
        Drag(centre + new Vector2(0, 40), centre - new Vector2(0, 40));
        Hand.MovePointer(centre);
        Hand.PressPointer();
        Host.RunFrames();
        Assert.True(button.IsPressed);
        // Losing the focus must end the press without a click, although no release was queued.
        Host.World.SetFocus(false);
        Host.RunFrames();
        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void TheCloneOfALiveButtonActsOnItsOwnTree()
    {
        var mark = new Image();
        var original = CountingButton();
        original.Node.Holding(Box(50, 50, mark));
        original.Clicked.Bind(() => mark.Color = Color.Black);
        Show(original.Node);
        // The pointer rests on the original while it is cloned, so the copy is made from a button
        // in use.
        Hand.MovePointer(centre);
        Host.RunFrames();

        var clone = original.Instantiate(Screen);
        clone.Node.At(0, 400, 0);
        Click(centre + new Vector2(0, 200));
        // The bound action follows the clone to its own picture, while the listener added by
        // CountingButton stays behind and clicks remains 0.
        Assert.Equal((Color.Black, Color.White, 0), (clone.Node.FindBelow<Image>()!.Color, mark.Color, clicks));

        Click(centre);
        Assert.Equal((Color.Black, 1), (mark.Color, clicks));
    }

    [Fact]
    public void AListTakesTheDragFromItsButtonGlidesAndStaysWithinItsEnds()
    {
        var content = Box(600, 3000).Holding(CountingButton().Node);
        var list = new ScrollView { content = content.Rect! };
        float reported = -1;
        list.Scrolled.Add(position => reported = position.Y);
        Show(Box(600, 1000, list).Holding(content));

        Drag(centre, centre + new Vector2(0, 50));
        Assert.Equal(0, clicks);
        float atRelease = content.LocalPosition.Y;
        // The 50 pixels of the drag are 100 units; the small surplus leaves room for the start of
        // the glide.
        Assert.InRange(atRelease, 100, 115);
        Host.RunSeconds(3);
        Assert.True(content.LocalPosition.Y > atRelease + 100);

        list.VerticalPosition = 1;
        // The content is 2000 units taller than the view, so it travels from -1000, its top, to
        // 1000.
        Assert.Equal(-1000, content.LocalPosition.Y);
        // This pulls the content past its top; after two seconds it must be back at 1.
        Drag(centre, centre - new Vector2(0, 200));
        Host.RunSeconds(2);
        Assert.Equal(1, reported, 0.001f);

        Hand.TurnWheel(-100);
        Host.RunSeconds(1);
        Assert.Equal(0, reported, 0.001f);
    }

    [Fact]
    public void AFigureOnATiltedScrollViewStaysUnderThePointerThatDragsIt()
    {
        var camera = Node.Spawn("Camera").Add(new Camera { IsMain = true, FarPlane = 5000 });
        var content = Box(2000, 20000).Holding(new Node("Pin").As(out var pin));
        // Glide is 0 so that nothing moves after the release, and the content is long enough for
        // its ends not to stop the drag.
        Box(2000, 2000, new Canvas { Mode = CanvasMode.World }, new ScrollView { content = content.Rect!, Glide = 0 })
            .At(0, 0, 600).Turned(45, 0, 0).Holding(content).SetParent(Node.Spawn("Map"), keepWorldPose: false);
        Host.RunFrames();
        Drag(centre, centre + new Vector2(0, 200));
        // The pin starts at the centre, so it must land where the pointer ends, although on the
        // tilted plane equal pixels are not equal distances.
        AssertNear(centre + new Vector2(0, 200), camera.WorldToScreen(pin.Position).AsVector2());
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        Toggle left = new() { Group = group }, right = new() { Group = group, Mark = Box(1, 1) };
        Show(Box(1, 1, group).Holding(Box(100, 100, left).At(-200, 0, 0), Box(100, 100, right)));
        left.IsOn = true;
        Click(centre);
        // The second click hits the toggle that is already on. It must stay on, or the group would
        // have none.
        Click(centre);
        Assert.Equal((false, true, true), (left.IsOn, right.IsOn, right.Mark.Active));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true };
        Show(Box(400, 100, slider));
        // The slider is 200 pixels wide, so 42 right of its centre is 142 / 200 of 10, or 7.1,
        // rounded to 7. The drag below ends beyond the left end and is held at 0.
        Click(centre + new Vector2(42, 0));
        Assert.Equal(7, slider.Value);
        Drag(centre, centre - new Vector2(200, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AnInputTakesKeysOnlyBetweenAClickAndEnter()
    {
        var input = new TextInput { label = new(), DigitsOnly = true, MaxLength = 3 };
        List<string> ended = [];
        input.Ended.Add(ended.Add);
        Show(Box(400, 100, input, input.label));
        Hand.Type("9");
        Host.RunFrames();
        Click(centre);
        // The x is refused and the 4 exceeds the length, leaving 123; Backspace makes it 12. The 9
        // before the click and the 5 after Enter go nowhere.
        Hand.Type("1x234");
        Hand.PressKey(Key.Backspace);
        Hand.PressKey(Key.Enter);
        Host.RunFrames();
        Hand.Type("5");
        Host.RunFrames();
        Assert.Equal(["12"], ended);
        Assert.Equal("12", input.label.Text);
    }

    [Fact]
    public void AWheelComesToRestOnAnEntry()
    {
        var wheel = new WheelPicker { Count = 20, rowTemplate = Box(100, 100, new NumberRow(), new Label()).Require<NumberRow>() };
        Show(Box(300, 500, wheel));
        // 170 pixels are 340 units, or 3.4 rows of 100, so the wheel settles on 3. The many frames
        // keep the pointer slow at its release.
        Drag(centre, centre + new Vector2(0, 170), frames: 120);
        Host.RunSeconds(1);
        Assert.Equal(3, wheel.Selected);
        AssertNear(centre, UiQuery.CentreOf(UiQuery.VisibleLabels().Single(label => label.Text == "3").Node));
    }

    Button CountingButton()
    {
        var button = Box(200, 200).Add<Button>();
        button.Clicked.Add(() => clicks++);
        return button;
    }

    sealed class NumberRow : PickerRow
    {
        /// <summary>
        /// Shows the entry's index as its text, so that a test can find a row by its number.
        /// </summary>
        public override void Fill(int index) => Node.Require<Label>().Text = $"{index}";
    }
}
