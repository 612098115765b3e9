namespace CorvelleRun.Game;

/// <summary>Switches other objects on and off along with its own.</summary>
public sealed class MenuActivator : Component
{
    public Node[] objsToDeactivateOnActivate = [], objsToActivateOnActivate = [];
    public Node[] objsToActivateOnDeactivate = [], objsToDeactivateOnDeactivate = [];
    public readonly Signal<MenuActivator> OnPanelEnabled = new(), OnPanelDisabled = new();

    /// <summary>Also switch the listed objects when it is something else that switches this one.</summary>
    public bool enableThruHierarchy, disableThruHierarchy;

    /// <summary>On deactivation, bring back only what this component hid.</summary>
    public bool checkForDependencies;

    readonly List<Node> objDeactivatedRecently = [];

    public void Activate() => Node.Active = true;

    public void Deactivate() => Node.Active = false;

    public void ActivateWithObjects()
    {
        Activate();
        foreach (var node in objsToActivateOnActivate) node.Active = true;
        Hide(objsToDeactivateOnActivate);
    }

    public void DeactivateWithObjects()
    {
        Deactivate();
        SwitchObjectsForDeactivation();
    }

    protected override void OnEnabled()
    {
        OnPanelEnabled.Raise(this);
        if (enableThruHierarchy) ActivateWithObjects();
    }

    protected override void OnDisabled()
    {
        OnPanelDisabled.Raise(this);
        // Switched off along with a parent, it keeps its own flag on: cleared, it would stay dark when the parent comes back.
        if (disableThruHierarchy) SwitchObjectsForDeactivation();
    }

    void SwitchObjectsForDeactivation()
    {
        foreach (var node in objsToActivateOnDeactivate)
            if (!checkForDependencies || objDeactivatedRecently.Contains(node)) node.Active = true;
        Hide(objsToDeactivateOnDeactivate);
    }

    void Hide(Node[] nodes)
    {
        foreach (var node in nodes)
        {
            if (!node.ActiveInHierarchy) continue;
            node.Active = false;
            if (!objDeactivatedRecently.Contains(node)) objDeactivatedRecently.Add(node);
        }
    }
}
