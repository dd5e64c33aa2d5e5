/*
 * Assembles the whole gameplay scene. The parts are built first, because they refer to one
 * another, and are then put into one tree, with a named layer deciding what covers what. The same
 * screen objects go both into the tree and to the UI controller that switches between them.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class GameplayScene
{
    public static INode Build()
    {
        // The order follows the references: the HUD's buttons open the stats, the phone and the
        // lottery, so those three must exist before it.
        var stats = StatsLayout.Build();
        var phone = new PhoneLayout();
        var lottery = new LotteryLayout();
        var hud = new HudLayout(stats, phone.Screen, lottery.OpenButton);
        var gameOver = GameOverLayout.Build();
        // The lottery is not among these screens: its own swipe transform brings it in, not the UI
        // controller.
        Screen[] screens = [hud.MainScreen, stats, phone.Screen, gameOver];
        phone.HowToPlayButton.Clicked += () => TutorialLayout.StartTour(hud);

        // The popup canvas and the UI controller wake first: screens use both as they wake.
        return Layer(
            CommonPopups.Canvas(),
            New(new UIController(screens, GameplayPopups.All, KernelLayout.SceneLoadingScreen, KernelLayout.LoadingOverlay)),
            New(new GameplaySceneController(RewardsLayout.DailyReward, OnlineLayout.InviteOffer)),
            PictureLayout.Build().OnLayer(Layers.Picture),
            Layer(hud.MainScreen, stats).OnLayer(Layers.Screens),
            hud.TabBar.OnLayer(Layers.TabBar),
            phone.Screen.OnLayer(Layers.Phone),
            lottery.Screen.OnLayer(Layers.Lottery),
            Layer(hud.TopBar).Also(new SafeArea(SafeArea.Axes.Vertical)).OnLayer(Layers.Hud),
            RewardsLayout.Build(hud).OnLayer(Layers.Feed),
            TutorialLayout.Chain(hud, lottery),
            DebugLayout.Panel().OnLayer(Layers.Debug),
            gameOver.OnLayer(Layers.GameOver));
    }

    /// <summary>
    /// Saving comes before the load and resetting after it; a reset ahead of the save would store
    /// an emptied player.
    /// </summary>
    public static LoadSceneButton ToMainMenu() => new(SceneIndex.MainMenu, savePlayerBeforeLoad: true, resetPlayerAfterLoad: true);
}
