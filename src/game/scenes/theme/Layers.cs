namespace Vellicor.SceneContent;

/// <summary>What is drawn over what, from back to front.</summary>
public enum Layers
{
    Picture,
    Screens,
    TabBar,
    Phone,
    Lottery,
    Hud,
    Feed,
    Tutorial,
    TutorialPointer,
    Debug,
    GameOver,
    Popups,
    Overlay,
    Loading,

    /// <summary>What the device lays over the game: advertisements and system dialogs.</summary>
    Device,
    Console,
}
