namespace Pilamo;

/// <summary>The ways into and out of the menu's views.</summary>
public enum MenuOperation
{
    ClothStoreShow,
    ClothStoreHide,
    GetMoreCoinsPopup,
    HomeShow,
    HomeHide,
    AboutShow,
    AboutHide,
    TowerShow,
    TowerHide,
    SettingsShow,
    SettingsHide,
    LeaderboardsShow,
    AchievementsShow,
    TricksShow,
    TricksHide,
}
