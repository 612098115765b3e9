namespace CorvelleRun.Lab;

public sealed partial class Play
{
    /// <summary>Presses the settings screen's two hidden buttons.</summary>
    public Play PressHiddenButtons(params IEnumerable<int> sequence)
    {
        foreach (int number in sequence) Click($"Hidden {number}");
        return this;
    }

    /// <summary>Opens the cheat menu, unless it is open, and clicks one of its controls.</summary>
    public Play Cheat(string control) =>
        (Sees("CheatMenu") ? this : Click("Cheats")).ScrollTo($"CheatMenu/{control}").Click($"CheatMenu/{control}");

    /// <summary>Clicks the words of a link tag, wherever a visible text has it.</summary>
    public Play ClickLink(string id)
    {
        Vector2? Place() => UiQuery.VisibleLabels().Select(label => label.CentreOfLink(id)).FirstOrDefault(place => place is not null);
        return WaitUntil(() => Place() is not null, what: $"the link {id}").Wait(0.6f).ClickAt(Place()!.Value);
    }
}

public sealed partial record Setup
{
    public Setup InDeveloperMode() => this.WithSave(save => save.debugMode = true);

    public Setup WithAllAds() => WithFile("settings.json", """{ "ads": { "interstitials": true, "banners": true, "shelf": true } }""");
}
