/*
 * Passes the player's answer to RateMgr and hides the panel. Rating also sets "never show", so a
 * player who has rated is not asked again, while closing sets it only if the toggle is on.
 */
namespace CorvelleRun.Game;

/// <summary>The game's own question whether the player would like to rate it.</summary>
public sealed class RatePopUp : Component
{
    [Wired] public Toggle neverShowToggle = null!;

    public void Rate()
    {
        RateMgr.Instance.RateUs();
        SetNeverShow();
    }

    public void ClosePanel()
    {
        if (neverShowToggle.IsOn) RateMgr.Instance.SetNeverShow();
        Node.Active = false;
    }

    public void SetNeverShow()
    {
        RateMgr.Instance.SetNeverShow();
        Node.Active = false;
    }
}

public static class TestRateMe
{
    public static void TestRate()
    {
        Log.Info("Rating in the app");
        RateMgr.Instance.RateUs();
    }
}
