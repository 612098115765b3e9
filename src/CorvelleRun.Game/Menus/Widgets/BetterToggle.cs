namespace CorvelleRun.Game;

/// <summary>A switch made of two buttons, of which the one for the present value is shown.</summary>
public sealed class BetterToggle : Component
{
    [Wired] public Button buttonOn = null!;
    [Wired] public Button buttonOff = null!;

    /// <summary>Raised at every setting, also of the same value.</summary>
    public readonly Signal<bool> onValueChanged = new();

    public bool isOn
    {
        get => buttonOn.Node.Active;
        set
        {
            buttonOn.Node.Active = value;
            buttonOff.Node.Active = !value;
            onValueChanged.Raise(value);
        }
    }

    protected override void OnCreated()
    {
        buttonOn.Clicked.Add(() => isOn = false);
        buttonOff.Clicked.Add(() => isOn = true);
    }
}
