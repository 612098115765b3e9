/*
 * Gives each screen the fixed number by which panels and buttons refer to it; 4 is not in use.
 */
namespace CorvelleRun.Game;

/// <summary>The screens that a <see cref="MenuPanelsManager"/> can hold.</summary>
public enum MenuType
{
    MapPanel = 0,
    CharacterSelection = 1,
    DailyReward = 2,
    StickerBook = 3,
    MorvaneMode = 5,
    WhatsNew = 6,
    Shop = 7,
    ChestsMenu = 8,
    ChestsRewardScreen = 9,
    VideoUnavailable = 10,
    NoInternet = 11,
    CharSelectMiniShop = 12,
    Settings = 13,
    GameplayBase = 14,
    Generic = 15,
    CloudSyncOptions = 16,
}
