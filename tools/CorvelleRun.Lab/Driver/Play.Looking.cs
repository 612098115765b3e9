namespace CorvelleRun.Lab;

// The eyes: what is on screen now.
public sealed partial class Play
{
    public List<string> Texts()
    {
        World.MakeCurrent();
        return UiQuery.VisibleLabels().ConvertAll(label => label.PlainText);
    }

    /// <summary>Whether a visible text contains these words, in either case.</summary>
    public bool Reads(string words) => Texts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The visible texts inside a piece of interface of this name or path ending.</summary>
    public List<string> TextsIn(string name)
    {
        var places = Named(name).ToList();
        return UiQuery.VisibleLabels().Where(label => places.Exists(label.Node.IsWithin)).Select(label => label.PlainText).ToList();
    }

    public Play WaitForText(string words) => WaitUntil(() => Reads(words), what: $"the words \"{words}\"");

    /// <summary>Whether a piece of interface of this name or path ending is visible, if perhaps covered.</summary>
    public bool Sees(string name) => Named(name).Any(UiQuery.IsVisible);

    public Play WaitFor(string name) => WaitUntil(() => Sees(name), what: $"\"{name}\" to show");

    public bool CanClick(string control) => Named(control).Any(CanReach);

    /// <summary>Every control that a click would reach now.</summary>
    public List<Node> ReachableControls()
    {
        World.MakeCurrent();
        return [.. Scenes.FindAll<Control>().Select(control => control.Node).Where(CanReach)];
    }

    IEnumerable<Node> Named(string pathEnding)
    {
        World.MakeCurrent();
        string[] steps = pathEnding.Split('/');
        return Scenes.ActiveNodes().Where(node => node.Name == steps[^1] && LiesUnder(node.Parent, steps.AsSpan(..^1)));
    }

    // The named ancestors need not be direct parents, so that a scenario does not depend on a screen's inner layout.
    static bool LiesUnder(Node? node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    static bool CanReach(Node node) =>
        UiQuery.IsVisible(node) && UiQuery.PressTargetAt(UiQuery.CentreOf(node)) is { } target && target.IsWithin(node)
        && target.Get<Control>() is not { IsUsable: false } && !IsDead(target);

    static bool IsDead(Node target) => target.Get<Button>() is { Clicked.HasListeners: false } && target.GetAll<IPointerDownListener>().Count < 2;
}
