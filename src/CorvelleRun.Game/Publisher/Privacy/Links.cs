/*
 * Opens web pages from fixed buttons or from the link tag under a click, and steps the age picker.
 */
namespace CorvelleRun.Game;

public static class Links
{
    public static void GoToPrivacyPolicy() => Platform.Links.Open(WebPage.PrivacyPolicy);

    public static void GoToTermsOfUse() => Platform.Links.Open(WebPage.TermsOfUse);
}

/// <summary>Makes the link tags of the label on its node lead somewhere.</summary>
public sealed class OpenHyperlinks : Component, IPointerClickListener
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (PageOf(Node.Require<Label>().LinkAt(pointer.Position)) is { } page) Platform.Links.Open(page);
    }

    /// <summary>
    /// The support id comes from the platform settings, so it cannot be a constant pattern and is
    /// compared in the last arm. An id that matches nothing gives null, and the click then has no
    /// effect.
    /// </summary>
    static WebPage? PageOf(string? linkId) => linkId switch
    {
        "id_1" => WebPage.AppsPrivacyPolicy,
        "id_2" => WebPage.AppsTermsOfUse,
        "id_ourApps" => WebPage.DeveloperPage,
        "id_platformPrivacy" => WebPage.PartnerPrivacy,
        "id_3dParties" => WebPage.ThirdParties,
        _ => linkId == Platform.Settings.supportLinkId ? WebPage.Support : null,
    };
}

/// <summary>A button that nudges the age picker.</summary>
public sealed class ManualCoppaMove : Component
{
    [Wired] public WheelPicker picker = null!;
    /// <summary>
    /// A signed step: from item 4, 1 leads to 5 and -1 to 3.
    /// </summary>
    public int directionToMove = 1;

    public void MovePicker() => picker.JumpTo(picker.Selected + directionToMove);
}
