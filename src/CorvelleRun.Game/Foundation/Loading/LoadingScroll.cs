/*
 * Runs one routine while enabled, which starts again from the first ending at each enabling.
 */
namespace CorvelleRun.Game;

/// <summary>A label whose ending changes by turns, such as "Loading" with growing dots.</summary>
public sealed class LoadingScroll : Component
{
    [Wired] public string mainTextKey = "";
    [Wired] public Label text = null!;
    [Wired] public string[] texts = [];
    public float waitBetweenTexts = 1;

    protected override void OnEnabled() => StartRoutine(Cycle());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> Cycle()
    {
        // With three endings the counter goes 0, 1, 2, 0. At least one ending is needed.
        for (int counter = 0; ; counter = (counter + 1) % texts.Length)
        {
            // Looked up at each turn, so a change of language shows at the next.
            text.Text = Loc.Get(mainTextKey) + texts[counter];
            yield return Yielders.GetSeconds(waitBetweenTexts);
        }
    }
}
