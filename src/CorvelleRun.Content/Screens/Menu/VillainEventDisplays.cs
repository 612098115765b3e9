namespace CorvelleRun.Content;

/// <summary>Marks each difficulty of the villain event as won, being played or still locked.</summary>
sealed class DifficultyHeads : Component
{
    const float PlateHeight = 76;

    [Wired] public Image[] plates = [], marks = [];

    int shown = -1;

    // The screen raises the difficulty after its contents are enabled, so the heads follow the record rather than the opening.
    protected override void OnLateFrame()
    {
        int current = Math.Min(MainMenuModel.MorvaneDifficultiesWon, plates.Length);
        if (current == shown) return;
        shown = current;
        for (int difficulty = 0; difficulty < plates.Length; difficulty++)
        {
            var (tone, mark) = difficulty < current ? (Tones.Teal, Icons.Tick)
                : difficulty == current ? (Tones.Gold, Icons.Flag)
                : (Tones.Slate, Icons.Lock);
            plates[difficulty].Sprite = Skins.Pill(tone.Face, PlateHeight);
            marks[difficulty].Sprite = mark;
        }
    }
}

/// <summary>Dates the three days of the running villain weekend, or of the next one, and picks out today.</summary>
sealed class WeekendDays : Component
{
    const float PlateHeight = 112;

    [Wired] public Image[] plates = [];
    [Wired] public Label[] dates = [];
    public bool isNextWeekend;

    protected override void OnEnabled()
    {
        var (days, today) = MainMenuModel.GetMorvaneWeekend(isNextWeekend);
        for (int day = 0; day < plates.Length; day++)
        {
            var date = days[day];
            dates[day].Text = $"{date.Day}";
            plates[day].Sprite = Skins.Rounded(date == today ? Tones.Gold.Face : Palette.Cream, 28, Palette.Ink, 6, lip: 8);
        }
    }
}
