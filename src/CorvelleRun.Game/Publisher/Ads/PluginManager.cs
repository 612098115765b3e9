/*
 * Passes banner requests to ZJPBanners and logs the outcome; the request sits inside the log
 * argument, so deleting the logging deletes it too.
 */
namespace CorvelleRun.Game;

/// <summary>Shows and hides the banner.</summary>
public static class PluginManager
{
    public static void ShowBanners() =>
        OperationalManager.Log(ZJPBanners.Show() ? "showing banners" : "Banners - ShowBanners - banner service null");

    public static void HideBanners() =>
        OperationalManager.Log(ZJPBanners.Hide() ? "hiding banners" : "Banners - HideBanners - banner service null");
}
