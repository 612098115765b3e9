namespace CorvelleRun.Game;

/// <summary>Appears in a level when a revive cannot be paid, and leads on to the level's full shop.</summary>
public sealed class IngameShopPanel : Component
{
    /// <summary>Serves when none of <see cref="shops"/> has the configured layout.</summary>
    [Wired] public ShopController bigInGameShop = null!;

    public ShopController[] shops = [];

    /// <summary>A button under this panel that must forget its press when the panel closes.</summary>
    public Button? buttonHackFix;

    public void EnterBiggerShop()
    {
        Node.Active = false;
        MenuPanelsManager.Instance.OpenMenu(MenuType.Shop);
        bigInGameShop.ShowTab(ShopTabs.Best);
    }

    public void ExitShop()
    {
        Node.Active = false;
        if (buttonHackFix is null) return;
        buttonHackFix.Enabled = false;
        buttonHackFix.Enabled = true;
    }

    protected override void OnCreated() => bigInGameShop = ShopController.Choose(shops, ShopController.GetShopType(), bigInGameShop);
}
