/*
 * Draws one day's slot: SetDay writes the look of a day to come, and the other methods then change
 * only what differs, so it has to run before them or it would overwrite their colours and text.
 */
namespace CorvelleRun.Game;

/// <summary>One day of the daily reward screen.</summary>
public sealed class DailyRewardSlot : Component
{
    [Wired] public Label labelAmount = null!, labelNumber = null!;
    [Wired] public Image icon = null!, background = null!;
    [Wired] public Node amountBanner = null!;
    public Color textColorFutureDays, textColorToday, collectedColor, uncollectedColor, todayColor;
    public float todayScale = 1.1f;

    /// <summary>Shows a step of the streak as one still to come; <paramref name="day"/> counts from 0.</summary>
    public void SetDay(GameConfig.DailyReward reward, int day)
    {
        // Undoes the enlargement that SetAsToday leaves.
        Node.LocalScale = Vector3.One;
        labelAmount.Text = $"x{reward.amount}";
        icon.Sprite = Resources.Require<Sprite>(reward.rewardIcon);
        background.Color = uncollectedColor;
        labelNumber.Color = textColorFutureDays;
        labelNumber.Text = Loc.Get(LK.DAILY_REWARD_DAY, day + 1);
    }

    public void SetAsCollected()
    {
        icon.Color = background.Color = labelNumber.Color = collectedColor;
        amountBanner.Active = false;
    }

    public void SetAsToday()
    {
        // Borrows the label's text and colour, then adds the background and the size that
        // SetAsLastDay alone leaves untouched.
        SetAsLastDay();
        background.Color = todayColor;
        Node.LocalScale = new(todayScale);
    }

    public void SetAsLastDay()
    {
        labelNumber.Color = textColorToday;
        labelNumber.Text = Loc.Get(LK.DAILY_REWARD_TODAY);
    }
}
