namespace CorvelleRun.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IPointerClickListener
{
    bool isOn;

    /// <summary>Raised whenever the value changes, from code as well.</summary>
    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group { get; set; }

    /// <summary>A node that is active only while this is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>A node that is active only while this is off.</summary>
    public Node? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            if (value) Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.Active = value;
        OffMark?.Active = !value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || Group is null)) IsOn = !isOn;
    }

    protected override void OnEnabled() => SetSilently(isOn);
}

/// <summary>
/// Keeps at most one of its toggles on, and the one that is on stays on when clicked. They lie at or below its node and name it as
/// their group.
/// </summary>
public sealed class ToggleGroup : Component
{
    List<Toggle> Members => Node.FindAllBelow<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);

    public void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Members)
            if (toggle != kept) toggle.IsOn = false;
    }
}
