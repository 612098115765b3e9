/*
 * Builds one row for each group and writes the developer's choice straight into the ABTestConfig,
 * whose getters then skip the remote value. A row finds the panel above it and passes on its
 * index, which counts only while useDebugGroup is on.
 */
namespace CorvelleRun.Game;

/// <summary>Lets a developer force one group of an experiment until the game is closed.</summary>
public sealed class ABDebugPanel : Component
{
    [Wired] public ABTestConfig abConfig = null!;
    [Wired] public Label testName = null!;
    [Wired] public Toggle debugTestToggle = null!;
    [Wired] public ToggleGroup toggleGroup = null!;
    [Wired] public Node groupsHolder = null!;
    [Wired] public ABDebugGroup abDebugGroupTemplate = null!;

    public void GroupDebugToggled(bool isDebug) => abConfig.useDebugGroup = isDebug;

    public void SetDebugGroupIndex(int index)
    {
        // An index out of range leaves the last choice standing: with three groups, 0 to 2 are
        // taken.
        if (index >= 0 && index < abConfig.AbGroupArray.Length) abConfig.debugGroupIndex = index;
    }

    protected override void OnStart()
    {
        testName.Text = abConfig.RequestKey;
        debugTestToggle.IsOn = abConfig.useDebugGroup;
        foreach (var (index, group) in abConfig.AbGroupArray.Index())
            abDebugGroupTemplate.Instantiate(groupsHolder).InitDebugGroup(group.Value, index, abConfig.debugGroupIndex, toggleGroup);
    }
}

/// <summary>One group's row in an <see cref="ABDebugPanel"/>.</summary>
public sealed class ABDebugGroup : Component
{
    [Wired] public Label groupName = null!;
    [Wired] public Toggle groupToggle = null!;

    int groupIndex;

    public void InitDebugGroup(string name, int myIndex, int currentDebugGroupIndex, ToggleGroup toggleGroup)
    {
        groupName.Text = name;
        groupIndex = myIndex;
        // Set before the listener is added, so that filling in the row does not report a choice.
        groupToggle.IsOn = myIndex == currentDebugGroupIndex;
        groupToggle.Group = toggleGroup;
        groupToggle.Changed.Add(OnGroupToggled);
    }

    void OnGroupToggled(bool isToggled)
    {
        // The row being switched off stays silent; the one switched on reports.
        if (isToggled) Node.FindAbove<ABDebugPanel>()?.SetDebugGroupIndex(groupIndex);
    }
}
