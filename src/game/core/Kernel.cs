/*
 * Starts the game in two steps. BeforeFirstScene builds the persistent kernel and starts the
 * services; AfterFirstScene then applies the settings and begins the wait on that stored kernel,
 * so it must come second.
 */
namespace Vellicor;

/// <summary>The first object of the game: it starts the long-lived services and then the start-up wait.</summary>
public sealed class Kernel(InitializationController initializationController) : Component
{
    private readonly InitializationController _initializationController = initializationController;

    public static void BeforeFirstScene()
    {
        Run.State<State>().Instance = Scenes.Persistent.Add(ApplicationConfig.KernelPrefab.Build().Named("Kernel"));
        // For a run that begins outside the main menu: advertising, character events and the clock
        // start here.
        if (SceneController.CurrentSceneIndex != SceneIndex.MainMenu)
        {
            Advertisement.Init();
            Player.CurrentCharacter?.ToggleEvents(true);
            TimeController.Activate();
        }

        Analytics.Init();
        AudioController.Init();
        PushNotifications.Init();
        CloudMessaging.Init();
        AudioController.PlayMusic("MainTheme");
        Log.Info("Kernel initialized");
    }

    public static void AfterFirstScene()
    {
        ApplicationConfig.Apply();
        Run.State<State>().Instance!._initializationController.Init();
    }

    private sealed class State
    {
        public Kernel? Instance { get; set; }
    }
}
