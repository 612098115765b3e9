/*
 * Checks where layout puts nodes, how text is fitted and read, and what ends up visible. Tests
 * build a small tree, pass it to Show, which also runs the layout, and then read rectangles, label
 * measurements or the draw list. Expected figures follow from the starting scale of half a pixel
 * per canvas unit, with the screen's centre at (270, 480) and Y pointing up.
 */
namespace CorvelleRun.Tests;

public sealed class UiLayoutTests : UiFixture
{
    [Fact]
    public void AnchoredAndLocalPositionAreOneTruthThroughResizesAndCopies()
    {
        var corner = new UiRect { AnchorMin = Align.TopRight, AnchorMax = Align.TopRight, AnchoredPosition = new(-100, -50) };
        Show(new Node("Corner").With(corner));
        // The offset of (-100, -50) units is halved to pixels: 540 - 50 = 490 and 960 - 25 = 935.
        AssertNear(new(490, 935), UiQuery.CentreOf(corner.Node));

        // Position is in pixels here, so a move of 10 changes the anchored offset by 20 units.
        corner.Node.Position += new Vector3(-10, 0, 0);
        AssertNear(new(-120, -50), corner.AnchoredPosition);

        // At this size a unit is a whole pixel, so the kept offset of (-120, -50) gives 1440 - 120
        // and 1920 - 50.
        Device.Info.ScreenSize = (1440, 1920);
        Host.RunFrames();
        AssertNear(new(1320, 1870), UiQuery.CentreOf(corner.Node));

        Show(Box(400, 400).As(out var panel));
        // A copy takes the anchored offset, not the place on screen: the panel's corner is at
        // (200, 200) from its centre, less (120, 50). Reparenting with the world pose kept does
        // the opposite and leaves the node where it was.
        AssertNear(new(80, 150), corner.Instantiate(panel).Node.LocalPosition.AsVector2());
        corner.Node.SetParent(panel, keepWorldPose: true);
        AssertNear(new(1320, 1870), UiQuery.CentreOf(corner.Node));
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndLeavesThemFreeToMove()
    {
        var column = Box(500, 0, new ColumnLayout { Spacing = 10, Padding = 20, FitsHeight = true });
        Show(column.Holding(Box(100, 100).As(out var first), Box(100, 300).Inactive(), Box(100, 50).As(out var last)));
        last.Rect!.FillsWidth = true;
        Host.RunFrames();
        // The inactive child takes neither height nor spacing: 20 + 100 + 10 + 50 + 20 = 200. The
        // filling child gets 500 less both paddings.
        Assert.Equal((200, 460), (column.Rect!.Height, last.Rect.Width));
        // From the top edge at 100, the first centre is 100 - 20 - 50 = 30 and the last 100 - 20 -
        // 100 - 10 - 25 = -55.
        Assert.Equal((30, -55), (first.LocalPosition.Y, last.LocalPosition.Y));

        // A layout that rewrote positions each frame would put X back to 0 and make such children
        // impossible to animate.
        first.LocalPosition += Vector3.UnitX;
        Host.RunFrames();
        Assert.Equal(1, first.LocalPosition.X);
    }

    [Fact]
    public void ALabelGivesWayInANarrowRow()
    {
        var label = new Label { Text = "Notifications", FontSize = 60, MinFontSize = 20, FitsWidth = true, Wraps = false };
        Show(Box(400, 100, new RowLayout()).Holding(Box(200, 100), Box(0, 100, label)));
        // The fixed box leaves 400 - 200 = 200 units, so the label must shrink from 60 to fit, and
        // still use most of that room.
        Assert.InRange(label.Rect.Width, 180, 200.5f);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("Play", 0, false, 1)]
    [InlineData("Play it again", 0, false, 2)]
    [InlineData("Play it again and again and again", 0, true, 4)]
    [InlineData("Unpronounceable", 0, true, 2)]
    [InlineData("Unpronounceable", 20, false, 1)]
    public void TextWrapsShrinksAndReportsOverflow(string text, float smallest, bool overflows, int lines)
    {
        // A smallest size of 0 means no shrinking: the long word is then broken over two lines and
        // reported as overflowing, while a limit of 20 lets it shrink onto one.
        var label = new Label { Text = text, FontSize = 40, MinFontSize = smallest };
        Show(Box(200, 100, label));
        Assert.Equal(overflows, label.Overflows);
        // Dividing the height by that of one line at the size really shown gives the number of
        // lines, even after shrinking.
        Assert.Equal(lines, label.TextSize.Y / (label.ShownFontSize * Typeface.LineHeight), 0.01f);
    }

    [Fact]
    public void CentredLinesAreEvenedOutWithoutTakingAnotherLine()
    {
        Label Shown(float width, Vector2 alignment)
        {
            var label = new Label { Text = "Collect twelve more coins to pass the level!", FontSize = 40, Alignment = alignment };
            Show(Box(width, 200, label));
            return label;
        }
        float whole = Shown(5000, Align.Centre).TextSize.X, narrow = whole - 20;
        // Left alone, the last word would sit on a line of its own.
        var (left, centred) = (Shown(narrow, Align.Left), Shown(narrow, Align.Centre));
        Assert.Equal(left.TextSize.Y, centred.TextSize.Y);
        // Both versions take two lines, but the centred one shares the words out, so its widest
        // line is little more than half of the whole.
        Assert.InRange(centred.TextSize.X, whole / 2, whole * 0.6f);
    }

    [Fact]
    public void ANumberStaysOnTheLineOfWhatItCounts()
    {
        float Width(string text, float room)
        {
            var label = new Label { Text = text, FontSize = 40, Alignment = Align.Left };
            Show(Box(room, 200, label));
            return label.TextSize.X;
        }
        // Room for "Wait 16" but not for the unit after it: the break comes before the number.
        float room = Width("Wait 16", 5000) + 5;
        Assert.Equal(MathF.Max(Width("Wait", 5000), Width("16 s", 5000)), Width("Wait 16 s", room), 0.5f);
    }

    [Theory]
    [InlineData("<b>a</b> <size=50%><color=#FF0000>b</color></size><sprite name=\"Coin\">", "a b")]
    [InlineData("1 < 2 <what> <size=> <color=#12>", "1 < 2 <what> <size=> <color=#12>")]
    [InlineData("</b>é\u4E00<", "é?<")]
    public void TagsAreObeyedAndAllElseIsShown(string text, string shown)
    {
        // Known, well-formed tags vanish from the plain text, even a closing one without its
        // opening; unknown or malformed ones stay as typed. U+4E00 comes out as a question mark.
        Show(Box(1000, 100, new Label { Text = text }));
        Assert.Equal(shown, Assert.Single(UiQuery.VisibleLabels()).PlainText);
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnWords()
    {
        var label = new Label { Text = "MMMM\n<link=\"terms\">MMMM</link>" };
        Show(Box(600, 200, label));
        // The second line lies just below the centre. The other two points are on the first line,
        // and beside the linked words but still inside the label's box.
        Assert.Equal("terms", label.LinkAt(new(270, 470)));
        Assert.Null(label.LinkAt(new(270, 490)));
        Assert.Null(label.LinkAt(new(400, 470)));
    }

    [Fact]
    public void WhatIsFadedMaskedOrSwitchedOffIsNeitherVisibleNorDrawn()
    {
        Node Picture() => Box(100, 100, new Image());
        // The picture at 500 is outside its mask of 200 units, and the one at 2000 is off the
        // screen. Only the first is left to draw.
        Node[] pictures = [Picture(), Picture(), Picture(), Picture().At(0, 500, 0), Picture().At(2000, 0, 0)];
        Show(pictures[0], Box(1, 1, new UiGroup { Alpha = 0 }).Holding(pictures[1]),
            Box(1, 1, new Canvas { Enabled = false }).Holding(pictures[2]),
            Box(200, 200, new Mask()).Holding(pictures[3]), pictures[4]);
        var list = new UiDrawList();
        list.Fill(null);
        Assert.Equal([pictures[0]], pictures.Where(UiQuery.IsVisible));
        Assert.Equal(1, list.Quads.Length);
    }

    [Fact]
    public void ACountingLabelIsLaidOutAndDrawnWithoutAllocating()
    {
        var (label, list) = (new Label { FitsWidth = true }, new UiDrawList());
        Show(Box(600, 100, new RowLayout(), new Image { Fill = FillMode.Clockwise, FillAmount = 0.3f }).Holding(Box(0, 100, label)));
        long before = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            // The first ten frames may allocate while buffers fill; only the last ten are
            // measured.
            if (frame == 10) before = GC.GetAllocatedBytesForCurrentThread();
            label.SetNumber(12000 + frame, "N0");
            Host.RunFrames();
            list.Fill(null);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("12,019", label.Text);
    }
}
