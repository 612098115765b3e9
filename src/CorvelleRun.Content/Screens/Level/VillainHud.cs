using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>
/// The villain mode's part of the HUD: the trail of the chain's stages in the place of the score, which the mode hides, the throw
/// stage's Hexlings in the place of the goals that it hides, and the final stage's health in the bottom-right corner, over the
/// stored magnet. Each hides itself outside its stages. Over them all, the stage's name slides in as it opens and as it is won.
/// </summary>
static class VillainHud
{
    const float Edge = Ui.ScreenEdge, GoalsTop = -196, TrailTop = -Edge - 12, CornerBottom = Edge + 196 + 28;
    const float StopSize = 84, StopGap = 170, MarkerSize = 112, PortraitSize = 132, RingSize = 156, HealthWidth = 330;
    const float TooltipTop = 420, TooltipHeight = 150, TooltipAway = 1200;

    static readonly (Sprite Icon, Tone Tone)[] stops =
    [
        (Icons.Butterfly, Tones.Sky), (Icons.Named("goal-hexling"), Tones.Violet),
        (Cast.Of(Characters.Umbrix).Portrait, Tones.Slate), (Cast.Of(Characters.Corvelle).Portrait, Tones.Coral),
    ];

    /// <summary>What goes with the goals at the top. The throws are the goal panel's to set up.</summary>
    public static Node Top(ProgressMenu goals) => Ui.Layer("Villain", Trail(), Throws(out goals.hexbindHud));

    public static Node Corner() => Health();

    /// <summary>Morvane's face and the stage's name on a violet plate, which comes in from the left and leaves the same way.</summary>
    public static Node Tooltip(GameView view)
    {
        var plate = Ui.Pill(Palette.Violet, TooltipHeight,
                Ui.Portrait(Cast.Of(Characters.Morvane).Portrait, TooltipHeight - 20, Tones.Violet.Light),
                Ui.Label(out var words, Lettering.Heading).Outlined())
            .Padded(new(14, 0, 56, 0)).Holding(Ui.Sparkles(4, 56).Stretched(-20)).AnnouncedBy(Sounds.Hint);
        view.morvaneModeStageTooltipText = words;
        var tooltip = Ui.Sliding("Stage tooltip", new(-TooltipAway, 0), out _, plate).Out(out view.morvaneModeStageTooltip!);
        return Ui.Box("Stage", 0, TooltipHeight, tooltip).Wide().Pin(Align.Top, 0, -TooltipTop);
    }

    /// <summary>Each stage's stop along a track, and Morvane's face over the one being played.</summary>
    static Node Trail()
    {
        float half = StopGap * (stops.Length - 1) / 2;
        var marker = Ui.Portrait(Cast.Of(Characters.Morvane).Portrait, MarkerSize, Tones.Violet.Light).Named("Marker")
            .CentredOn(Align.Centre, -half, 4).Bobbing(6);
        var trail = new MorvaneModeStageProgressHud { stageSlider = marker, endPosition = half };
        return Ui.Box("Stages", 2 * half + 2 * StopSize, MarkerSize,
                Ui.Picture(Skins.Pill(Palette.Navy, 36), 2 * half, 36).Named("Track").CentredOn(Align.Centre),
                Ui.Layer("Stops", stops.Select((stop, index) => Stop(stop.Icon, stop.Tone).CentredOn(Align.Centre, index * StopGap - half))),
                marker)
            .Pin(Align.Top, 0, TrailTop).With(trail);

        static Node Stop(Sprite icon, Tone tone) => Ui.Icon(Skins.Disc(tone.Light, StopSize), StopSize).Named("Stop")
            .Holding(Ui.Icon(icon, StopSize * 0.7f).CentredOn(Align.Centre));
    }

    /// <summary>The throws left in a ring that fills again through the cooldown, and the civilian before and after the Hexling.</summary>
    static Node Throws(out HexbindHud hud)
    {
        hud = new()
        {
            charactersIcons = [.. Cast.All.Where(member => !member.IsHero && member.Character != Characters.Morvane)
                .Select(member => new HexbindHud.HexbindStageCharacterIcons(member.Character, member.Portrait, member.HexboundPortrait))],
        };
        var ring = Ui.CountdownRing(out hud.imageTimer, out hud.hexlingsRemainingText, RingSize)
            .Holding(Ui.Icon(Icons.Named("goal-hexling"), 84).CentredOn(Align.TopLeft, 8, -8).Swaying(6));
        var first = hud.charactersIcons[0];
        // Hidden until the goal panel finds a throw stage: other levels, bosses among them, never set it up.
        var throws = Ui.Row(
                ring,
                Face(first.civilianSprite, Tones.Sky, out hud.imageCivilian),
                Ui.Icon(Icons.Next, 64),
                Face(first.hexbindedCivilianSprite, Tones.Violet, out hud.imageHexbindedCivilian))
            .Named("Throws").Spaced(16).Padded(new(28, 10))
            .With(new Image { Sprite = Skins.Rounded(Palette.Navy, 44, Palette.Ink, 6) })
            .Pin(Align.Top, 0, GoalsTop).With(hud);
        throws.Active = false;
        return throws;

        static Node Face(Sprite picture, Tone tone, out Image image)
        {
            var portrait = Ui.Portrait(picture, PortraitSize, tone.Light);
            image = portrait.Descendant("Window")!.Children[0].Require<Image>();
            return portrait;
        }
    }

    /// <summary>Morvane's face and a coral bar with the health that is left on it.</summary>
    static Node Health()
    {
        var bar = new MorvaneHealthBar();
        return Ui.Row(
                Ui.Portrait(Cast.Of(Characters.Morvane).Portrait, 128, Tones.Violet.Light),
                Ui.Bar(Tones.Coral, out bar.healthSlider, 72).Wide(HealthWidth)
                    .Holding(Ui.Label(out bar.healthPointsText, Lettering.Body).Outlined().Stretched()),
                Ui.Icon(Icons.Heart, 72))
            .Named("Health").Spaced(12).Padded(new(24, 16))
            .With(new Image { Sprite = Skins.Rounded(Palette.Navy, 44, Palette.Ink, 6) })
            .Pin(Align.BottomRight, -Edge, CornerBottom).With(bar);
    }
}
