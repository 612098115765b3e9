namespace CorvelleRun.Game;

/// <summary>A shop row that wears the ribbon which its catalogue entry names, and is refreshed when shown and in a new language.</summary>
public abstract class PromoRow : Component
{
    public Node? newRibbon, popularRibbon, promoRibbon, bestValueRibbon, bestSellerRibbon, RaysFX;

    /// <summary>Shows how long a promotion still runs.</summary>
    public Label? promoLabel;

    protected PromoIcons promoIcon;

    protected abstract void Refresh();

    protected override void OnEnabled()
    {
        Loc.Instance.onLanguageChanged.Add(OnLanguageChanged);
        Refresh();
    }

    protected override void OnDisabled() => Loc.Instance.onLanguageChanged.Remove(OnLanguageChanged);

    protected void ShowRibbon(string? statusLabel, string entry)
    {
        if (!Enum.TryParse(statusLabel, out promoIcon))
            throw new FormatException($"The status label \"{statusLabel}\" of {entry} names no ribbon.");
        newRibbon?.Active = promoIcon == PromoIcons.New;
        popularRibbon?.Active = promoIcon == PromoIcons.Popular;
        bestValueRibbon?.Active = promoIcon == PromoIcons.Best_Value;
        bestSellerRibbon?.Active = promoIcon == PromoIcons.Best_Seller;
        RaysFX?.Active = promoIcon != PromoIcons.None;
    }

    protected bool IsPromoRunning(ShopItemType type, string entry) =>
        promoIcon == PromoIcons.Promo && !Constants.IsPromoForItemFinished(type, entry);

    /// <summary>Shows the promotion with its remaining time, or with null hides it.</summary>
    protected void ShowPromotion(string? timeLeft)
    {
        promoRibbon?.Active = timeLeft is not null;
        promoLabel?.Node.Active = timeLeft is not null;
        promoLabel?.Text = timeLeft ?? "";
    }

    void OnLanguageChanged(string? previous) => Refresh();
}
