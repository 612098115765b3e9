namespace CorvelleRun.Game;

/// <summary>Makes room for the banner at the top of its rectangle, for one showing after each <see cref="SetBannerMargins"/>.</summary>
public sealed class CustomScreenScaler : UiElement
{
    const float BannerMargin = 50;

    public bool reverseBannerMargin;

    float finalTopMargin;

    public void SetBannerMargins() => finalTopMargin = reverseBannerMargin ? -BannerMargin : BannerMargin;

    protected override void OnEnabled()
    {
        Rect.SetOffsets(Rect.OffsetMin.SetY(0), Rect.OffsetMax.SetY(-finalTopMargin));
        finalTopMargin = 0;
    }
}
