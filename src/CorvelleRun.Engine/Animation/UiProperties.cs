namespace CorvelleRun.Engine;

/// <summary>What clips can change on interface elements, besides their nodes' poses.</summary>
public static class UiProperties
{
    public static AnimatedProperty AnchoredPosition { get; } =
        AnimatedProperty.Of<UiRect>(rect => rect.AnchoredPosition.AsVector4(), (rect, value) => rect.AnchoredPosition = value.AsVector2());

    public static AnimatedProperty Alpha { get; } =
        AnimatedProperty.Of<Graphic>(graphic => graphic.Alpha, (graphic, value) => graphic.Alpha = value);
}
