namespace CorvelleRun.Game;

/// <summary>Lets a button open or close a screen.</summary>
public sealed class ButtonMenuHandler : Component
{
    public MenuType menuToHandle;
    public bool isClosingMenu;

    public void OnButtonClick()
    {
        if (isClosingMenu) MenuPanelsManager.Instance.CloseMenu(menuToHandle);
        else MenuPanelsManager.Instance.OpenMenu(menuToHandle);
    }
}
