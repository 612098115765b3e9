namespace CorvelleRun.Content;

/// <summary>Shows on a button of the map how many things wait behind it, unless there are none.</summary>
sealed class CountBadge : Component
{
    [Wired] public Func<int> count = null!;
    [Wired] public Node badge = null!;
    [Wired] public Label label = null!;

    public static Node PutOn(Node button, Func<int> count)
    {
        var counter = new CountBadge { count = count };
        counter.badge = MapScreen.Corner(Ui.Badge("").Out(out counter.label)).Inactive();
        return button.Holding(counter.badge).With(counter);
    }

    protected override void OnLateFrame()
    {
        int waiting = count();
        badge.Active = waiting > 0;
        label.SetNumber(waiting);
    }
}
