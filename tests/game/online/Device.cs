using Plumeline.Desktop;
using Vellicor;
using Vellicor.Platform;
using Vellicor.SaveSystem;
using Vellicor.SaveSystem.V1;

namespace Plumeline.Tests.Online;

/// <summary>A game on a network that can be spoilt, with shortcuts for the account.</summary>
public sealed class Device : IDisposable
{
    public const string Login = "POST /api/auth/login/";
    public const string Progress = "POST /api/game/progress/";
    public const string Pull = "GET /api/game/gifts/";
    public const string Mark = "POST /api/game/gifts/";

    public Device(TempFolder? folder, Func<LaunchOptions, LaunchOptions> configure)
    {
        Game = new TestGame(folder, configure);
        ((Services.DesktopNetwork)Run.Service<INetwork>()).ConnectTimeout = TestServer.ConnectPatience;
        Network = new FaultyNetwork(Run.Service<INetwork>());
        Game.Host.Run.Provide<INetwork>(Network);
    }

    public TestGame Game { get; }

    public FaultyNetwork Network { get; }

    /// <summary>The save as it is on disk.</summary>
    public SaveData Saved
    {
        get
        {
            Game.Step();
            return SaveReader.Read(File.ReadAllText(SaveManager.Path), out _);
        }
    }

    public IEnumerable<int> SavedMoney => Saved.Characters.Select(character => character.Wallet.Money);

    /// <summary>Goes to the title screen, and puts lives into the save without playing them.</summary>
    public Device WithLives(params string[] names)
    {
        Game.AcceptConsent().Until(nameof(LogoScreen));
        Array.ForEach(names, name => Character.CreateNew(name, Sex.Male, Race.Asian));
        Player.Save();
        return this;
    }

    /// <summary>Makes an account and collects the reward for it when somebody is alive to receive it.</summary>
    public Device Register(string name)
    {
        SignIn(name, "LoginRegisterButton");
        if (Player.HasAliveCharacters)
        {
            Collect();
        }

        return this;
    }

    public void SignIn(string name, string button = "LoginSubmitButton")
    {
        Game.AcceptConsent().Tap("SignInButton");
        Game.Tap("LoginNameField");
        Game.Type(name);
        Game.Host.Run.Input.PressKey(Key.Tab);
        Game.Type("correct horse");
        Game.Tap(button);
        Game.Until(() => !Game.IsShown("LoadingOverlay"));
    }

    public void Collect()
    {
        Game.Tap("GiftPopup/CollectButton");
        Game.Wait(1);
    }

    /// <summary>Starts a life, and goes to the phone's settings, where the clock stands still.</summary>
    public Device OpenSettings()
    {
        var isRewardDue = Player.Auth is { IsAuthenticated: true, WasAuthenticated: false };
        Game.StartLife();
        if (isRewardDue)
        {
            Collect();
        }

        if (Player.Auth.IsAuthenticated)
        {
            Game.Tap("InviteOfferPopup/CloseButton");
        }

        Game.Tap("PhoneButton");
        Game.Tap("SettingsButton");
        return this;
    }

    public void SignOut()
    {
        Game.Tap("SignOutButton");
        Game.Tap("YesButton");
        Game.Until(nameof(LogoScreen));
    }

    /// <summary>Lets one pass of the synchronisation loop go by.</summary>
    public void WaitForSync() => Game.Wait(10.5f);

    public int Logged(string line) => Game.Log.Count(logged => logged == line);

    public void AssertNoPopupWarning() => Assert.DoesNotContain(Game.Log, line => line.StartsWith("Trying to close popup"));

    public void Dispose() => Game.Dispose();
}
