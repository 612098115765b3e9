/*
 * Compares both balances with the last pair seen on every late frame, and on a difference plays a
 * sound and shows a tick at the pointer for 0.8 seconds. It hears of no purchase as such, so a
 * reward counts as much as a payment.
 */
namespace CorvelleRun.Content;

/// <summary>Confirms every change of a balance in the shop with a ring and a tick where the player clicked.</summary>
sealed class Till : Component
{
    const float TickSeconds = 0.8f;

    [Wired] public Node tick = null!;

    (int Coins, int Butterflies) shown;
    float tickUntil;

    static (int, int) Balances => (Wallet.Balance(Currency.Corvelles), Wallet.Balance(Currency.Zeruzavuzur));

    public static Node Build()
    {
        var till = new Till
        {
            tick = Ui.Box("Paid", 0, 0,
                Ui.Box("Burst", 300, 300, Ui.Rays(480, Palette.Gold), Ui.Icon(Icons.Done, 150), Ui.Sparkles(5, 64)).PoppingIn(from: 0.1f))
                .Inactive(),
        };
        return Ui.Layer("Till", till.tick).With(till);
    }

    /// <summary>
    /// Takes the present balances as seen, so changes made while this was disabled bring no tick.
    /// </summary>
    protected override void OnEnabled() => (shown, tickUntil, tick.Active) = (Balances, 0, false);

    protected override void OnLateFrame()
    {
        if (shown != Balances)
        {
            (shown, tickUntil, tick.Active) = (Balances, Time.RealNow + TickSeconds, false);
            tick.Position = new(Input.Pointer, 0);
            Cues.Play(Anl.shopTab == ShopTabs.PageName(ShopTabs.Powerups) ? Sounds.Upgrade : Sounds.Purchase);
        }
        // A change has just switched the tick off, so this turns it on afresh even if the last one
        // was still showing.
        tick.Active = Time.RealNow < tickUntil;
    }
}
